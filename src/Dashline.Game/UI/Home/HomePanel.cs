using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.UI.Home;

/// <summary>The menu between levels. The next level loads behind its backdrop, which then fades away.</summary>
public sealed partial class HomePanel : Panel
{
    private const float RevealTime = 0.5f;

    public required Label textLevel;
    public required Label textGold;
    public required Image background;

    /// <summary>Explains rescues, and stands in for the start of the first level that has one.</summary>
    public required SceneObject level16Tutorial;

    private static DataCreatePlayer Record => GameManager.Instance.dataCreatePlayer;

    public void ClickSettings() => Open(BaseLocationNames.MENU_SETTING, UIHomeController.Instance.ShowSettingsWindow);

    public void ClickSpinWindow() => Open(BaseLocationNames.MENU_SPIN, UIHomeController.Instance.ShowSpinWindow);

    public void ClickShop() => Open(BaseLocationNames.MENU_FASHION, UIHomeController.Instance.ShowShopWindow);

    public void ClickTrailShop() =>
        Open(BaseLocationNames.MENU_TRAIL_SHOP, UIHomeController.Instance.ShowTrailShopWindow);

    public void ClickTapToPlay()
    {
        BaseTracking.Instance.tracker.ButtonClick(BaseLocationNames.MENU_TAP_TO_PLAY);
        if (Record.currentLevel == GameManager.Instance.segment.LevelShowTutorial)
            level16Tutorial.Show();
        else
            StartLevel();
    }

    /// <summary>The start button of the rescue prompt.</summary>
    public void ClickTapToPlay2() => StartLevel();

    public void UpdateGold() => textGold.ShowGold();

    protected override void OnWake()
    {
        this.RegisterListener(EventID.ChangeGold, (_, _) => UpdateGold());
        this.RegisterListener(EventID.LoadLevelComplete, (_, _) => OnLoadLevelComplete());
    }

    protected override void OnStart() => panelCheatPassword.Hide();

    protected override void OnShowing()
    {
        UpdateLevel();
        UpdateGold();
        background.Alpha = 1;
        // After a reload the rating is not offered again: that was done before the level first started.
        if (Properties is ReloadShow)
            // A reveal still running from the level's first start would show the level while it is replaced.
            Tween.StopAll(background);
        else
            // The check waits for the tween, by when the record has moved on and the result window has closed.
            background.FadeTo(1, duration: 0).Then(OfferRating);
        level16Tutorial.Hide();
    }

    private static void Open(string location, Action showWindow)
    {
        BaseTracking.Instance.tracker.ButtonClick(location);
        showWindow();
    }

    private static void OfferAppOpenAd()
    {
        if (GameManager.Instance.isOpenAppAds)
            return;
        GameManager.Instance.isOpenAppAds = true;
        AdvertisementManager.Instance.ShowAppOpenAds();
    }

    // A bonus game takes the panel's place at once. The offer is then made when the panel returns.
    private void OfferRating()
    {
        if (IsVisible)
            GameManager.Instance.CheckRate();
    }

    private void UpdateLevel() => textLevel.Text = UtilityGame.Format("LEVEL {0}", Record.currentLevel);

    private void OnLoadLevelComplete()
    {
        // After a win the panel is shown before the record moves on, so it still names the level just won.
        UpdateLevel();
        if (GameManager.Instance.IsPassTutorial)
        {
            background.FadeTo(0, RevealTime).Then(OfferAppOpenAd);
            return;
        }
        StartLevel();
        OfferAppOpenAd();
    }

    private void StartLevel()
    {
        UIHomeController.Instance.SetActiveHomePanel(false);
        UIHomeController.Instance.SetActiveModePlayPanel(true);
        this.PostEvent(EventID.PlayGame);
    }
}

/// <summary>What the reload button hands to its show of the home panel, in front of the same level starting afresh.</summary>
public sealed class ReloadShow : ScreenProperties;
