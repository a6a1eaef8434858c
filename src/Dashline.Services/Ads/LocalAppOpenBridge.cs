namespace Dashline.Services.Ads;

/// <summary>Has a card ready from the moment the window is minimised until just after the return, and at no other time.</summary>
public sealed class LocalAppOpenBridge : IAppOpenBridge
{
    private readonly AdOverlay overlay;
    private bool isReady;

    public LocalAppOpenBridge(AdOverlay overlay)
    {
        this.overlay = overlay;
        overlay.Minimised += () =>
        {
            isReady = true;
            // No frame runs before the return, so this is right after it.
            overlay.After(0, () => isReady = false);
        };
    }

    public bool isReadyAppOpenAds() => isReady;

    public void showAppOpenAds()
    {
        if (isReady && overlay.TryShow(new AdShowing(AdKind.AppOpen)))
            isReady = false;
    }
}
