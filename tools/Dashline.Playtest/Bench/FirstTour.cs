/*
 * Plays through the windows and moments a new player meets and enters the worst frame and the
 * steady allocation of each on the Scorecard. Play first takes the median frame of a quiet level,
 * and each later Stall is divided by it. The steps depend on one another: a window must be opened
 * by one step before the next can close it. The bonus reward needs a second game, which borrows
 * the median from the first.
 */
using Dashline.Desktop;
using Dashline.Desktop.Hosting;
using Dashline.Game.Flow;
using Dashline.Game.UI;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Bench;

/// <summary>A new player's first minutes, watched for stalls and for garbage.</summary>
internal sealed class FirstTour(Playthrough game, FrameMeter meter, Scorecard card)
{
    private const double StallBudget = 4;
    private const double GarbageBudget = 256;

    /// <summary>
    /// Stall divides by this, so it must be set first: by Play, or by the initializer where Play is
    /// not called.
    /// </summary>
    private double medianFrame;

    public static void Measure(FrameMeter meter, Scorecard card)
    {
        double medianFrame;
        using (var game = Playthrough.AtSplash())
        {
            meter.Watch(game);
            // As the game does once its first frame is up.
            game.Step(1);
            Renderer.ReadArtAhead();
            CodeWarmUp.Start();
            var tour = new FirstTour(game, meter, card);
            tour.Play();
            medianFrame = tour.medianFrame;
        }

        // A bonus game's reward is the one window that the home scene cannot reach.
        using var bonus = Playthrough.InMiniGame(MiniGameMode.PunchingBag);
        meter.Watch(bonus);
        new FirstTour(bonus, meter, card) { medianFrame = medianFrame }.Stall(
            "the bonus reward window",
            () => bonus.WinBout()
        );
    }

    private void Play()
    {
        game.RunToLevel();
        // A segment that accepts a path which misses every enemy.
        game.Record.testSegment = 3005;
        GameManager.Instance.SetupSegment();
        game.Run(seconds: 1);
        // The second before this lets the new segment settle, so its start does not enter the
        // median.
        medianFrame = meter.During(() => game.Run(seconds: 2)).Select(frame => frame.Total).Median();

        Stall("the first kill", () => game.PlayLevel());
        Stall("the victory window", () => game.RunUntil(() => game.OpenWindow is not null));
        Stall("a level change", Close);
        Garbage("at home", () => game.Run(seconds: 3));
        foreach (var menu in new[] { "Settings", "Skins", "Trails", "Wheel" })
        {
            Stall($"the {menu.ToLowerInvariant()} window", () => game.Tap(menu));
            Close();
        }

        var finger = RunAboutAimlessly();
        // Releasing the finger ends the drawing and sets the hero running. The two steps keep the
        // frames of that change out of the running measurement.
        game.Release(finger);
        game.Step(2);
        Garbage("while running", () => game.Run(seconds: 2));
        Stall("the lose window", () => game.RunUntil(() => game.OpenWindow is not null));
        Stall(
            "the rating window",
            () =>
            {
                // Due after every fifth level.
                game.Record.countLevel = 10;
                Close();
                // Without this check the stall of a plain close would be entered as that of the
                // rating window.
                if (game.OpenWindow?.Id != ScreenIds.RatePopup)
                    throw new InvalidOperationException("The rating window did not open.");
            }
        );
    }

    // Up and down beside the hero: a long path that meets nobody.
    private Vector2 RunAboutAimlessly()
    {
        game.StartLevel();
        game.Run(seconds: 1);
        var hero = game.Level.HintRoute[0];
        var finger = Vector2.Zero;
        // The legs alternate between 2 left and 2 right of the hero at the same height. The first
        // covers 2 units and the other eleven 4 each, 46 in all.
        Vector2[] route = [hero, .. Enumerable.Range(0, 12).Select(leg => hero + new Vector2(leg % 2 * 4 - 2, 0))];
        // Garbage takes an Action, so the finger's position leaves the lambda through the captured
        // variable.
        Garbage("while drawing", () => finger = game.DrawAndHold(route));
        return finger;
    }

    private void Close()
    {
        game.Tap("Close");
        game.Step(2);
        // An ad may follow the closed window and would cover what comes next. The two steps give
        // it time to open before the check.
        if (game.OpenAd is not null)
            game.CloseAd();
        game.Run(seconds: 1);
    }

    private void Stall(string what, Action play)
    {
        var worst = meter
            .During(() =>
            {
                play();
                // The extra second catches stalls that come just after the action. The single
                // worst frame counts: with a median of 2 ms, one frame above 8 ms breaks the
                // budget.
                game.Run(seconds: 1);
            })
            .MaxBy(frame => frame.Total);
        card.AtMost(
            StallBudget,
            "x median frame",
            $"worst frame: {what}",
            worst.Total / medianFrame,
            $"{worst.Simulating:0} + {worst.Drawing:0} ms against {medianFrame:0.0} ms"
        );
    }

    // What a first sight allocates is paid once, and its stall is measured as such.
    private void Garbage(string when, Action play)
    {
        var frames = meter.During(play);
        // At least one frame must remain, because Average throws on an empty list.
        var steady = frames.Where(frame => !frame.IsFirstSight).ToList();
        card.AtMost(
            GarbageBudget,
            "bytes a frame",
            $"allocated {when}",
            steady.Average(frame => frame.AllocatedBytes),
            $"{frames.Count - steady.Count} of {frames.Count} frames were first sights"
        );
    }
}
