/*
 * Starts the mediation service and holds what the kinds of advertisement share: settings, waiting
 * times, reporting and one-time callbacks. LoadAds is the way in: it runs SetUpAds at once if the
 * mediation is initialised, otherwise when its event comes, and each set-up step attaches handlers
 * before it requests its own kind. App-open advertisements go through the bridge found in OnWake
 * instead, and OnPause offers them when the player returns.
 */
using Dashline.Game.Analytics;
using Dashline.Services;
using Dashline.Services.Ads;
using static Dashline.Game.Analytics.Names.TessamarkEventName;

namespace Dashline.Game.Ads;

/// <summary>Keeps one advertisement of each kind loaded from the mediation service, and reports all their steps.</summary>
public sealed partial class AdvertisementService : AdvertisementManager
{
    private const float RetrySeconds = 6;
    private const int minTimeToShowOpenAppAds = 10;

    private readonly IAdMediation mediation = GameRun.Service<IAdMediation>();
    private readonly Settings settings = GameRun.Service<Settings>();

    // Null on a platform that has no app-open advertisements.
    private IAppOpenBridge? sfBridgeJC;
    private DateTime lastTimeFromMinimize;

    // Off while our own advertisement covers the game, so that coming back from it does not bring up another.
    private bool isReadyToShowOpenAppAds;
    private bool _isInit;

    /// <summary>
    /// Starts nothing. LoadAds is the call that brings the advertisements up.
    /// </summary>
    public override void Init() { }

    public override void LoadAds()
    {
        if (_isInit)
            return;
        // Set before the set-up, which must not be repeated: each run adds its handlers again, and
        // every step would be reported twice.
        _isInit = true;
        if (mediation.IsInitialised)
            SetUpAds();
        else
        {
            // Subscribed before the start, so that an event raised during Initialise is not
            // missed.
            mediation.Initialised += SetUpAds;
            mediation.Initialise(settings.MediationKey);
        }
        // A day back puts every gap in the past, so none of them holds up the first advertisement.
        lastTimeCloseReward = lastTimeCloseInter = lastTimeFromMinimize = Clock.LocalNow.AddDays(-1);
    }

    public override void LoadBanner()
    {
        Report(AD_BANNER_IMPRESS);
        mediation.Banners.Show(settings.BannerAdUnit);
    }

    public override void DestroyBanner()
    {
        Report(AD_BANNER_CLOSED);
        mediation.Banners.Hide(settings.BannerAdUnit);
    }

    public override void ShowAppOpenAds()
    {
        if (sfBridgeJC is null || SecondsSince(lastTimeFromMinimize) <= minTimeToShowOpenAppAds)
            return;
        Report(AD_OAA_ELIGIBLE);
        Report(AD_OAA_REQUEST);
        Report(AD_OAA_FILL);
        Report(AD_OAA_IMPRESS);
        sfBridgeJC.showAppOpenAds();
    }

    public override bool isReadyAppOpenAds() => sfBridgeJC?.isReadyAppOpenAds() ?? false;

    protected override void OnWake() => sfBridgeJC = GameRun.FindService<IAppOpenBridge>();

    protected override void OnPause(bool isPaused)
    {
        // With the flag off, a pause and return only switch it on again and show nothing. With it
        // on, the pause notes the time and the return may show one: after 8 seconds away
        // ShowAppOpenAds refuses, after 11 it goes ahead.
        if (!isReadyToShowOpenAppAds)
            isReadyToShowOpenAppAds = !isPaused;
        else if (isPaused)
            lastTimeFromMinimize = Clock.LocalNow;
        else
            ShowAppOpenAds();
    }

    private static double SecondsSince(DateTime time) => (Clock.LocalNow - time).TotalSeconds;

    private static void Report(string eventName, string location = "", string buttonName = "") =>
        BaseTracking.Instance.tracker.EventAdsCheck(eventName, location, buttonName);

    /// <summary>
    /// The field is emptied before the call, so a repeated event finds nothing to run, and a
    /// callback that stores a new one does not have it wiped afterwards.
    /// </summary>
    private static void CallOnce(ref Action? callback)
    {
        (var due, callback) = (callback, null);
        due?.Invoke();
    }

    private void SetUpAds()
    {
        SetUpInterstitial();
        SetUpRewardedVideo();
        SetUpBanner();
    }

    private void SetUpBanner()
    {
        var banners = mediation.Banners;
        banners.Loaded += () =>
        {
            Report(AD_BANNER_FILL);
            EngineLog.Info("Banner ad loaded");
        };
        // Unlike the other two kinds, a failed banner load plans no retry here.
        banners.LoadFailed += error => EngineLog.Info($"Banner ad failed to load with error code: {error}");
        banners.Clicked += () => EngineLog.Info("Banner ad clicked");
        banners.RevenuePaid += () => EngineLog.Info("Banner ad revenue paid");

        Report(AD_BANNER_REQUEST);
        Report(AD_BANNER_ELIGIBLE);
        banners.CreateAtBottom(settings.BannerAdUnit, background: Color.Black);
    }
}
