/*
 * Lists the trail table in the shared grid and opens the dialog when a trail is gained. The base
 * window reloads the rows on UpdateTrailView, which a card posts before BuyTrailSuccess, so the
 * dialog opens over cards that are already up to date.
 */
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

/// <summary>The trail shop. Unlike the skin shop, it opens with its dialog as it was left.</summary>
public sealed class TrailShopWindow() : BaseShopWindow(EventID.UpdateTrailView)
{
    public required Template templateGroupTrailItem;

    public TrailDataConfig TrailConfig => LoadResourcesController.Instance.LoadTrailDataConfig();

    protected override Template RowTemplate => templateGroupTrailItem;

    /// <summary>
    /// Find gives null for an id that the table lacks, and the dialog then still opens, with its
    /// previous picture.
    /// </summary>
    public void ShowDialogReward(int trailID) =>
        ShowDialog(TrailConfig.trailData.Find(trail => trail.id == trailID)?.icon);

    public override void RequestClose()
    {
        base.RequestClose();
        BaseTracking.Instance.tracker.PopupClose(BaseLocationNames.TRAIL_SHOP_POPUP);
    }

    protected override void OnWake()
    {
        base.OnWake();
        this.RegisterListener(EventID.BuyTrailSuccess, (_, id) => ShowDialogReward((int)id!));
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        SetDataItems(TrailConfig.trailData, isRefresh: false);
        BaseTracking.Instance.tracker.PopupShow(BaseLocationNames.TRAIL_SHOP_POPUP);
    }

    protected override void HidePreview() => UIHomeController.Instance.HidePreviewTrailCharacter();
}
