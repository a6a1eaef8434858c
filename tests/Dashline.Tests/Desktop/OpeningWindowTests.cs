using Dashline.Desktop;
using Dashline.Desktop.Windowing;
using Dashline.Engine.Widgets;

namespace Dashline.Tests.Desktop;

/// <summary>
/// The windows that the player opens from the home panel, drawn by the real renderer into a hidden window. Those with
/// portraits or a live preview are left out of their first frames while these are made.
/// </summary>
[Collection(nameof(WindowPixels))]
public sealed class OpeningWindowTests : IDisposable
{
    // It stands still on the home panel, and each of these windows covers it.
    private static readonly Vector2 middle = new(540, 1100);

    private readonly GlWindow window = new(isHidden: true);
    private readonly Renderer renderer;

    public OpeningWindowTests() => renderer = new Renderer(window.Gl);

    public void Dispose() => window.Dispose();

    [Theory]
    [InlineData("Skins", "Buy")]
    [InlineData("Trails", "Buy")]
    [InlineData("Wheel", "FreeSpin")]
    public void A_window_takes_no_tap_before_it_is_drawn_and_fades_in_from_the_frame_that_first_shows_it(
        string opener,
        string control
    )
    {
        // On a slow machine, at a few frames a second, the fade alone would be over before a shelf of portraits is made.
        using var game = Playthrough.AtLevel(5, options: new() { FrameRate = 10 });
        var frames = new List<(float Middle, float Alpha)>();
        window.DrawEachFrame(
            renderer,
            game,
            () => frames.Add((WindowPixels.Brightness(window, middle), game.OpenWindow?.Object.Get<Fader>().Alpha ?? 0))
        );
        // Until its drawings are made, the home panel shows them flat.
        game.Run(seconds: 1);
        game.Tap(opener);
        var (screen, opened) = (game.OpenWindow!, frames.Count - 1);
        var home = frames[opened - 1].Middle;
        var clicks = Clicks(game);

        // Now here, now there, so that none is the second tap of a double tap, which would reach nothing new anyway.
        Vector2[] spots = [Centre(screen.Object, "Close"), Centre(screen.Object, control)];
        for (var taps = 0; taps < 10 && !Shows(frames[^1]); taps++)
            game.Tap(spots[taps % 2]);
        var appeared = frames.FindIndex(opened, Shows);

        Assert.Same(screen, game.OpenWindow);
        Assert.Equal(clicks, Clicks(game));
        // Left out at least of the frame after the one it opened in, while its pictures were made.
        Assert.InRange(appeared, opened + 2, frames.Count - 1);
        // It first shows at the least of its fade, which waited for it.
        Assert.Equal(frames.Where(frame => frame.Alpha > 0).Min(frame => frame.Alpha), frames[appeared].Alpha);
        game.Run(seconds: 0.6);
        game.Tap(spots[0]);
        Assert.Null(game.OpenWindow);

        bool Shows((float Middle, float Alpha) frame) => Math.Abs(frame.Middle - home) >= 0.05f;
    }

    private static int Clicks(Playthrough game) => game.EventNames.Count(name => name.StartsWith("button_click_"));

    private static Vector2 Centre(SceneObject window, string name) =>
        window.SelfAndDescendants().First(found => found.IsActive && found.Name == name).Get<Widget>().Centre;
}
