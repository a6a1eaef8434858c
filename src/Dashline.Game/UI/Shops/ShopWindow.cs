/*
 * Fills the shared grid with the skin table and opens the dialog when a skin is gained. The base
 * window does the listing, the gold and the music, while this class supplies the row template, the
 * records and the preview that the base hides on closing.
 */
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

/// <summary>The skin shop.</summary>
public sealed class ShopWindow() : BaseShopWindow(EventID.UpdateSkinView)
{
    public required Template templateGroupSkinItem;

    public SkinDataConfig Config => LoadResourcesController.Instance.LoadSkinDataConfig();

    protected override Template RowTemplate => templateGroupSkinItem;

    public void ShowDialogReward(int skinID) => ShowDialog(Config.skinItems.Find(skin => skin.id == skinID)?.icon);

    public override void RequestClose()
    {
        base.RequestClose();
        BaseTracking.Instance.tracker.ButtonClick(BaseLocationNames.FASHION_CLOSE);
        BaseTracking.Instance.tracker.PopupClose(BaseLocationNames.FASHION_POPUP);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The event has to carry its id as a boxed int, as AnnounceGain posts it, because null
        // would throw here.
        this.RegisterListener(EventID.BuySkinSuccess, (_, id) => ShowDialogReward((int)id!));
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        SetDataItems(Config.skinItems, isRefresh: false);
        // RequestClose leaves the dialog alone, so one left open would otherwise greet the player
        // again.
        rewardDialog.Hide();
        BaseTracking.Instance.tracker.PopupShow(BaseLocationNames.FASHION_POPUP);
    }

    protected override void HidePreview() => UIHomeController.Instance.HidePreviewCharacter();
}
