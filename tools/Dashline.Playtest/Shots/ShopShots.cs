/*
 * Visits the skin shop, the trail shop and the wheel in each language, and then tries on every
 * skin and trail in the tables. Shops and Wheel share one game and must run in that order, because
 * Shops ends by going to the wheel. Wardrobe starts a game of its own, untouched by the purchases
 * before it. Pictures go through Shoot, which lets the game run for a while first.
 */
using Dashline.Game.Data;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>The two shops and the wheel with their dialogs, in four scripts, and every skin and trail on its model.</summary>
public sealed class ShopShots : IShotSet
{
    /// <summary>
    /// Four spins are already counted, so the single one in Wheel is the fifth, which brings the
    /// extra gift.
    /// </summary>
    private static readonly PlaythroughOptions regular = new()
    {
        Gold = 1680,
        Skins = [2],
        Trails = [1],
        Preferences = { ["SpinCount"] = 4 },
    };

    public string Name => "shops";

    public void Take(Photographer photographer)
    {
        foreach (var language in new[] { "en", "ru", "ja", "th" })
        {
            // The shops and the wheel give five pictures each, so each gets a row.
            using var sheet = photographer.Sheet($"windows-{language}", columns: 5, height: 720);
            using var game = Playthrough.AtLevel(12, options: regular with { Language = language });
            Shops(sheet, game);
            Wheel(sheet, game);
        }
        Wardrobe(photographer);
    }

    private static void Shops(ContactSheet sheet, Playthrough game)
    {
        game.Tap("Skins");
        game.TapCard(4, "Video");
        game.WatchVideo();
        game.TapCard(1, "Icon");
        Shoot(sheet, game, "skin shop, a skin tried and a video's wait", after: 3);
        game.TapCard(1, "Buy");
        Shoot(sheet, game, "skin bought");
        game.Tap("Dismiss");
        game.Tap("Close");

        game.Tap("Trails");
        game.TapCard(2, "Icon");
        Shoot(sheet, game, "trail shop");
        game.TapCard(5, "Buy");
        Shoot(sheet, game, "trail bought");
        game.Tap("Dismiss");
        game.TapCard(7, "Icon");
        Shoot(sheet, game, "the wheel's trails");
        game.TapCard(7, "ToWheel");
    }

    private static void Wheel(ContactSheet sheet, Playthrough game)
    {
        Shoot(sheet, game, "free turn");
        game.Tap("FreeSpin");
        // Waits out the turning of the wheel; a shorter time would catch it before it has come to
        // rest.
        Shoot(sheet, game, "at rest on the prize", after: 4.5);
        Shoot(sheet, game, "prize", after: 1.5);
        game.Tap("Claim");
        Shoot(sheet, game, "the fifth claim's gift", after: 1.5);
        Shoot(sheet, game, "countdown", after: 2);
    }

    private static void Wardrobe(Photographer photographer)
    {
        using var game = Playthrough.AtLevel(12, options: regular);
        var tables = LoadResourcesController.Instance;
        // The ids come from the game's tables, so a new skin or trail is photographed without a
        // change here.
        TryEach("Skins", tables.LoadSkinDataConfig().skinItems.Select(skin => skin.id));
        TryEach("Trails", tables.LoadTrailDataConfig().trailData.Select(trail => trail.id));

        // The shop's name does three jobs: the button to tap, the caption and, in lower case, the
        // name of the sheet.
        void TryEach(string shop, IEnumerable<int> ids)
        {
            using var sheet = photographer.Sheet(shop.ToLowerInvariant(), columns: 5, height: 720);
            game.Tap(shop);
            foreach (var id in ids)
            {
                game.TapCard(id, "Icon");
                Shoot(sheet, game, $"{shop} {id}", after: 1.3);
            }
            game.Tap("Close");
        }
    }

    private static void Shoot(ContactSheet sheet, Playthrough game, string caption, double after = 1)
    {
        game.Run(after);
        sheet.Shoot(caption);
    }
}
