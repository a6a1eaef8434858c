/*
 * Forwards calls without parameters to the one AdsManager under fixed names, and writes the
 * outcome of a rewarded video to the log.
 */
namespace Dashline.Game.Ads;

/// <summary>Operations to wire test buttons to.</summary>
public sealed class AdsDemoScript : Component
{
    public void RequestInterstitial() => AdsManager.Instance.RequestInterstitial("", "");

    public void ShowInterstitial() => AdsManager.Instance.ShowInterstitialAds("test", "");

    public void ShowRewardVideo()
    {
        // Asking first keeps a press with nothing loaded out of the click reports, which
        // ShowRewardVideo sends before its own check.
        if (!AdsManager.Instance.HaveAds())
            return;
        AdsManager.Instance.ShowRewardVideo(
            "test",
            "testbutton",
            () => EngineLog.Info("finish video"),
            () => EngineLog.Info("fail video"),
            () => EngineLog.Info("skip video")
        );
    }

    public void LoadBanner() => AdsManager.Instance.LoadBannerAds();

    public void DestroyBanner() => AdsManager.Instance.DestroyBannerAds();
}
