namespace Dashline.Services.Ads;

/// <summary>Mediation without a network: every unit is filled with one of the game's own cards.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly AdOverlay overlay;
    private bool hasBegun;

    public LocalAdMediation(AdOverlay overlay)
    {
        this.overlay = overlay;
        Interstitials = new LocalFullScreenAds(this, overlay, AdKind.Interstitial);
        RewardedVideos = new LocalFullScreenAds(this, overlay, AdKind.Rewarded);
        Banners = new LocalBannerAds(this, overlay);
    }

    public event Action? Initialised;

    public float InitialisationSeconds { get; set; } = 0.15f;

    public bool IsInitialised { get; private set; }

    public LocalFullScreenAds Interstitials { get; }

    public LocalFullScreenAds RewardedVideos { get; }

    public LocalBannerAds Banners { get; }

    IFullScreenAds IAdMediation.Interstitials => Interstitials;

    IFullScreenAds IAdMediation.RewardedVideos => RewardedVideos;

    IBannerAds IAdMediation.Banners => Banners;

    /// <summary>There is no account to look up, so any key will do.</summary>
    public void Initialise(string key)
    {
        if (hasBegun)
            return;
        hasBegun = true;
        overlay.After(
            InitialisationSeconds,
            () =>
            {
                IsInitialised = true;
                Initialised?.Invoke();
            }
        );
    }
}
