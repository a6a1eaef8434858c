namespace Dashline.Services.Ads;

/// <summary>Loading, which is the same for every format.</summary>
public abstract class LocalAdFormat(IAdMediation mediation, AdOverlay overlay) : IAdFormat
{
    private const float LoadSeconds = 0.25f;

    private readonly HashSet<string> loading = [];

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Clicked;
    public event Action? RevenuePaid;

    /// <summary>While it is set, every load fails with it.</summary>
    public AdError? LoadError { get; set; }

    protected AdOverlay Overlay { get; } = overlay;

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaiseRevenuePaid() => RevenuePaid?.Invoke();

    /// <summary>A load is dropped before initialisation, and while the unit has one under way.</summary>
    protected void BeginLoad(string unit, Action keep)
    {
        if (mediation.IsInitialised && loading.Add(unit))
            Overlay.After(LoadSeconds, () => FinishLoad(unit, keep));
    }

    private void FinishLoad(string unit, Action keep)
    {
        loading.Remove(unit);
        if (LoadError is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }
        keep();
        Loaded?.Invoke();
    }
}
