namespace Dashline.Engine.Tweens;

/// <summary>Tweens, pauses and callbacks laid out on one timeline, which is itself a tween.</summary>
public sealed class TweenSequence(IMortal target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> steps = [];

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Next(Tween tween) => Place(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public TweenSequence Alongside(Tween tween) => Place(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public TweenSequence Rest(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public TweenSequence Call(Action? callback) =>
        Next(new Tween(Target, 0, static () => static _ => { }).Then(callback));

    private protected override void BeginPass()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }

    private protected override void Show(float progress)
    {
        for (var i = 0; i < steps.Count && !IsOver; i++)
            steps[i].Tween.Seek(progress >= 1 ? double.MaxValue : progress * Duration - steps[i].Start);
    }

    private TweenSequence Place(float start, Tween tween)
    {
        tween.Detach();
        steps.Add((start, tween));
        Duration = Math.Max(Duration, start + (float)tween.TotalLength);
        return this;
    }
}
