using Dashline.Engine.Widgets;

namespace Dashline.Engine.Tweens;

/// <summary>
/// A change over time, running from the moment it is made. It goes on while its target is inactive and ends silently
/// when the target is destroyed. Even one of length 0 completes on the next update, never inside the call. It waits
/// while its target lies in a <see cref="ShownWhole"/> that is not drawn yet, so that a window pops in from the frame
/// that first shows it.
/// </summary>
public class Tween
{
    public const int Forever = int.MaxValue;

    private static readonly RunLocal<List<Tween>> running = new(() => []);

    internal static int RunningCount => running.Value.Count;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float delay;
    private int passes = 1;
    private int pass;
    private bool alternates;
    private bool isUnscaled;
    private double elapsed;

    /// <summary>
    /// <paramref name="begin"/> runs when the tween really begins, after any delay: it reads the starting value and
    /// returns the step that applies a progress from 0 to 1.
    /// </summary>
    public Tween(IMortal target, float duration, Func<Action<float>> begin)
        : this(target)
    {
        this.begin = begin;
        Duration = duration;
    }

    private protected Tween(IMortal target)
    {
        Target = target;
        running.Value.Add(this);
    }

    public bool IsPaused { get; set; }

    public bool IsOver { get; private set; }

    internal IMortal Target { get; }

    internal double TotalLength => delay + (double)Duration * passes;

    private protected float Duration { get; set; }

    public static Tween Number(IMortal target, Func<float> from, float to, float duration, Action<float> set) =>
        new(
            target,
            duration,
            () =>
            {
                var start = from();
                return t => set(float.Lerp(start, to, t));
            }
        );

    /// <summary>Stops, without completing them, all tweens of a target.</summary>
    public static void StopAll(IMortal target)
    {
        foreach (var tween in running.Value)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Slow motion does not stretch it.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Runs that many passes in all; with <paramref name="backAndForth"/> every second one runs backwards.</summary>
    public Tween Repeated(int times, bool backAndForth = false)
    {
        (passes, alternates) = (times, backAndForth);
        return this;
    }

    /// <summary>Adds a callback for the moment the last pass ends.</summary>
    public Tween Then(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without its callback.</summary>
    public void Stop() => IsOver = true;

    internal static void AdvanceAll()
    {
        var tweens = running.Value;
        for (int i = 0, count = tweens.Count; i < count; i++)
            EngineLog.Guard(tweens[i], static tween => tween.Advance());
        tweens.RemoveAll(static tween => tween.IsOver);
    }

    /// <summary>Takes the tween off the clock, for a sequence to drive. It was made a moment ago, so it is near the end.</summary>
    internal void Detach() => running.Value.RemoveAt(running.Value.LastIndexOf(this));

    internal void Rewind()
    {
        (IsOver, pass) = (false, 0);
        BeginPass();
    }

    internal void Seek(double time)
    {
        IsOver |= Target.IsDestroyed;
        time -= delay;
        if (time < 0)
            return;
        while (!IsOver && time + Wait.Tolerance >= (pass + 1.0) * Duration)
        {
            Show(1);
            if (++pass < passes && Duration > 0)
                BeginPass();
            else if (!IsOver)
            {
                IsOver = true;
                completed?.Invoke();
            }
        }
        if (!IsOver)
            Show((float)(time / Duration - pass));
    }

    private protected virtual void BeginPass() { }

    private protected virtual void Show(float progress) =>
        (apply ??= begin!())(ease.At(alternates && pass % 2 == 1 ? 1 - progress : progress));

    private void Advance()
    {
        IsOver |= Target.IsDestroyed;
        if (IsPaused || IsOver || ShownWhole.Holds(Target))
            return;
        elapsed += isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        Seek(elapsed);
    }
}
