/*
 * Runs the rewarded video's cycle of load, show and reload. ShowVideo stores three callbacks, and
 * the handlers from SetUpRewardedVideo run the one that fits: finished on the reward, skipped on a
 * close without one, failed when it cannot be displayed. Every close and failure leads to a new
 * load.
 */
using Dashline.Game.Foundation;
using static Dashline.Game.Analytics.Names.TessamarkEventName;

namespace Dashline.Game.Ads;

public sealed partial class AdvertisementService
{
    private Action? _finishVideo;
    private Action? _skipVideo;
    private Action? _failVideo;
    /// <summary>
    /// Also read by ShowInterstitial, which holds interstitials back for 30 seconds after this
    /// time.
    /// </summary>
    private DateTime lastTimeCloseReward;
    private bool _isAdsRewarded;

    public override bool IsReadyVideo => mediation.RewardedVideos.IsReady(settings.RewardedAdUnit);

    /// <summary>
    /// Check IsReadyVideo before calling, as AdsManager does: with nothing ready this returns
    /// without running any callback.
    /// </summary>
    public override void ShowVideo(Action? finished, Action? failed, Action? skipped)
    {
        (_finishVideo, _failVideo, _skipVideo) = (finished, failed, skipped);
        if (!IsReadyVideo)
            return;
        isReadyToShowOpenAppAds = false;
        mediation.RewardedVideos.Show(settings.RewardedAdUnit);
    }

    private void SetUpRewardedVideo()
    {
        var videos = mediation.RewardedVideos;
        videos.Loaded += () =>
        {
            EngineLog.Info("Rewarded ad loaded");
            ReportVideo(AD_RV_FILL);
        };
        videos.LoadFailed += error =>
        {
            EngineLog.Info($"Rewarded ad failed to load with error code: {error}");
            this.StartDelayMethodRealTime(RetrySeconds, LoadVideo);
        };
        videos.DisplayFailed += error =>
        {
            CallOnce(ref _failVideo);
            EngineLog.Info($"Rewarded ad failed to display with error code: {error}");
            LoadVideo();
        };
        videos.Displayed += () =>
        {
            // Cleared for each showing, or the reward of the previous video would hide that this
            // one was skipped.
            _isAdsRewarded = false;
            EngineLog.Info("Rewarded ad displayed");
            ReportVideo(AD_RV_IMPRESS);
        };
        videos.Clicked += () => EngineLog.Info("Rewarded ad clicked");
        videos.Hidden += () =>
        {
            EngineLog.Info("Rewarded ad dismissed");
            // CallOnce empties only the callback it runs, so the skip callback is still set after
            // a reward. The flag keeps it from running at the close that follows.
            if (!_isAdsRewarded)
                CallOnce(ref _skipVideo);
            ReportVideo(AD_RV_CLOSED);
            lastTimeCloseReward = Clock.LocalNow;
            LoadVideo();
        };
        videos.RewardReceived += () =>
        {
            EngineLog.Info("Rewarded ad received reward");
            _isAdsRewarded = true;
            CallOnce(ref _finishVideo);
        };
        videos.RevenuePaid += () => EngineLog.Info("Rewarded ad revenue paid");
        LoadVideo();
    }

    private void LoadVideo()
    {
        // No button asks for this load, so the request is reported without an origin.
        Report(AD_RV_REQUEST);
        mediation.RewardedVideos.Load(settings.RewardedAdUnit);
    }

    private void ReportVideo(string eventName) => Report(eventName, locationReward, buttonNameReward);
}
