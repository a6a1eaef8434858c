using Dashline.Game.Foundation;

namespace Dashline.Game.Ads;

/// <summary>What the game needs of an advertising service. Most of it goes through <see cref="AdsManager"/>.</summary>
public abstract class AdvertisementManager : SingletonMonoDontDestroy<AdvertisementManager>
{
    // Where the last request of each kind came from. The steps of its funnel are reported with these.
    public string locationInterstitial = "";
    public string buttonNameInterstitial = "";
    public string locationReward = "";
    public string buttonNameReward = "";

    public virtual bool TestMode { get; set; }

    public virtual bool IsReadyVideo { get; set; }

    /// <summary>Asking starts a load when there is none ready.</summary>
    public virtual bool IsLoadedInterstitial { get; set; }

    public abstract void Init();

    public abstract void ShowVideo(Action? finished, Action? failed, Action? skipped);

    public abstract void RequestInterstitial(string location, string buttonName);

    /// <summary>Says whether one is shown. <paramref name="success"/> means that it has paid its revenue.</summary>
    public abstract bool ShowInterstitial(Action? success, Action? failed);

    public abstract void LoadAds();

    public abstract void LoadBanner();

    public abstract void DestroyBanner();

    public abstract void ShowAppOpenAds();

    public abstract bool isReadyAppOpenAds();
}

/// <summary>The names reach analytics, spelling included.</summary>
public enum AdsType
{
    Rewarded = 0,
    Intersititial = 1,
}
