/*
 * Plays three rounds of each bonus game and photographs them, with one sheet for each round.
 * Moment lets the game run and then shoots, so its times count from the step before, not from the
 * start of the round. Reward closes a round and, except after the third, buys the next one, which
 * the loops rely on.
 */
using Dashline.Game.Bonus;
using Dashline.Game.Flow;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>Both bonus games from their opening to their last reward.</summary>
public sealed class BonusShots : IShotSet
{
    public string Name => "bonus";

    public void Take(Photographer photographer)
    {
        BadGuys(photographer);
        Bag(photographer);
    }

    private static void BadGuys(Photographer photographer)
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBadGuy);
        game.Run(seconds: 1.5);
        photographer.Shoot("ring");
        for (var bout = 1; bout <= 3; bout++)
        {
            using var sheet = photographer.Sheet($"ring-bout-{bout}", columns: 5);
            Moment(game, sheet, "squaring up", after: 0.3);
            game.Run(seconds: 1);
            // The number of blows is not fixed: it taps until the bout is over. Only the first
            // four are shot, so a sheet has at most nine pictures, two rows of five columns.
            for (var blow = 1; PunchingBadGuyController.Instance.IsPlaying; blow++)
            {
                game.Tap("Hit");
                game.Run(seconds: 0.17);
                if (blow <= 4)
                    sheet.Shoot($"blow {blow}");
                game.Run(seconds: 0.2);
            }
            Moment(game, sheet, "dropping", after: 0.15);
            Moment(game, sheet, "down", after: 1);
            Reward(game, sheet, isLast: bout == 3);
        }
    }

    private static void Bag(Photographer photographer)
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBag, new() { Language = "ru" });
        game.Run(seconds: 1.5);
        photographer.Shoot("fairground");
        // The only tap on the bag; the later punches follow from the bout bought in Reward.
        game.Tap("Hit");
        for (var punch = 1; punch <= 3; punch++)
        {
            using var sheet = photographer.Sheet($"fairground-punch-{punch}", columns: 5);
            // Waits for the contact itself, since the stills after it are timed from there: 0.1,
            // 0.22, 0.48 and 0.78 s later, then the score at 1.53 s, or at 2.23 s for the last
            // punch.
            game.RunUntil(() => PunchingBagController.Instance.Hited);
            sheet.Shoot("contact");
            foreach (var pause in new[] { 0.1, 0.12, 0.26, 0.3 })
                Moment(game, sheet, "swinging", pause);
            Moment(game, sheet, "scoring", after: punch == 3 ? 1.45 : 0.75);
            Reward(game, sheet, isLast: punch == 3);
        }
    }

    private static void Reward(Playthrough game, ContactSheet sheet, bool isLast)
    {
        game.WinBout();
        Moment(game, sheet, "reward", after: 1);
        game.Tap("Collect");
        Moment(game, sheet, isLast ? "home again" : "the offer", after: 0.8);
        if (!isLast)
            game.BuyNextBout();
    }

    private static void Moment(Playthrough game, ContactSheet sheet, string caption, double after)
    {
        game.Run(after);
        sheet.Shoot(caption);
    }
}
