using Dashline.Engine.Widgets;

namespace Dashline.Engine.Screens;

/// <summary>Beside a screen: fades it in while its body pops up, and fades it out again. Slow motion does not stretch it.</summary>
public sealed class ScreenTransition : Component
{
    private const float EnterTime = 0.28f;
    private const float LeaveTime = 0.14f;
    private const float SmallestScale = 0.7f;

    private Tween? tween;
    private Action? finish;

    public required Fader Fader { get; init; }

    /// <summary>The part that pops; a dimmer behind it should only fade.</summary>
    public SceneObject? Body { get; init; }

    internal void Enter(Action? done) => Play(EnterTime, t => Pose(Math.Min(2 * t, 1), Ease.BackOut.At(t)), done);

    internal void Leave(Action done) => Play(LeaveTime, t => Pose(1 - t, 1 - t * t), done);

    /// <summary>Jumps to the end of whatever is playing.</summary>
    internal void Finish()
    {
        var last = finish;
        tween?.Stop();
        (tween, finish) = (null, null);
        last?.Invoke();
    }

    private void Play(float duration, Action<float> pose, Action? done)
    {
        pose(0);
        finish = () =>
        {
            pose(1);
            done?.Invoke();
        };
        tween = new Tween(this, duration, () => pose).Eased(Ease.Linear).Unscaled().Then(Finish);
    }

    private void Pose(float alpha, float growth)
    {
        Fader.Alpha = alpha;
        Body?.LocalScale = new Vector3(float.Lerp(SmallestScale, 1, growth));
    }
}
