namespace Dashline.Services.Ads;

/// <summary>The platform's own advertisement for a player who comes back to the application.</summary>
public interface IAppOpenBridge
{
    bool isReadyAppOpenAds();

    /// <summary>Shows one if one is ready. Nothing comes back either way.</summary>
    void showAppOpenAds();
}
