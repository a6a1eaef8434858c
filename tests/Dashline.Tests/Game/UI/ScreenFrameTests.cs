/*
 * Drives a UIFrame in a headless host and checks which screens show, in what order, and which of
 * them a tap reaches. The constructor builds the catalogue, starts the host with it, then builds a
 * canvas with a panel layer, a window layer and, last, the frame. Each test calls the frame, lets
 * time pass through the host, and reads the outcome from the stage, the log or the shared story
 * list. Screen buttons and the telling panel write to that list, so a test that counts taps clears
 * it first.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.UI;

namespace Dashline.Tests.Game.UI;

public sealed class ScreenFrameTests : IDisposable
{
    private readonly HeadlessHost game;
    private readonly UIFrame frame;
    /// <summary>
    /// Holds two kinds of entry: the telling panel's lifecycle words and the id of each screen
    /// whose button was clicked.
    /// </summary>
    private readonly List<string> story = [];

    public ScreenFrameTests()
    {
        var catalog = new AssetCatalog();
        catalog.AddScreen("panel", root => WithButton(root, new TellingPanel(story)));
        // Builds nothing at all, so opening it finds no screen and ends in a log entry.
        catalog.Add("empty", () => new Template("empty", _ => { }));
        foreach (var id in new[] { "a", "b", "c" })
            catalog.AddScreen(id, root => WithButton(root.AddPoppingBody(), new PlainWindow()));
        game = new HeadlessHost(catalog);

        var canvas = new SceneObject("Frame").Add<Canvas>().Object;
        new SceneObject("Panels", canvas).Add<PanelLayer>();
        new SceneObject("Windows", canvas).Add<WindowLayer>();
        frame = canvas.Add<UIFrame>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_screen_is_made_at_its_first_show_and_prepared_before_every_activation()
    {
        // Hiding a panel that was never shown must not create it, or "wake" would come before the
        // first show.
        frame.HidePanel("panel");
        Assert.False(frame.IsScreenRegistered("panel"));

        frame.ShowPanel("panel");
        frame.ShowScreen("panel");
        frame.HidePanel("panel");
        frame.ShowPanel("panel");

        // The first show gives wake, prepare, enable. Showing it again while visible only prepares
        // it, hiding disables it, and the last show prepares and enables without a second wake.
        Assert.Equal(["wake", "prepare", "enable", "prepare", "disable", "prepare", "enable"], story);
    }

    [Fact]
    public void A_waiting_window_comes_before_the_one_that_was_replaced()
    {
        frame.OpenWindow("a");
        frame.OpenWindow("b");
        frame.OpenWindow("c", new ScreenProperties { WaitsItsTurn = true });

        // Window b has replaced a, and c waits. Closing b brings c, closing c brings back a, and
        // the empty string stands for no window. Two windows at once would join their ids and
        // fail.
        foreach (var expected in new[] { "b", "c", "a", "" })
        {
            game.Run(seconds: 0.5);
            Assert.Equal(expected, string.Concat(Stage.FindAll<Window>().Select(window => window.Id)));
            frame.CloseCurrentWindow();
        }
    }

    [Fact]
    public void A_show_without_properties_has_the_templates_and_a_window_comes_back_with_its_own()
    {
        var waits = new ScreenProperties { WaitsItsTurn = true };
        // Nothing is open yet, so even a window that waits its turn shows at once.
        frame.OpenWindow("a", waits);
        frame.OpenWindow("b");
        frame.CloseCurrentWindow();
        Assert.Same(waits, Front().Properties);

        // With everything closed, a is opened over b without properties. Had it kept its earlier
        // ones, it would wait behind b and b would be in front.
        frame.CloseCurrentWindow();
        frame.OpenWindow("b");
        frame.OpenWindow("a");
        Assert.Equal("a", Front().Id);

        Window Front() => Stage.Find<WindowLayer>()!.Current!;
    }

    // Every screen's button lies in the middle, 200 wide, and the window's hides the panel's. The taps land this far
    // right of the middle, so 130 is beside the buttons.
    [Theory]
    [InlineData(false, 12, 0, 0, "aa")]
    [InlineData(true, 12, 0, 0, "a")]
    [InlineData(true, 24, 0, 40, "a")]
    [InlineData(true, 12, 0, 80, "apanel")]
    [InlineData(true, 31, 0, 0, "apanel")]
    [InlineData(true, 12, 130, 75, "a")]
    public void The_second_tap_of_a_double_tap_reaches_nothing_that_the_first_uncovered(
        bool closes,
        int framesApart,
        float first,
        float second,
        string tapped
    )
    {
        frame.ShowPanel("panel");
        frame.OpenWindow("a");
        game.Run(seconds: 0.5);
        // This handler is added after the one that writes the id, so the tap is recorded before
        // the window closes.
        if (closes)
            Stage.Find<Window>()!.Object.FindInChildren<Button>().Single().Clicked += frame.CloseCurrentWindow;
        story.Clear();

        // Buttons reach 100 to each side. After a closing tap at 0, a second at 0 twelve frames
        // later is swallowed, but one at 80, or one 31 frames later, reaches the panel. A first
        // tap at 130 hits no button and swallows nothing, so the one at 75 still counts.
        game.Tap(Display.Size / 2 + new Vector2(first, 0));
        game.Step(framesApart - 2);
        game.Tap(Display.Size / 2 + new Vector2(second, 0));
        game.Run(seconds: 0.5);

        Assert.Equal(tapped, string.Concat(story));
    }

    [Fact]
    public void Nothing_takes_input_while_a_window_moves_and_only_the_window_while_it_is_open()
    {
        frame.ShowPanel("panel");
        frame.OpenWindow("a");
        Assert.Equal("", Tapped());
        game.Run(seconds: 0.5);
        Assert.Equal("a", Tapped());

        // Reopened in the middle of closing, which must not leave input blocked.
        frame.CloseWindow("a");
        Assert.Equal("", Tapped());
        frame.OpenWindow("a");
        game.Run(seconds: 0.5);
        // Without its body the window has no button in the way, so the tap would reach the panel
        // if the open window did not hold it back.
        Stage.Find<Window>()!.Object.FindChild("Body")!.SetActive(false);
        Assert.Equal("", Tapped());

        frame.CloseAllWindows();
        game.Run(seconds: 0.5);
        Assert.Equal("panel", Tapped());
    }

    [Fact]
    public void Screens_that_cannot_be_shown_are_logged_by_their_id()
    {
        // The catalogue knows a, but it has not been opened yet, and ShowScreen needs a screen
        // that is already registered.
        frame.ShowScreen("a");
        frame.OpenWindow("empty");

        Assert.Equal(
            [
                "Tried to open Screen id a but it's not registered as Window or Panel!",
                "[UIConfig] Screen doesn't contain a ScreenController! Skipping empty",
            ],
            game.Log.Select(entry => entry.Message)
        );
    }

    /// <summary>
    /// Returns the ids of the buttons that a tap in the middle clicked, or an empty string when
    /// nothing took it.
    /// </summary>
    private string Tapped()
    {
        story.Clear();
        game.Tap(Display.Size / 2);
        return string.Concat(story);
    }

    private Screen WithButton(SceneObject parent, Screen screen)
    {
        var area = parent.AddWidget("Button", default, new Widget { Size = new(200), IsInputTarget = true });
        // The id is read at the click, not while the screen is being built.
        area.Object.Add<Button>().Clicked += () => story.Add(screen.Id);
        return screen;
    }

    private sealed class PlainWindow : Window;

    private sealed class TellingPanel(List<string> story) : Panel
    {
        protected override void OnWake() => story.Add("wake");

        protected override void OnShowing() => story.Add("prepare");

        protected override void OnEnable() => story.Add("enable");

        protected override void OnDisable() => story.Add("disable");
    }
}
