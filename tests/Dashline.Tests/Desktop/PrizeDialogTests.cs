using Dashline.Desktop;
using Dashline.Desktop.Windowing;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.UI.Wheel;
using Dashline.Playtest.Driver;

namespace Dashline.Tests.Desktop;

/// <summary>
/// The wheel's prize dialog over the wheel, drawn by the real renderer into a hidden window. A skin's portrait is drawn
/// a few frames after the dialog first asks for it, and the dialog waits for it.
/// </summary>
[Collection(nameof(WindowPixels))]
public sealed class PrizeDialogTests : IDisposable
{
    // Part of the wheel window's title, far from the dialog's card: the dimmer darkens it once the dialog is drawn.
    private static readonly Vector2 title = new(470, 1830);

    private readonly GlWindow window = new(isHidden: true);
    private readonly Renderer renderer;

    public PrizeDialogTests() => renderer = new Renderer(window.Gl);

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_skin_prize_takes_no_claim_before_it_is_drawn_and_pops_in_from_the_frame_that_first_shows_it()
    {
        using var game = Playthrough.AtLevel(5);
        var frames = new List<(float Title, float Prize)>();
        SpinWindow? wheel = null;
        window.DrawEachFrame(
            renderer,
            game,
            () => frames.Add((WindowPixels.Brightness(window, title), wheel?.rewardImage.Object.LocalScale.X ?? 0))
        );
        var slots = LoadResourcesController.Instance.LoadLuckySpinDataConfig().DataSpins;
        var skin = slots.First(slot => slot.spinType == SpinType.Skin);
        slots.ForEach(slot => slot.rate = slot == skin ? 1 : 0);
        game.Tap("Wheel");
        wheel = game.WaitFor<SpinWindow>();
        game.Tap("FreeSpin");
        game.RunUntil(() => wheel.rewardDialog.IsActive);
        var (opened, undimmed) = (frames.Count - 1, frames[^2].Title);
        var claims = GameManager.Instance.SpinCount;

        var claim = Stage.FindNamed("Claim")!.Get<Widget>().Centre;
        for (var taps = 0; taps < 10 && frames[^1].Title > Dimmed(undimmed); taps++)
            game.Tap(claim);
        var drawn = frames.FindIndex(opened, frame => frame.Title < Dimmed(undimmed));

        Assert.True(wheel.rewardDialog.IsActive);
        Assert.Equal(claims, GameManager.Instance.SpinCount);
        Assert.InRange(drawn, opened + 1, frames.Count - 1);
        Assert.Equal(0.5f, frames[drawn].Prize);
        game.Tap("Claim");
        Assert.Equal(claims + 1, GameManager.Instance.SpinCount);
    }

    // The dimmer takes well over half of it; a scrap of confetti over it gives back less than a fifth.
    private static float Dimmed(float undimmed) => 0.7f * undimmed;
}
