namespace Dashline.Services.Ads;

/// <summary>One showing of a full-screen card: how long it has run, and what the player can do to it.</summary>
public sealed class AdShowing(AdKind kind)
{
    public const float VideoSeconds = 5;

    internal event Action? Opened;
    internal event Action? Clicked;
    internal event Action? Rewarded;
    internal event Action? Closed;

    public AdKind Kind { get; } = kind;

    /// <summary>Seconds on screen. Time spent minimised does not count.</summary>
    public float Elapsed { get; private set; }

    public bool HasPaidReward { get; private set; }

    public void Click() => Clicked?.Invoke();

    public void Close() => Closed?.Invoke();

    internal void Open() => Opened?.Invoke();

    internal void Advance(float seconds)
    {
        Elapsed += seconds;
        if (Kind != AdKind.Rewarded || HasPaidReward || Elapsed < VideoSeconds)
            return;
        HasPaidReward = true;
        Rewarded?.Invoke();
    }
}

public enum AdKind
{
    Rewarded,
    Interstitial,
    AppOpen,
}
