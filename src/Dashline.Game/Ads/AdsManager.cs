using Dashline.Engine.Widgets;
using Dashline.Game.Analytics;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Services;
using static Dashline.Game.Analytics.Names.TessamarkEventName;

namespace Dashline.Game.Ads;

/// <summary>The game's way to advertisements: it decides when one may show, counts them, and hands back results.</summary>
public sealed class AdsManager : SingletonMonoDontDestroy<AdsManager>
{
    private const float InterstitialLockSeconds = 10;

    /// <summary>False for a while after each video that paid its reward.</summary>
    public bool CanWatchInterstitialAds = true;

    public bool testMode;

    private Action? finishAds;
    private Action? failedAds;
    private Action? skipAds;
    private IDisposable? IDelayInterstitialAds;
    private IDisposable? inputBlock;

    private static string URL_RATE => $"https://{GameRun.Service<Settings>().StoreHost}/store/apps/details?id=";

    private static AdvertisementManager Service => AdvertisementManager.Instance;

    private static DataCreatePlayer Record => GameManager.Instance.dataCreatePlayer;

    private static AnalyticsTrackingBase Tracker => BaseTracking.Instance.tracker;

    public void Init() => RequestInterstitial("", "");

    public void RequestInterstitial(string location, string buttonName) =>
        Service.RequestInterstitial(location, buttonName);

    /// <summary>Shows an interstitial if the rules allow one and one is loaded, and says whether it did.</summary>
    public bool ShowInterstitialAds(string location, string buttonName)
    {
        var game = GameManager.Instance;
        if (!CanWatchInterstitialAds || game.isTest || Record.countLevel < game.segment.startInterLevel)
            return false;

        var origin = new Origin(location, buttonName);
        finishAds = () => CountInterstitial(origin);
        failedAds = () => origin.Report(AD_INTERSTITIAL_FAIL);
        origin.Report(AD_INTERSTITIAL_ELIGIBLE);
        (Service.locationInterstitial, Service.buttonNameInterstitial) = origin;
        if (!Service.ShowInterstitial(DeferSuccess, DeferFailure))
        {
            // The question starts a load if there is nothing for next time.
            _ = Service.IsLoadedInterstitial;
            return false;
        }
        Tracker.EventAdsImpression("", nameof(AdsType.Intersititial), "Battle", requestSuccess: true);
        return true;
    }

    /// <summary>Whether a rewarded video is ready.</summary>
    public bool HaveAds() => Service.IsReadyVideo;

    /// <summary>
    /// Shows a rewarded video if one is ready. <paramref name="finishVideo"/> runs when it was watched to its end and
    /// <paramref name="failedVideo"/> when it was abandoned. Neither runs when there is none or it cannot be displayed,
    /// and <paramref name="skippedVideo"/> never does.
    /// </summary>
    public void ShowRewardVideo(
        string location,
        string buttonName,
        Action? finishVideo = null,
        Action? failedVideo = null,
        Action? skippedVideo = null
    )
    {
        var origin = new Origin(location, buttonName);
        origin.Report(AD_RV_CLICK);
        if (!HaveAds())
            return;

        EngineLog.Info("C");
        finishAds = () =>
        {
            finishVideo?.Invoke();
            CountVideo(origin);
        };
        failedAds = () => origin.Report(AD_RV_FAIL);
        skipAds = () =>
        {
            origin.Report(AD_RV_SKIP);
            failedVideo?.Invoke();
        };
        origin.Report(AD_RV_ELIGIBLE);
        (Service.locationReward, Service.buttonNameReward) = origin;
        if (GameManager.Instance.isTest)
        {
            finishVideo?.Invoke();
            return;
        }

        // A press before the result is in could close the very window that is waiting for it.
        inputBlock ??= WidgetInput.Block();
        Service.ShowVideo(DeferSuccess, DeferFailure, DeferSkip);
    }

    public void LoadBannerAds() => Service.LoadBanner();

    public void DestroyBannerAds() => Service.DestroyBanner();

    public void RateApp()
    {
        Record.isRate = true;
        var id = Uri.EscapeDataString(GameRun.Service<Settings>().ApplicationId);
        GameRun.Service<IDevice>().OpenAddress(new Uri(URL_RATE + id));
    }

    /// <summary>Due once each time a counter has grown, which makes each milestone go out exactly once.</summary>
    public void TrackingTotalAds()
    {
        var total = Record.interstitialAds + Record.numberAds;
        if (total == 10)
            Tracker.AdsComplete10();
        else if (total == 20)
            Tracker.AdsComplete20();
    }

    public void ShowAppOpenAds() => Service.ShowAppOpenAds();

    /// <summary>Stops waiting for the advertisement in flight.</summary>
    public void ClearAction()
    {
        finishAds = failedAds = skipAds = null;
        inputBlock?.Dispose();
        inputBlock = null;
    }

    public void RewardAdsClick() { }

    protected override void OnStart() => Service.TestMode = testMode;

    private void CountVideo(Origin origin)
    {
        CanWatchInterstitialAds = false;
        IDelayInterstitialAds?.Dispose();
        IDelayInterstitialAds = FrameTimer.After(
            this,
            InterstitialLockSeconds,
            () => CanWatchInterstitialAds = true,
            unscaled: true
        );
        Record.NumberAds = Saturating.OneMore(Record.NumberAds);
        TrackingTotalAds();
        origin.Report(AD_RV_SUCCESS);
    }

    private void CountInterstitial(Origin origin)
    {
        origin.Report(AD_INTERSTITIAL_SUCCESS);
        Record.InterstititialAdsCount = Saturating.OneMore(Record.InterstititialAdsCount);
        TrackingTotalAds();
    }

    private void DeferSuccess() => Defer(() => finishAds);

    private void DeferFailure() => Defer(() => failedAds);

    private void DeferSkip() => Defer(() => skipAds);

    // Game code never runs inside the service's own call, and only the first result of a request reaches it.
    private void Defer(Func<Action?> pending) =>
        this.StartDelayMethod(
            Clock.Delta,
            () =>
            {
                try
                {
                    pending()?.Invoke();
                }
                finally
                {
                    // Also after a callback that throws, or the screens would stay deaf.
                    ClearAction();
                }
            }
        );

    /// <summary>The screen and the button that asked for an advertisement.</summary>
    private sealed record Origin(string Location, string ButtonName)
    {
        public void Report(string eventName) => Tracker.EventAdsCheck(eventName, Location, ButtonName);
    }
}
