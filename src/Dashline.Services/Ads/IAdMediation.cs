namespace Dashline.Services.Ads;

/// <summary>A source of advertisements. Its events come on the frame thread, never inside the call that caused them.</summary>
public interface IAdMediation
{
    event Action Initialised;

    bool IsInitialised { get; }

    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedVideos { get; }

    IBannerAds Banners { get; }

    void Initialise(string key);
}

/// <summary>What can happen to an advertisement of any format.</summary>
public interface IAdFormat
{
    event Action Loaded;
    event Action<AdError> LoadFailed;
    event Action Clicked;
    event Action RevenuePaid;
}

/// <summary>Advertisements that pause the application while they show. Each load is good for one showing.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action Displayed;
    event Action<AdError> DisplayFailed;

    /// <summary>Only from rewarded videos, and always before <see cref="Hidden"/>.</summary>
    event Action RewardReceived;
    event Action Hidden;

    void Load(string unit);

    bool IsReady(string unit);

    /// <summary>True when <see cref="Displayed"/> follows, and false when <see cref="DisplayFailed"/> does.</summary>
    bool Show(string unit);
}

public interface IBannerAds : IAdFormat
{
    /// <summary>Loads a banner for the bottom of the screen. It stays hidden until it is shown.</summary>
    void CreateAtBottom(string unit, Color background);

    /// <summary>A banner that has not loaded yet appears when it has.</summary>
    void Show(string unit);

    void Hide(string unit);
}

public enum AdError
{
    NoFill,
    NoNetwork,
    NotLoaded,
    ScreenTaken,
}
