/*
 * Runs scale, move, turn and fade effects on scene objects and reports their end through
 * callbacks. Play has Sequence chain the steps and keeps the result in s; MoveToPos and MoveToPosY
 * call Sequence themselves and keep theirs in sMove, which the stop, pause and play methods act
 * on. PlayShadow and FillAmount keep no handle. PushEffect and Helper share isDone, and WaitTime
 * holds its one pending wait in iWait. OnWake registers the instance that Ins hands out.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Effects;

/// <summary>
/// Ready-made tween effects. Starting one never stops another; only the last can be reached through <see cref="s"/> or
/// <see cref="sMove"/>.
/// </summary>
public sealed partial class EffectTween : Component
{
    private static readonly RunLocal<EffectTween?> first = new(() => null);

    public required SceneObject shadow;
    /// <summary>
    /// Replaced by each call of Play, so after a coin lands it holds the target's pulse, not the
    /// coin's flight.
    /// </summary>
    public TweenSequence? s;
    public TweenSequence? sMove;

    /// <summary>Whether the last <see cref="PushEffect"/> has finished.</summary>
    public bool isDone;

    private Routine? iWait;

    /// <summary>The first one that woke.</summary>
    public static EffectTween? Ins => first.Value.IsAlive() ? first.Value : null;

    /// <summary>
    /// Ends on the given scale, not the one found at the call, so quick repeated clicks cannot make
    /// the target drift smaller.
    /// </summary>
    public void Click(SceneObject target, Vector3 startScale) =>
        Play(target, null, Linear(target.ScaleTo(startScale * 0.8f, 0.1f)), Linear(target.ScaleTo(startScale, 0.1f)));

    /// <summary>
    /// The scales are absolute. With a time of 0.3 the target reaches 1.5 after 0.5 s, then settles
    /// through 0.9 and 1.2 to 1 in another 0.35 s.
    /// </summary>
    public void ShowButton(SceneObject target, float time) =>
        Pulse(target, null, (1.5f, time + 0.2f), (0.9f, 0.15f), (1.2f, 0.1f), (1, 0.1f));

    public void CloseButton(SceneObject target, Action callback, float wait) =>
        Play(
            target,
            () =>
            {
                // Full size is restored before the callback, so the target is back at scale 1
                // after shrinking to 0 and can be shown again later.
                target.LocalScale = Vector3.One;
                callback();
            },
            Linear(target.ScaleTo(target.LocalScale * 1.2f, 0.2f)).Delayed(wait),
            Linear(target.ScaleTo(0, 0.3f))
        );

    public void EffectTarget(SceneObject target, Action? callback = null)
    {
        // Coins can land faster than a pulse ends, so each pulse starts from full size rather than
        // from wherever the last one had got to.
        target.LocalScale = Vector3.One;
        Pulse(target, callback, (1.1f, 0.2f), (0.9f, 0.15f), (1.05f, 0.1f), (1, 0.1f));
    }

    public void MoveToPos(SceneObject target, Vector3 position, float time, Action callback) =>
        sMove = Sequence(target, callback, Linear(target.MoveTo(position, time)));

    public void MoveToPosY(
        SceneObject target,
        float y,
        float time,
        Action? callback,
        Ease ease = Ease.Linear,
        float delay = 0
    )
    {
        // Only Y is tweened; X and Z are read afresh at each step, so another movement along them
        // is kept.
        var move = Tween.Number(
            target,
            () => target.Position.Y,
            y,
            time,
            now => target.Position = target.Position with { Y = now }
        );
        sMove = Sequence(target, callback, move.Eased(ease).Delayed(delay));
    }

    /// <summary>
    /// Reaches only the latest move; one started before it runs on.
    /// </summary>
    public void StopSequence() => sMove?.Stop();

    public void PauseSequence() => sMove?.IsPaused = true;

    public void PlaySequence() => sMove?.IsPaused = false;

    public void PlayShadow(Vector3 position)
    {
        (shadow.Position, shadow.LocalScale) = (position, Vector3.Zero);
        // Scale 0 is the shadow's hidden state: it grows to 0.7, then vanishes at once.
        shadow.ScaleTo(0.7f, 0.2f).Then(() => shadow.LocalScale = Vector3.Zero);
    }

    public void FillAmount(Image image, float fill, Action callback, float time) =>
        image.FillTo(fill, time).Then(callback);

    public void FadePage(Fader page, Action? callback) => Play(page.Object, callback, Linear(page.FadeTo(0, 0.2f)));

    public void SpawnBall(SceneObject ball, Vector3 position, Action? callback) =>
        Play(ball, callback, Linear(ball.MoveTo(position, 0.5f)));

    public void ChangeBallFollowPath(SceneObject ball, Vector3[] path, Action? callback, float time) =>
        Play(ball, callback, Linear(ball.MoveThrough(path, time)));

    /// <summary>Circles the position once before it lands on it.</summary>
    public void ExcuteTrippleBomb(SceneObject bomb, Vector3 position, Action? callback)
    {
        // The path runs above, left of, below and right of the position at a distance of 1, then
        // ends in its centre.
        var (up, right) = (Vector3.UnitY, Vector3.UnitX);
        Vector3[] path = [bomb.Position, position + up, position - right, position - up, position + right, position];
        Play(bomb, callback, bomb.MoveThrough(path, 0.5f).Eased(Ease.QuadOut));
    }

    public void SpinRotate(SceneObject target, float time, Vector3 angles, Action? callback) =>
        Play(target, callback, target.TurnTo(angles, time).Eased(Ease.CircInOut));

    /// <summary>Loops for good, so the callback is never reached.</summary>
    public void StarEffect(SceneObject star, Vector3[] path, Action? callback) =>
        Play(star, callback, star.MoveThrough(path, 2).Eased(Ease.ExpoIn))
            .Alongside(star.TurnTo(new Vector3(0, 0, -1080), 2).Eased(Ease.ExpoIn))
            .Repeated(Tween.Forever);

    /// <summary>Nudges the target away from <paramref name="origin"/> and lets it swing back.</summary>
    public void PushEffect(SceneObject target, Vector3 origin, Action? callback)
    {
        // The target ends where it stands now, so call this while it is at rest. From x = 2 with
        // the origin at x = 0 it goes to 2.1, swings to 1.95 and returns to 2.
        var rest = target.Position;
        var away = (rest - origin).Normalized();
        // Cleared before the tween starts, so that a Helper called right after waits for this push
        // and not an earlier one.
        isDone = false;
        Play(
                target,
                callback,
                target.MoveTo(rest + 0.1f * away, 0.15f).Eased(Ease.QuartOut),
                Linear(target.MoveTo(rest - 0.05f * away, 0.15f)),
                Linear(target.MoveTo(rest, 0.15f))
            )
            .Then(() => isDone = true);
    }

    /// <summary>Calls back once the push has finished.</summary>
    public void Helper(Action? callback) => Begin(AfterThePush(callback));

    /// <summary>Calls back after a time, in place of the wait before it.</summary>
    public void WaitTime(float time, Action? callback)
    {
        iWait?.Stop();
        iWait = Begin(Extensions.Delay(time, callback));
    }

    public void ExcuteCallBack(Action? firstCallback, Action? secondCallback)
    {
        firstCallback?.Invoke();
        secondCallback?.Invoke();
    }

    /// <summary>
    /// The first instance keeps its place while it is alive; a later one takes over only if it
    /// wakes after that one is gone.
    /// </summary>
    protected override void OnWake() => first.Value = Ins ?? this;

    private static Tween Linear(Tween tween) => tween.Eased(Ease.Linear);

    private static TweenSequence Sequence(SceneObject target, Action? callback, params Tween[] steps)
    {
        var sequence = new TweenSequence(target);
        foreach (var step in steps)
            sequence.Next(step);
        sequence.Then(callback);
        return sequence;
    }

    /// <summary>
    /// Returns the sequence so that callers can add to it, as StarEffect does with its loop and
    /// PushEffect with its final step.
    /// </summary>
    private TweenSequence Play(SceneObject target, Action? callback, params Tween[] steps) =>
        s = Sequence(target, callback, steps);

    private void Pulse(SceneObject target, Action? callback, params (float Scale, float Time)[] steps) =>
        Play(target, callback, [.. steps.Select(step => Linear(target.ScaleTo(step.Scale, step.Time)))]);

    private IEnumerable<Wait> AfterThePush(Action? callback)
    {
        // Before the first push the flag is still false, so this waits until one has run to its
        // end.
        yield return Wait.Until(() => isDone);
        callback?.Invoke();
    }
}
