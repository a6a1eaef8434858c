/*
 * Wires the rate button to RateApp and reports the popup as shown, both in OnStart; all other
 * behaviour comes from Window.
 */
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.UI.Home;

public sealed class SettingsWindow : Window
{
    public required Button rateBtn;

    protected override void OnStart()
    {
        ButtonCallBack.AddListener(rateBtn, () => AdsManager.Instance.RateApp());
        BaseTracking.Instance.tracker.PopupShow(BaseLocationNames.SETTING_POPUP);
    }
}
