/*
 * Holds one banner and the latest wish to see it, so that Show, Hide and the load begun by
 * CreateAtBottom may come in any order.
 */
namespace Dashline.Services.Ads;

/// <summary>The screen has room for one banner, whichever unit it is asked for under.</summary>
public sealed class LocalBannerAds(IAdMediation mediation, AdOverlay overlay)
    : LocalAdFormat(mediation, overlay),
        IBannerAds
{
    private SceneObject? banner;
    private bool isWanted;
    private bool hasPaid;

    public bool IsOnScreen => banner is { IsActive: true };

    public void CreateAtBottom(string unit, Color background) =>
        BeginLoad(
            unit,
            () =>
            {
                banner ??= Overlay.MakeBanner(background, RaiseClicked);
                // Applies a Show or Hide that came while there was no banner yet.
                SetWanted(isWanted);
            }
        );

    public void Show(string unit) => SetWanted(true);

    public void Hide(string unit) => SetWanted(false);

    private void SetWanted(bool wanted)
    {
        isWanted = wanted;
        banner?.SetActive(wanted);
        // Revenue is raised once in the object's life, when the banner is first on screen.
        if (!IsOnScreen || hasPaid)
            return;
        hasPaid = true;
        Overlay.After(0, RaiseRevenuePaid);
    }
}
