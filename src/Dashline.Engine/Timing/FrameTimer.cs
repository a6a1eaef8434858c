namespace Dashline.Engine.Timing;

/// <summary>
/// A one-shot or repeating timer on the frame thread. It runs while its owner is inactive, and ends when it is
/// disposed or its owner is destroyed. A repeating one catches up within a frame.
/// </summary>
public sealed class FrameTimer : IDisposable
{
    private static readonly RunLocal<List<FrameTimer>> running = new(() => []);

    internal static int RunningCount => running.Value.Count;

    private readonly Component owner;
    private readonly Action tick;
    private readonly float period;
    private readonly bool isUnscaled;
    private double due;
    private bool isDisposed;

    private FrameTimer(Component owner, Action tick, float delay, float period, bool isUnscaled)
    {
        this.owner = owner;
        this.tick = tick;
        this.period = period;
        this.isUnscaled = isUnscaled;
        due = Now + delay;
        running.Value.Add(this);
    }

    private double Now => isUnscaled ? Clock.UnscaledTime : Clock.Time;

    private bool IsOver => isDisposed || owner.IsDestroyed;

    public static FrameTimer After(Component owner, float seconds, Action tick, bool unscaled = false) =>
        new(owner, tick, seconds, period: 0, unscaled);

    /// <summary>Ticks first after <paramref name="firstDelay"/>, which is one period unless given.</summary>
    public static FrameTimer Every(
        Component owner,
        float period,
        Action tick,
        bool unscaled = false,
        float? firstDelay = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(period);
        return new FrameTimer(owner, tick, firstDelay ?? period, period, unscaled);
    }

    public void Dispose() => isDisposed = true;

    internal static void AdvanceAll()
    {
        var timers = running.Value;
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].Advance();
        timers.RemoveAll(static timer => timer.IsOver);
    }

    private void Advance()
    {
        while (!IsOver && Now + Wait.Tolerance >= due)
        {
            due += period;
            isDisposed = period == 0;
            EngineLog.Guard(tick);
        }
    }
}
