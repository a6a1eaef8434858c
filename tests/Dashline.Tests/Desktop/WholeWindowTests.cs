/*
 * Tests that a dialog with a ShownWhole component is held back until its portraits are drawn,
 * judged by the pixels that reach a hidden window. The constructor hooks the host, so each game
 * frame is drawn, read into a Frame record and only then presented. Tests open or change the
 * dialog, step the host, and assert over the recorded list. The dialog starts closed, so nothing
 * waits until a test activates it. Frame indices count from the first step or from the last time a
 * test cleared the list.
 */
using Dashline.Content.Figures;
using Dashline.Content.Screens.Kit;
using Dashline.Desktop;
using Dashline.Desktop.Windowing;
using Dashline.Engine.Widgets;

namespace Dashline.Tests.Desktop;

/// <summary>
/// A dialog of a red square and skin portraits, drawn by the real renderer into a hidden window. Portraits are drawn a
/// few frames after they are first asked for, one a frame, so the square shows whether the dialog was drawn too early.
/// </summary>
[Collection(nameof(WindowPixels))]
public sealed class WholeWindowTests : IDisposable
{
    /// <summary>
    /// Shows counts a pixel as drawn when it differs from this colour, so it must match what the
    /// window shows where nothing lies.
    /// </summary>
    private static readonly Color background = Color.Hex("1B1747");
    private static readonly Vector2 cardSize = new(240);
    private static readonly Vector2 squareSize = new(160);
    /// <summary>
    /// Screen points, while Place.Centre takes offsets from the middle at (540, 960), so this one
    /// becomes (-340, 740). The square is 160 wide and the sampled box 80, so the sample lies well
    /// inside it.
    /// </summary>
    private static readonly Vector2 square = new(200, 1700);
    private static readonly Vector2 innerSquare = new(880, 1700);
    private static readonly Vector2 claim = new(800, 1300);

    private readonly HeadlessHost game = new();
    private readonly GlWindow window = new(isHidden: true);
    private readonly Renderer renderer;
    private readonly SceneObject dialog;
    private readonly List<Frame> frames = [];
    /// <summary>
    /// Set only by the tap test; while it is null a frame records a scale of 1.
    /// </summary>
    private SceneObject? popping;

    public WholeWindowTests()
    {
        renderer = new Renderer(window.Gl);
        // The callback runs once per drawn frame, not here, so it may read the dialog and cards
        // that are built later.
        window.DrawEachFrame(
            renderer,
            game,
            () =>
                frames.Add(
                    new Frame(
                        Shows(square),
                        Shows(innerSquare),
                        [.. Cards.Select(card => Shows(card.Centre))],
                        popping?.LocalScale.X ?? 1
                    )
                )
        );
        var canvas = new SceneObject("Canvas").Add(new Canvas()).Object;
        dialog = canvas.AddGroup("Dialog");
        dialog.Add<ShownWhole>();
        dialog.AddWidget(
            "Square",
            Place.Centre(square.X - 540, square.Y - 960),
            new Image { Size = squareSize, Color = new(1, 0, 0, 1) }
        );
        dialog.SetActive(false);
    }

    /// <summary>
    /// Looked up anew for each frame, so a card added midway appears in ShowsCards from the next
    /// frame on, and the array is empty while there are none.
    /// </summary>
    private IEnumerable<Image> Cards => Stage.FindAll<Image>().Where(image => image.Picture is Portrait);

    public void Dispose()
    {
        // The host's frame hook draws into the window, so the host goes first.
        game.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_dialog_appears_only_with_every_portrait_on_it()
    {
        // Two by two: centres at 300 and 560 across, 700 and 960 down, which leaves gaps of 20
        // between cards 240 wide.
        for (var i = 0; i < 4; i++)
            AddCard(SkinCards.All[i], new Vector2(300 + 260 * (i % 2), 700 + 260 * (i / 2)), cardSize);
        game.Step();

        dialog.SetActive(true);
        game.Run(seconds: 0.5);

        // Needed because the check below would also pass if the square never showed.
        Assert.Contains(frames, frame => frame.ShowsSquare);
        Assert.All(frames.Where(frame => frame.ShowsSquare), frame => Assert.All(frame.ShowsCards, Assert.True));
    }

    [Fact]
    public void A_dialog_with_more_portraits_than_a_third_of_a_second_can_draw_appears_without_them()
    {
        // Each size is a portrait of its own, and these take half a second at one a frame.
        const int Portraits = 30;
        // The size grows from 240 to 269, so pictures that repeat by the remainder still count as
        // different portraits.
        for (var i = 0; i < Portraits; i++)
            AddCard(SkinCards.All[i % SkinCards.All.Count], new Vector2(540, 500), cardSize + new Vector2(i));

        dialog.SetActive(true);
        game.Run(seconds: 0.5);

        var appeared = frames.FindIndex(frame => frame.ShowsSquare);
        // At least one frame was held, and the dialog came before 30 frames could have drawn 30
        // portraits. FindIndex gives -1 if it never came, which fails too.
        Assert.InRange(appeared, 1, Portraits - 1);
        Assert.All(frames[appeared..], frame => Assert.True(frame.ShowsSquare));
    }

    [Fact]
    public void A_dialog_once_seen_stays_while_a_new_portrait_on_it_is_drawn()
    {
        // With no portrait to wait for, the dialog shows from its very first frame, which the
        // check over all frames relies on.
        dialog.SetActive(true);
        game.Step(2);
        Assert.True(frames[^1].ShowsSquare);

        AddCard(SkinCards.All[0], new Vector2(540, 700), cardSize);
        game.Step(6);

        Assert.All(frames, frame => Assert.True(frame.ShowsSquare));
        // Proves that the portrait really was late. Frames from before the card hold an empty
        // array, which this pattern does not match.
        Assert.Contains(frames, frame => frame.ShowsCards is [false]);
        Assert.True(frames[^1].ShowsCards is [true]);
    }

    [Fact]
    public void A_portrait_that_grows_keeps_showing_while_it_is_drawn_larger()
    {
        var card = AddCard(SkinCards.All[0], new Vector2(540, 700), cardSize);
        dialog.SetActive(true);
        game.Step(6);
        Assert.True(frames[^1].ShowsCards is [true]);

        // Enough for a sharper picture, as a prize that pops up grows past.
        card.Object.LocalScale = new Vector3(1.5f);
        // The card now spans 360 instead of 240, and exactly these six frames are examined below.
        game.Step(6);

        Assert.All(frames[^6..], frame => Assert.True(frame.ShowsCards is [true]));
    }

    [Fact]
    public void A_held_dialog_takes_no_tap_nor_lets_one_through_and_pops_in_from_the_frame_that_first_shows_it()
    {
        var (claims, beneath) = (0, 0);
        // A button of the window beneath, where the claim will be, and the dialog in front of it.
        dialog
            .Parent!.AddWidget(
                "Play",
                Place.Centre(claim.X - 540, claim.Y - 960),
                new Image { Size = new(300, 160), IsInputTarget = true }
            )
            .Object.Add<Button>()
            .Clicked += () => beneath++;
        // Play was added after the dialog, so the dialog is set under its parent again to come in
        // front of it.
        dialog.SetParent(dialog.Parent);
        // Keeping the body in the field makes every frame record its scale from here on.
        popping = dialog.AddGroup("Body", Place.Centre(claim.X - 540, claim.Y - 960), new Vector2(300, 160));
        popping.Add(PopIn.ForPrize());
        popping
            .AddWidget("Claim", default, new Image { Size = new(300, 160), IsInputTarget = true })
            .Object.Add<Button>()
            .Clicked += () => claims++;
        for (var i = 0; i < 4; i++)
            AddCard(SkinCards.All[i], new Vector2(300 + 260 * (i % 2), 700 + 260 * (i / 2)), cardSize);
        // Gives the list a last frame, which the loop below reads before its first tap.
        game.Step();

        dialog.SetActive(true);
        // Tapping ends with the first frame that shows the square, and the limit of ten keeps a
        // dialog that never appears from looping forever.
        for (var taps = 0; taps < 10 && !frames[^1].ShowsSquare; taps++)
            game.Tap(claim);
        var appeared = frames.FindIndex(frame => frame.ShowsSquare);

        Assert.Equal((0, 0), (claims, beneath));
        // Frame 0 is the step before opening, so 2 means that at least one frame after opening was
        // held.
        Assert.InRange(appeared, 2, frames.Count - 1);
        // Half size is where the pop begins, so none of it was spent while the dialog was hidden.
        Assert.Equal(0.5f, frames[appeared].Scale);
        // Past the double-tap time, since a quick tap that follows taps on what was there before reaches nothing new.
        game.Run(seconds: 0.6);
        game.Tap(claim);
        Assert.Equal((1, 0), (claims, beneath));
    }

    [Fact]
    public void A_dialog_that_closed_waits_again_for_a_new_portrait_when_it_opens_again()
    {
        // The dialog is seen once without cards, so the second opening tests that having been seen
        // does not carry over.
        dialog.SetActive(true);
        game.Step(2);
        dialog.SetActive(false);
        game.Step();
        AddCard(SkinCards.All[1], new Vector2(540, 700), cardSize);
        frames.Clear();

        dialog.SetActive(true);
        // Shorter than the third of a second after which a dialog appears regardless, so showing
        // in this time means the portrait was ready.
        game.Run(seconds: 0.25);

        Assert.InRange(frames.FindIndex(frame => frame.ShowsSquare), 1, frames.Count - 1);
        Assert.All(frames.Where(frame => frame.ShowsSquare), frame => Assert.True(frame.ShowsCards is [true]));
    }

    [Fact]
    public void A_dialog_opened_over_a_window_already_shown_waits_for_its_portrait_while_the_window_stays()
    {
        var inner = dialog.AddGroup("Prize");
        // The inner group waits on its own, apart from the dialog that holds it.
        inner.Add<ShownWhole>();
        inner.AddWidget(
            "Square",
            Place.Centre(innerSquare.X - 540, innerSquare.Y - 960),
            new Image { Size = squareSize, Color = new(0, 1, 0, 1) }
        );
        AddCard(SkinCards.All[2], new Vector2(540, 700), cardSize, inner);
        // Closed before the dialog opens, so that its card does not hold the dialog back.
        inner.SetActive(false);
        dialog.SetActive(true);
        game.Step(2);
        frames.Clear();

        inner.SetActive(true);
        game.Run(seconds: 0.25);

        // The red square belongs to the outer dialog and must not blink while the inner one is
        // held.
        Assert.All(frames, frame => Assert.True(frame.ShowsSquare));
        Assert.InRange(frames.FindIndex(frame => frame.ShowsInnerSquare), 1, frames.Count - 1);
        Assert.All(frames.Where(frame => frame.ShowsInnerSquare), frame => Assert.True(frame.ShowsCards is [true]));
    }

    [Fact]
    public void A_dialog_that_is_not_shown_holds_none_of_its_tweens_back()
    {
        var closed = dialog.AddGroup("Closed");
        dialog.SetActive(true);
        game.Step(2);
        dialog.SetActive(false);

        // A window that has gone sets itself back for its next show, as it would where nothing is drawn.
        var isSetBack = false;
        // The tween starts on a child of the closed dialog and lasts 0.1 seconds, well within the
        // run that follows.
        closed.ScaleTo(0.5f, 0.1f).Then(() => isSetBack = true);
        game.Run(seconds: 0.25);

        Assert.True(isSetBack);
        Assert.Equal(0.5f, closed.LocalScale.X);
    }

    /// <summary>
    /// Takes a screen point and puts the card on the dialog unless another object is given. The
    /// image is returned so that a test can scale its object.
    /// </summary>
    private Image AddCard(Portrait portrait, Vector2 centre, Vector2 size, SceneObject? on = null) =>
        (on ?? dialog).AddWidget(
            portrait.Name,
            Place.Centre(centre.X - 540, centre.Y - 960),
            new Image { Picture = portrait, Size = size }
        );

    // Anything but the bare background, anywhere in the middle of the box.
    private bool Shows(Vector2 centre) =>
        WindowPixels
            .Around(window, centre)
            .Any(seen =>
                Math.Abs(seen.R - background.R) + Math.Abs(seen.G - background.G) + Math.Abs(seen.B - background.B)
                > 0.1f
            );

    /// <summary>
    /// What one drawn frame showed; ShowsCards follows the order of Cards.
    /// </summary>
    private sealed record Frame(bool ShowsSquare, bool ShowsInnerSquare, bool[] ShowsCards, float Scale);
}
