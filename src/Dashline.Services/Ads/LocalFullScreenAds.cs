/*
 * Keeps the set of loaded units and turns a Show into a showing on the overlay, whose events it
 * passes on as its own. A load serves one Show, successful or not, so the caller must load again
 * after it.
 */
namespace Dashline.Services.Ads;

public sealed class LocalFullScreenAds(IAdMediation mediation, AdOverlay overlay, AdKind kind)
    : LocalAdFormat(mediation, overlay),
        IFullScreenAds
{
    private readonly HashSet<string> ready = [];

    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;

    /// <summary>While it is set, every showing fails with it, and uses up what was loaded.</summary>
    public AdError? DisplayError { get; set; }

    public void Load(string unit)
    {
        if (!IsReady(unit))
            BeginLoad(unit, () => ready.Add(unit));
    }

    public bool IsReady(string unit) => ready.Contains(unit);

    public bool Show(string unit)
    {
        // Remove answers whether the unit was loaded and uses up the load in one step.
        var error = ready.Remove(unit) ? DisplayError : AdError.NotLoaded;
        if (error is null && Overlay.TryShow(NewShowing()))
            return true;
        // A null error here means that the overlay refused the showing.
        Overlay.After(0, () => DisplayFailed?.Invoke(error ?? AdError.ScreenTaken));
        return false;
    }

    private AdShowing NewShowing()
    {
        var showing = new AdShowing(kind);
        showing.Opened += () =>
        {
            Displayed?.Invoke();
            RaiseRevenuePaid();
        };
        showing.Clicked += RaiseClicked;
        showing.Rewarded += () => RewardReceived?.Invoke();
        showing.Closed += () => Hidden?.Invoke();
        return showing;
    }
}
