using Brask.Sound;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.UI.Results;

/// <summary>Offers to skip a lost level for a video. Closing it plays the level again.</summary>
public sealed class LoseWindow : ResultWindow
{
    private const float PromptDelay = 3;

    /// <summary>Set on the template: the window opens with the knock-out jingle in place of one of the two sighs.</summary>
    public bool loseByHitEnemy;

    public void Skip()
    {
        Tracker.ButtonClick(BaseLocationNames.LOSE_SKIP);
        if (AdsManager.Instance.HaveAds())
            ShowVideo(TessamarkEventName.LEVEL_LOSE, TessamarkButtonName.GAMEPLAY_SKIP_BUTTON, PassLevel);
    }

    public void Close()
    {
        if (!CanClose)
            return;
        Tracker.ButtonClick(BaseLocationNames.LOSE_CLOSE);
        AdsManager.Instance.ShowInterstitialAds("Level_Lose", "");
        Complete(isWin: false);
    }

    public override void RequestClose()
    {
        base.RequestClose();
        Tracker.PopupClose(BaseLocationNames.LOSE_POPUP);
    }

    protected override void OnShowing()
    {
        HidePrompt();
        Tracker.EventLevelCheck(TessamarkEventName.LEVEL_LOSE, CurrentLevel);
        ReportEnd("LOSE");
        Tracker.PopupShow(BaseLocationNames.LOSE_POPUP);
        TrackingHelper.countRetry++;
    }

    protected override void OnEnable()
    {
        BringPrompt(PromptDelay);
        textCoin.ShowGold();
        if (loseByHitEnemy)
            SoundManager.PlaySound(SoundName.LoseByHitEnemy);
        else
            PlayEither(SoundName.Lose1, SoundName.Lose2);
    }

    private void PassLevel()
    {
        ReportEnd("SKIP");
        Complete(isWin: true);
        TrackingHelper.countRetry = 0;
    }
}
