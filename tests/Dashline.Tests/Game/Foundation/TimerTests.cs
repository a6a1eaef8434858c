/*
 * Measures when delayed calls and timers fire, under a slowed clock and after one long frame. A
 * host made for each test drives the clock at 60 frames a second, and the callbacks note the frame
 * or count their runs for the asserts to compare.
 */
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;

namespace Dashline.Tests.Game.Foundation;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Slow_motion_stretches_only_the_waits_that_count_game_time()
    {
        var owner = EventDispatcher.Instance;
        Dictionary<string, long> frames = [];
        // At half speed a game second lasts two real ones, so 1 s is due at frame 120 and 2 s at
        // frame 240. A callback that fired twice would throw, as Add refuses a known key.
        Clock.Scale = 0.5f;

        owner.StartDelayMethodRealTime(0, () => frames.Add("real, 0", Clock.Frame));
        owner.StartDelayMethod(0, () => frames.Add("game, 0", Clock.Frame));
        owner.StartDelayMethodRealTime(1, () => frames.Add("real, 1", Clock.Frame));
        owner.StartDelayMethod(1, () => frames.Add("game, 1", Clock.Frame));
        TimeHelper.SetTimer(() => frames.Add("unscaled timer", Clock.Frame), 2, ignoreTimeScale: true);
        TimeHelper.SetTimer(() => frames.Add("timer", Clock.Frame), 2);
        host.Run(5);

        Assert.Equal(
            new()
            {
                ["real, 0"] = 0,
                ["game, 0"] = 1,
                ["real, 1"] = 60,
                ["game, 1"] = 120,
                ["unscaled timer"] = 120,
                ["timer"] = 240,
            },
            frames
        );
        Assert.Empty(Stage.FindAll<TimerBehavior>());
    }

    [Fact]
    public void A_repeating_timer_catches_up_and_stops_in_the_tick_that_kills_it()
    {
        Assert.Equal(int.MaxValue, TimeHelper.SetTimer(() => { }, float.NaN));
        Assert.Equal(-1, TimeHelper.SetRepeatTimer(null, 1));
        var ticks = 0;
        var id = TimeHelper.SetRepeatTimer(() => TimeHelper.KillTimer(++ticks == 103 ? 1 : -1), 0.01f);

        host.Run(1);
        Assert.Equal((1, 100), (id, ticks));

        // A step of 0.1 s owes ten ticks, 101 to 110; the kill in tick 103 must drop the other
        // seven.
        host.StepAfter(0.1);
        host.Run(1);
        Assert.Equal(103, ticks);
    }
}
