/*
 * Checks the frame-time overlay, two kinds of countdown and the logging helpers in a headless
 * host. The host advances time by exact frames, so each expected figure can be worked out by hand.
 * A small painter collects the texts the overlay draws, which makes them comparable without a
 * screen.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Foundation.Diagnostics;

namespace Dashline.Tests.Game.Foundation;

public sealed class DiagnosticsTests : IDisposable
{
    /// <summary>
    /// Fifty frames a second make each ordinary frame last exactly 20 ms.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameRate = 50 };

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_overlay_eases_towards_the_real_frame_time_at_any_game_speed()
    {
        new SceneObject("Slow").Add(new TimeScaleManager { timeScaleFactor = 0.25f });
        var overlay = new SceneObject("Overlay").Add<FPS_Counter>();
        var painter = new TextCollector();

        host.Step(200);
        overlay.Paint(painter);
        // One frame of 70 ms moves the settled 20 ms by a tenth of the difference: 20 + 50 / 10 =
        // 25 ms, or 40 fps.
        host.StepAfter(0.07);
        overlay.Paint(painter);

        Assert.Equal(["20.0 ms (50 fps)", "25.0 ms (40 fps)"], painter.Texts);
        // Confirms that the game really ran at quarter speed, so the overlay's figures are real
        // time and not scaled time.
        Assert.Equal(0.25f, Clock.Scale);
    }

    /// <summary>
    /// 0:01:02 is 62 seconds. Two steps leave 59, because the 60 with its second of zero is passed
    /// over; sixty steps leave 1, and the next gives -1 and finishes the count.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 2, 59, false)]
    [InlineData(0, 1, 2, 60, 1, false)]
    [InlineData(0, 1, 2, 61, -1, true)]
    [InlineData(1, 1, 1, 1, 3599, false)]
    public void A_cool_down_never_shows_a_second_of_zero(
        int hours,
        int minutes,
        int seconds,
        int steps,
        int left,
        bool isOver
    )
    {
        var coolDown = new TimeCoolDown(hours, minutes, seconds);
        for (var i = 0; i < steps; i++)
            coolDown.CoolDownSec();

        Assert.Equal((left, isOver), (coolDown.GetSecondTime(), coolDown.isFinishCount));
    }

    [Fact]
    public void A_countdown_empties_its_bar_and_calls_back_once()
    {
        var countdown = new SceneObject("Countdown").Add<TimeValid>();
        // The countdown is never handed this bar, so it is made a child before Reset is called.
        var bar = new SceneObject("Bar", countdown.Object).Add<Image>();
        countdown.Reset();
        host.Step();
        var calls = 0;

        countdown.OnShow(2, () => calls++);
        host.Run(1.5);
        // After 1.5 of 2 seconds a quarter is left.
        Assert.Equal(0.25, bar.Fill, 1e-3);
        Assert.Equal(0, calls);

        // Runs well past the end, so a callback repeated on later frames would be counted.
        host.Run(2);
        Assert.Equal((0, 1), (bar.Fill, calls));
    }

    [Fact]
    public void Warnings_and_assertions_speak_up_only_when_their_condition_fails()
    {
        Common.Warning(true, "unheard");
        Common.Assert(true);
        Common.Warning(false, new SceneObject("Hero"), "{0} left", 3);
        Log.Error(404);

        // The log holds just these two entries, so the warning and assertion whose conditions held
        // stayed silent.
        Assert.Equal([new(LogLevel.Warning, "3 left (on Hero)"), new(LogLevel.Error, "Error : 404")], host.Log);
        // A failed assertion throws with the formatted text, unlike a warning, which is logged.
        Assert.Equal("no 7", Assert.Throws<AssertionException>(() => Common.Assert(false, "no {0}", 7)).Message);
    }

    /// <summary>
    /// Keeps the texts in the order they are painted and ignores pictures and clipping.
    /// </summary>
    private sealed class TextCollector : IPainter
    {
        public List<string> Texts { get; } = [];

        public void Paint(TextBlock text, in Matrix3x2 toScreen, Color tint) => Texts.Add(text.Text);

        public void Paint(
            Picture? picture,
            Vector2 size,
            in Matrix3x2 toScreen,
            Color tint,
            Vector2 shownFrom,
            Vector2 shownTo
        ) { }

        public void Clip(Vector2 bottomLeft, Vector2 topRight) { }

        public void Unclip() { }

        public void Cover() { }
    }
}
