/*
 * Runs the interstitial's cycle of load, show and reload. SetUpInterstitial attaches the handlers
 * and asks for the first load; after that a close, a failed display or a failed load each leads to
 * the next request. ShowInterstitial applies the waiting times and stores the caller's callbacks,
 * which the revenue and display-failure events use up. The time of the last rewarded close and the
 * app-open flag are shared with the rest of the class.
 */
using Dashline.Game.Foundation;
using static Dashline.Game.Analytics.Names.TessamarkEventName;

namespace Dashline.Game.Ads;

public sealed partial class AdvertisementService
{
    private const int minTimeToShowInterAfterInter = 10;
    private const int minTimeToShowInterAfterReward = 30;

    private Action? interSuccess;
    private Action? interFail;
    private DateTime lastTimeCloseInter;

    public override bool IsLoadedInterstitial
    {
        get
        {
            // The state is read again after the request, so the answer is true only if one is
            // ready by then.
            if (!HasInterstitial)
                LoadInterstitial();
            return HasInterstitial;
        }
    }

    private bool HasInterstitial => mediation.Interstitials.IsReady(settings.InterstitialAdUnit);

    public override void RequestInterstitial(string location, string buttonName)
    {
        // Automatic loads pass empty names, which leave the last real origin in place for the
        // later steps. The request event itself still goes out with the names as passed.
        if (location.Length > 0)
            locationInterstitial = location;
        if (buttonName.Length > 0)
            buttonNameInterstitial = buttonName;
        Report(AD_INTERSTITIAL_REQUEST, location, buttonName);
        mediation.Interstitials.Load(settings.InterstitialAdUnit);
    }

    public override bool ShowInterstitial(Action? success, Action? failed)
    {
        EngineLog.Info("Check show Inter");
        // A gap has to be exceeded, not just reached: exactly 30 seconds after a rewarded video is
        // still refused. A refusal here leaves the stored callbacks untouched.
        if (
            SecondsSince(lastTimeCloseReward) <= minTimeToShowInterAfterReward
            || SecondsSince(lastTimeCloseInter) <= minTimeToShowInterAfterInter
        )
            return false;
        (interSuccess, interFail) = (success, failed);
        if (!HasInterstitial)
            return false;

        EngineLog.Info("Show Inter");
        isReadyToShowOpenAppAds = false;
        ReportInterstitial(AD_INTERSTITIAL_SHOW);
        return mediation.Interstitials.Show(settings.InterstitialAdUnit);
    }

    private void SetUpInterstitial()
    {
        var interstitials = mediation.Interstitials;
        interstitials.Loaded += () =>
        {
            ReportInterstitial(AD_INTERSTITIAL_FILL);
            EngineLog.Info("Interstitial loaded");
        };
        interstitials.LoadFailed += error =>
        {
            EngineLog.Info($"Interstitial failed to load with error code: {error}");
            // Each failure plans one more try 6 seconds later, so the tries go on for as long as
            // loading fails.
            this.StartDelayMethodRealTime(RetrySeconds, LoadInterstitial);
        };
        interstitials.Displayed += () => EngineLog.Info("Interstitial Displayed");
        interstitials.DisplayFailed += error =>
        {
            CallOnce(ref interFail);
            EngineLog.Info($"Interstitial failed to display with error code: {error}");
            LoadInterstitial();
        };
        interstitials.Hidden += () =>
        {
            // The 10-second gap runs from the close, so time spent looking at the advertisement
            // does not count towards it.
            lastTimeCloseInter = Clock.LocalNow;
            EngineLog.Info("Interstitial dismissed");
            LoadInterstitial();
            ReportInterstitial(AD_INTERSTITIAL_CLOSED);
        };
        interstitials.RevenuePaid += () =>
        {
            ReportInterstitial(AD_INTERSTITIAL_IMPRESS);
            CallOnce(ref interSuccess);
            EngineLog.Info("Interstitial revenue paid");
        };
        LoadInterstitial();
    }

    private void LoadInterstitial() => RequestInterstitial("", "");

    private void ReportInterstitial(string eventName) =>
        Report(eventName, locationInterstitial, buttonNameInterstitial);
}
