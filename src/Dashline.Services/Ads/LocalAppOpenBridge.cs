namespace Dashline.Services.Ads;

/// <summary>Gets a card ready whenever the window is minimised, so there is never one at launch.</summary>
public sealed class LocalAppOpenBridge : IAppOpenBridge
{
    private readonly AdOverlay overlay;
    private bool isReady;

    public LocalAppOpenBridge(AdOverlay overlay)
    {
        this.overlay = overlay;
        overlay.Minimised += () => isReady = true;
    }

    public bool isReadyAppOpenAds() => isReady;

    public void showAppOpenAds()
    {
        if (isReady && overlay.TryShow(new AdShowing(AdKind.AppOpen)))
            isReady = false;
    }
}
