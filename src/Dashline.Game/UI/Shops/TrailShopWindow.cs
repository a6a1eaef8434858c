using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

/// <summary>The trail shop. Unlike the skin shop, it opens with its dialog as it was left.</summary>
public sealed class TrailShopWindow() : BaseShopWindow(EventID.UpdateTrailView, EventID.BuyTrailSuccess)
{
    public required Template templateGroupTrailItem;

    public TrailDataConfig TrailConfig => LoadResourcesController.Instance.LoadTrailDataConfig();

    protected override Template RowTemplate => templateGroupTrailItem;

    public override void RequestClose()
    {
        base.RequestClose();
        BaseTracking.Instance.tracker.PopupClose(BaseLocationNames.TRAIL_SHOP_POPUP);
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        SetDataItems(TrailConfig.trailData, isRefresh: false);
        BaseTracking.Instance.tracker.PopupShow(BaseLocationNames.TRAIL_SHOP_POPUP);
    }

    protected override Picture? IconOf(int id) => TrailConfig.trailData.Find(trail => trail.id == id)?.icon;

    protected override void HidePreview() => UIHomeController.Instance.HidePreviewTrailCharacter();
}
