using Brask.Sound;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Data;
using Dashline.Game.Flow;

namespace Dashline.Game.UI.Results;

/// <summary>
/// What the victory and lose windows share: an offer that costs a video, a close prompt that arrives late, and one
/// completion of the level for each show.
/// </summary>
public abstract class ResultWindow : Window
{
    private const float PromptGrowTime = 0.5f;

    public required SceneObject tapToClose;
    public required Label textCoin;

    private bool isTouchable;
    private Tween? prompt;

    protected static AnalyticsTrackingBase Tracker => BaseTracking.Instance.tracker;

    protected static int CurrentLevel => GameManager.Instance.dataCreatePlayer.currentLevel;

    /// <summary>The prompt has arrived, and the level has not been completed yet.</summary>
    protected bool CanClose => isTouchable && IsVisible;

    protected static void ReportEnd(string result) => Tracker.EventLevelEnd(CurrentLevel, retryCount: 0, result);

    protected static void PlayEither(SoundName one, SoundName other) =>
        SoundManager.PlaySound(Chance.Between(0, 2) == 0 ? one : other);

    protected void HidePrompt()
    {
        tapToClose.LocalScale = Vector3.Zero;
        isTouchable = false;
    }

    protected void BringPrompt(float delay) =>
        prompt = tapToClose.ScaleTo(1, PromptGrowTime).Delayed(delay).Unscaled().Then(() => isTouchable = true);

    /// <summary><paramref name="paid"/> is dropped if the window has been left by the time the video pays.</summary>
    protected void ShowVideo(string location, string buttonName, Action paid) =>
        AdsManager.Instance.ShowRewardVideo(
            location,
            buttonName,
            () =>
            {
                if (IsVisible)
                    paid();
            },
            () => EngineLog.Info("fail video"),
            () => EngineLog.Info("skip video")
        );

    protected void Complete(bool isWin)
    {
        GameManager.Instance.CompleteLevel(isWin);
        RequestClose();
    }

    protected override void OnDisable() => prompt?.Stop();
}
