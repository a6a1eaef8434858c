/*
 * Walks through the game's screens by tapping and playing as a player would, and photographs each
 * on the way. For each language, TheLoop goes from home through a defeat and a win to the rating,
 * and TheRescuePrompt adds one more picture from a second game. The start and the test mode are
 * taken once, on a sheet of their own. Each script depends on its order, since a tap needs the
 * screen that the steps before it have opened.
 */
using Dashline.Content.Levels;
using Dashline.Content.Levels.Plans;
using Dashline.Game.Flow.Segments;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Results;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>Every screen of the main loop, one sheet for each of four scripts.</summary>
public sealed class ScreenShots : IShotSet
{
    private const int SegmentWithHints = 3005;

    /// <summary>
    /// A small level that can be both lost and won: the hint passes through both enemies, while the
    /// spiked ball at (3, -1) lies off that route.
    /// </summary>
    private static readonly LevelPlan arena = LevelContent.Plan("Level1") with
    {
        Hero = new(0, -6),
        Enemies = [new(EnemyKind.Brawler, new(-1, 0), 180, Range: 0), new(EnemyKind.Brute, new(1, 5), 180, Range: 0)],
        SpikedBalls = [new(3, -1)],
        Hint = [new(0, -6), new(-1, 0), new(1, 5)],
    };

    public string Name => "screens";

    public void Take(Photographer photographer)
    {
        foreach (var language in new[] { "en", "ru", "ja", "th" })
        {
            // Seven pictures from the loop and one from the rescue prompt fill two rows of four.
            using var sheet = photographer.Sheet(language, columns: 4, height: 960);
            var options = new PlaythroughOptions
            {
                Language = language,
                Gold = 1280,
                HasRated = false,
                HasInterstitials = false,
            };
            TheLoop(sheet, options);
            TheRescuePrompt(sheet, options);
        }
        using var others = photographer.Sheet("start-and-test-mode", columns: 4, height: 960);
        TheStart(others);
        TestMode(others);
    }

    private static void TheLoop(ContactSheet sheet, PlaythroughOptions options)
    {
        using var game = Playthrough.InLevel(arena, level: 14, segment: SegmentWithHints, options: options);
        game.Run(seconds: 1);
        sheet.Shoot("home");
        game.Tap("Settings");
        game.Run(seconds: 0.5);
        sheet.Shoot("settings");
        game.Tap("Close");
        game.StartLevel();
        game.Run(seconds: 0.5);
        sheet.Shoot("level");

        // A straight line from the hero to the spiked ball, which brings about the defeat that the
        // next line waits for.
        game.PlayLevel([arena.Hero, arena.SpikedBalls[0]]);
        game.WaitFor<LoseWindow>();
        game.Run(seconds: 4);
        sheet.Shoot("lose");
        game.Tap("Close");

        game.PlayLevel();
        game.Run(seconds: 0.5);
        sheet.Shoot("level won");
        game.WaitFor<VictoryWindow>();
        game.Run(seconds: 2.8);
        sheet.Shoot("victory");
        game.Tap("Close");
        // Closing the victory window leads to the rating prompt; the options say that the player
        // has not rated yet.
        game.WaitFor<RatePopup>();
        game.Run(seconds: 1);
        sheet.Shoot("rating");
    }

    private static void TheRescuePrompt(ContactSheet sheet, PlaythroughOptions options)
    {
        // Takes the level number from the segment itself, so the script follows if that number
        // changes.
        using var game = Playthrough.InLevel(arena, level: new Segment3001().LevelShowTutorial, options: options);
        game.Tap("TapToPlay");
        game.Run(seconds: 1);
        sheet.Shoot("rescue prompt");
    }

    private static void TheStart(ContactSheet sheet)
    {
        using var game = Playthrough.AtSplash();
        game.Run(seconds: 0.9);
        sheet.Shoot("splash");
        game.RunToLevel();
        game.Run(seconds: 1);
        sheet.Shoot("tutorial");
    }

    private static void TestMode(ContactSheet sheet)
    {
        // The code in these settings has to match the one typed into CodeField below.
        using var game = Playthrough.AtLevel(4, options: new() { Settings = """{ "accessCode": "1a" }""" });
        for (var tap = 0; tap < 5; tap++)
            game.Tap("TestSpot");
        // The newline ends the entry of the code. The level number below has none, so it is only
        // typed into its field.
        game.TypeInto("CodeField", "1a\n");
        game.TypeInto("LevelField", "12");
        game.Run(seconds: 1);
        sheet.Shoot("test panel");
        game.Tap("Log");
        game.Step();
        sheet.Shoot("log");
    }
}
