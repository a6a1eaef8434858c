using Dashline.Engine.Storage;
using Dashline.Game.Analytics;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Shops.Previews;

namespace Dashline.Game.UI;

/// <summary>The one place that knows the screens' ids. The rest of the game asks it for a screen, or posts an event.</summary>
public sealed class UIHomeController : SingletonMono<UIHomeController>
{
    private const int LastInstructedLevel = 17;

    public required UIFrame uiFrame;
    public LoadingScreenWindow? loadingScreen;
    public SceneObject? skinParent;
    public required ChangeSkinPreview changeSkinPreview;

    /// <summary>Carries the skin shop's model, and is shown only along with that shop.</summary>
    public required SceneObject characterPreview;
    public required ChangeTrailPreview changeTrailPreview;

    /// <summary>Carries the trail shop's model, and is shown only along with that shop.</summary>
    public required SceneObject characterTrailPreview;

    /// <summary>Covers the screen from the scene's start until the first level is asked for.</summary>
    public required SceneObject blackScreen;

    private static int EquippedSkin => GameManager.Instance.dataCreatePlayer.currentSkinIdEquip;

    public void SetActiveHomePanel(bool isActive) => SetActivePanel(ScreenIds.HomePanel, isActive);

    public void ShowHomePanelForReload() => uiFrame.ShowPanel(ScreenIds.HomePanel, new ReloadShow());

    public void SetActiveModePlayPanel(bool isActive) => SetActivePanel(ScreenIds.ModePlayPanel, isActive);

    public void SetActiveBonusStagePanel(bool isActive) => SetActivePanel(ScreenIds.BonusStagePanel, isActive);

    public void ShowVictoryWindow() => uiFrame.OpenWindow(ScreenIds.VictoryWindow);

    public void ShowLoseWindow() => uiFrame.OpenWindow(ScreenIds.LoseWindow);

    public void ShowSettingsWindow() => uiFrame.OpenWindow(ScreenIds.SettingsWindow);

    public void ShowShopWindow()
    {
        characterPreview.Show();
        changeSkinPreview.ChangeSkinById(EquippedSkin);
        uiFrame.OpenWindow(ScreenIds.ShopWindow);
    }

    public void ShowTrailShopWindow()
    {
        characterTrailPreview.Show();
        changeTrailPreview.UpdateTrail();
        uiFrame.OpenWindow(ScreenIds.TrailShopWindow);
    }

    public void HidePreviewCharacter() => characterPreview.Hide();

    public void HidePreviewTrailCharacter() => characterTrailPreview.Hide();

    public void ShowSpinWindow() => uiFrame.OpenWindow(ScreenIds.SpinWindow);

    public void ShowRatePopup() => uiFrame.OpenWindow(ScreenIds.RatePopup);

    public void ShowBonusRewardPopup(BonusRewardProp prop) => uiFrame.OpenWindow(ScreenIds.BonusRewardPopup, prop);

    public void LoadingComplete()
    {
        blackScreen.Hide();
        SetActiveHomePanel(true);
    }

    /// <summary>Runs before the record moves on, so the current level is still the one just played.</summary>
    public void CompleteLevel()
    {
        var game = GameManager.Instance;
        game.IsPassTutorial = true;
        if (game.dataCreatePlayer.currentLevel > LastInstructedLevel)
            game.IsPassInstruction = true;
        SetActiveModePlayPanel(false);
        SetActiveHomePanel(true);
        BaseTracking.Instance.tracker.EventPrepareLevel(game.dataCreatePlayer.currentLevel);
    }

    // Unlike other scene managers, it leaves a second copy of itself alone: the one that is found first serves.
    protected override void OnWake()
    {
        this.RegisterListener(EventID.UpdateSlideLoading, (_, _) => LoadingComplete());
        this.RegisterListener(EventID.UpdateSkinView, (_, id) => changeSkinPreview.ChangeSkinById((int)id!));
        this.RegisterListener(EventID.UpdateTrailView, (_, _) => changeTrailPreview.UpdateTrail());
        this.RegisterListener(EventID.TrySkin, (_, id) => changeSkinPreview.TrySkin((int)id!));
        this.RegisterListener(EventID.TryTrail, (_, id) => changeTrailPreview.TryTrail((int)id!));
        this.RegisterListener(EventID.Victory, (_, _) => ShowVictoryWindow());
        this.RegisterListener(EventID.Defeat, (_, _) => ShowLoseWindow());
        this.RegisterListener(EventID.Complete, (_, _) => CompleteLevel());
    }

    protected override void OnStart()
    {
        changeSkinPreview.ChangeSkinById(EquippedSkin);
        changeTrailPreview.UpdateTrail();
        HidePreviewCharacter();
        HidePreviewTrailCharacter();
        BaseTracking.Instance.tracker.EventSpashLoading(Preferences.GetWhole(SplashScreen.LoadingTimeKey));
    }

    private void SetActivePanel(string screenId, bool isActive)
    {
        if (isActive)
            uiFrame.ShowPanel(screenId);
        else
            uiFrame.HidePanel(screenId);
    }
}
