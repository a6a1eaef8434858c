/*
 * Checks which widget receives a touch, and when a touch counts as a click, a drag or the start of
 * typing. Buttons made by AddButton note their names in one shared list, so a test reads from it
 * who was clicked and in what order. Widgets without a place of their own lie at the middle of the
 * display, where most taps go.
 */
using Dashline.Engine.Widgets;

namespace Dashline.Tests.Engine;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 middle = Display.Size / 2;

    private readonly HeadlessHost game = new();
    private readonly List<string> clicks = [];
    private readonly SceneObject canvas;

    public WidgetTests() => canvas = NewCanvas(new Canvas());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_reaches_only_the_topmost_target_of_all_canvases()
    {
        var upper = AddButton(NewCanvas(new Canvas { Order = 1 }), "upper");
        AddButton(canvas, "earlier");
        var later = AddButton(canvas, "later");
        // Added last and as large as the display, this image would swallow each tap if being drawn
        // on top were enough.
        canvas.AddWidget("not a target", default, new Image { Size = Display.Size });

        game.Tap(middle);
        upper.Object.Add(new Fader { TakesInput = false });
        TapAgain();
        // A button that is not interactable still stops the tap. Four taps therefore give three
        // clicks, and "earlier" is reached after the next change.
        later.IsInteractable = false;
        TapAgain();
        later.Object.Get<Widget>().IsInputTarget = false;
        TapAgain();

        Assert.Equal(["upper", "later", "earlier"], clicks);

        // Each uncovers another button, which the second tap of a double tap would not reach.
        void TapAgain()
        {
            game.Run(seconds: 1);
            game.Tap(middle);
        }
    }

    [Theory]
    [InlineData(-90, 0, true)]
    [InlineData(-110, 0, false)]
    [InlineData(0, -190, true)]
    [InlineData(0, -210, false)]
    [InlineData(0, 140, true)]
    [InlineData(0, 160, false)]
    public void A_target_is_hit_where_it_is_seen_when_anchored_turned_scaled_and_clipped(float x, float y, bool isHit)
    {
        // The button of 200 by 100 is doubled and turned, so it is seen 200 wide and 400 high
        // round the point (780, 1520). That gives edges at 100 to the side and 200 below. Above,
        // the window clips it at 150, which is why 160 misses.
        var window = canvas.AddWidget(
            "Window",
            Place.TopRight(300, 500),
            new Widget { Size = new(500, 500), Clips = true }
        );
        var button = AddButton(window.Object, "button", Place.Top(150)).Object;
        button.LocalScale = new Vector3(2);
        button.LocalRotation = Rotations.Euler(0, 0, 90);

        game.Tap(new Vector2(780 + x, 1520 + y));

        Assert.Equal(isHit, clicks.Count == 1);
    }

    [Fact]
    public void A_press_is_no_click_when_the_finger_leaves_or_input_is_blocked_before_it_lifts()
    {
        AddButton(canvas, "button");

        game.Press(middle);
        game.MoveTo(Vector2.Zero);
        game.Release(Vector2.Zero);
        game.Press(middle);
        // The block covers just the lifting of the finger. The tap further down shows that input
        // returns once it is disposed of.
        using (WidgetInput.Block())
            game.Release(middle);
        Assert.Empty(clicks);

        game.Tap(middle);
        Assert.Single(clicks);
    }

    [Fact]
    public void While_the_game_is_covered_only_the_cover_ticks_and_takes_input()
    {
        // The order of -1 puts the cover beneath the game's canvas, so it cannot get the tap
        // merely by being on top.
        var (cover, ticks) = (new Canvas { Order = -1, RunsWhileCovered = true }, 0);
        cover.Ticked += _ => ticks++;
        AddButton(NewCanvas(cover), "cover");
        AddButton(canvas, "game");

        game.CurrentRun.SetPaused(PauseReason.Covered, true);
        game.Tap(middle);
        // Minimising stops the cover as well: the second tap adds no click.
        game.SetMinimised(true);
        game.Tap(middle);

        Assert.Equal(["cover"], clicks);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_drag_goes_from_a_button_to_the_slider_round_it()
    {
        var slider = canvas.AddGroup("Slider", default, new(400, 100)).Add<Slider>();
        AddButton(slider.Object, "handle");

        game.Press(middle);
        game.MoveTo(middle + new Vector2(80, 0));
        game.Release(middle + new Vector2(80, 0));
        game.Step();

        // The finger ends 80 right of the centre of a slider 400 wide: 0.5 + 80 / 400 = 0.7. It is
        // still over the handle, which reaches 100 to each side, so the missing click is due to
        // the drag.
        Assert.Equal(0.7f, slider.Value, precision: 3);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_text_field_takes_text_only_between_a_tap_on_it_and_one_elsewhere()
    {
        var label = canvas.AddWidget("Field", default, new Label { Size = new(200, 100), IsInputTarget = true });
        var field = label.Object.Add(new TextField { Label = label, IsSecret = true });

        game.Type("early");
        game.Tap(middle);
        // The first backspace meets an empty field and does nothing; the second removes the b,
        // which leaves "ac".
        game.Type("\bab\bc");
        game.Tap(Vector2.Zero);
        game.Type("late");

        Assert.Equal(("ac", "••"), (field.Text, label.Text));
    }

    private static SceneObject NewCanvas(Canvas canvas) => new SceneObject("Canvas").Add(canvas).Object;

    /// <summary>
    /// With the default place, buttons on one canvas lie exactly on top of each other, the latest
    /// uppermost.
    /// </summary>
    private Button AddButton(SceneObject parent, string name, Place place = default)
    {
        var button = parent
            .AddWidget(name, place, new Widget { Size = new(200, 100), IsInputTarget = true })
            .Object.Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
