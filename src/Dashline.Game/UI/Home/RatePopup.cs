/*
 * Asks for a rating and reports its showing, the button pressed and its closing to the tracker.
 * OnStart wires the buttons; Nope and Rate both end in RequestClose, and Rate calls RateApp before
 * that.
 */
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;

namespace Dashline.Game.UI.Home;

/// <summary>Asks for a rating on every fifth level, until the player gives one.</summary>
public sealed class RatePopup : Window
{
    public required Button nopeBtn;
    public required Button rateBtn;

    public void Nope()
    {
        BaseTracking.Instance.tracker.ButtonClick(BaseLocationNames.RATE_NOPE);
        RequestClose();
    }

    public void Rate()
    {
        BaseTracking.Instance.tracker.ButtonClick(BaseLocationNames.RATE_STORE);
        AdsManager.Instance.RateApp();
        RequestClose();
    }

    /// <summary>
    /// The close is reported here rather than in the button handlers, so a close requested from
    /// elsewhere is counted too.
    /// </summary>
    public override void RequestClose()
    {
        base.RequestClose();
        BaseTracking.Instance.tracker.PopupClose(BaseLocationNames.RATE_POPUP);
    }

    protected override void OnStart()
    {
        nopeBtn.Clicked += Nope;
        rateBtn.Clicked += Rate;
        BaseTracking.Instance.tracker.PopupShow(BaseLocationNames.RATE_POPUP);
    }
}
