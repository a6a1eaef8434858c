/*
 * Checks timers, the clock, tweens and sequences by running a headless host for a set time and
 * then comparing counts, times or positions. Each test makes its own host before it touches the
 * clock or the scene, and disposes of it at the end.
 */
namespace Dashline.Tests.Engine;

public sealed class TimeTests
{
    /// <summary>
    /// One second holds 100 intervals of 0.01. At a scale of 0.2 only 0.2 seconds of game time
    /// pass, which gives 20, unless the timer runs unscaled.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 100)]
    [InlineData(0.2f, false, 20)]
    [InlineData(0.2f, true, 100)]
    public void A_repeating_timer_catches_up_within_a_frame(float scale, bool unscaled, int expectedTicks)
    {
        using var host = new HeadlessHost();
        var ticks = 0;
        Clock.Scale = scale;
        FrameTimer.Every(new SceneObject("Owner").Add<Camera>(), 0.01f, () => ticks++, unscaled);

        host.Run(seconds: 1);

        Assert.Equal(expectedTicks, ticks);
    }

    [Fact]
    public void A_hitch_holds_back_game_time_but_not_real_time()
    {
        using var host = new HeadlessHost();

        host.StepAfter(seconds: 5);

        // A single frame of 5 seconds moves game time on by just 0.1.
        Assert.Equal(0.1, Clock.Time, 3);
        Assert.Equal(5, Clock.RealTime, 3);
    }

    [Fact]
    public void A_tween_completes_on_an_update_even_when_inactive_and_never_for_a_destroyed_target()
    {
        using var host = new HeadlessHost();
        var (hidden, doomed) = (new SceneObject("Hidden"), new SceneObject("Doomed"));
        List<SceneObject> completed = [];
        hidden.SetActive(false);
        hidden.ScaleTo(2, 0).Then(() => completed.Add(hidden));
        doomed.ScaleTo(2, 0.5f).Then(() => completed.Add(doomed));
        doomed.Destroy();
        // Even a tween of no length waits for an update; otherwise it would be over before Then
        // could attach the callback.
        Assert.Empty(completed);

        host.Run(seconds: 1);

        Assert.Equal([hidden], completed);
        Assert.Equal(2, hidden.LocalScale.X);
    }

    [Fact]
    public void A_repeated_sequence_plays_its_steps_in_order_on_every_pass()
    {
        using var host = new HeadlessHost();
        var mover = new SceneObject("Mover");
        List<float> seen = [];
        // MoveBy has to start from where the mover is when its turn comes: measured from 0, where
        // it stands now, it would end at 1 instead of 2. Repeated(2) means two passes in all.
        new TweenSequence(mover)
            .Next(mover.MoveTo(Vector3.UnitX, 0.1f))
            .Call(() => seen.Add(mover.Position.X))
            .Next(mover.MoveBy(Vector3.UnitX, 0.1f))
            .Call(() => seen.Add(mover.Position.X))
            .Repeated(2);

        host.Run(seconds: 1);

        Assert.Equal([1, 2, 1, 2], seen);
    }

    [Fact]
    public void A_turn_can_go_the_long_way()
    {
        using var host = new HeadlessHost();
        var wheel = new SceneObject("Wheel");
        wheel.TurnBy(new Vector3(0, 0, -900), 1).Eased(Ease.Linear);

        host.Run(seconds: 0.5);

        // Half of -900 is -450, a full turn and 90 more, which reads as 270.
        Assert.Equal(270, wheel.LocalRotation.Angles().Z, 1);
    }
}
