/*
 * Photographs levels with their hint route drawn, each in a fresh game that Shoot sets up and
 * disposes. Take first goes through the scenes in tens, then once more through those whose plan
 * has a kill-all hint, this time in that mode.
 */
using Dashline.Content.Levels;
using Dashline.Game.Gameplay;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>Every level with its hint drawn, ten to a sheet, and a sheet of the second routes.</summary>
public sealed class CampaignShots : IShotSet
{
    private const int LevelsOnASheet = 10;
    private const int Height = 720;
    private const int SegmentOfAllLevels = 3002;

    public string Name => "campaign";

    public void Take(Photographer photographer)
    {
        // Taking one off before the whole-number division keeps level 10 with 1 to 9: it gives 0,
        // and level 11 gives 1, whose sheet is named "11-20".
        foreach (var ten in LevelContent.SceneNames.GroupBy(scene => (NumberOf(scene) - 1) / LevelsOnASheet))
        {
            var first = ten.Key * LevelsOnASheet + 1;
            using var sheet = photographer.Sheet($"{first:00}-{first + LevelsOnASheet - 1}", height: Height);
            foreach (var scene in ten)
                Shoot(sheet, scene, mode: null);
        }

        using var secondRoutes = photographer.Sheet("kill-all-routes", height: Height);
        foreach (var scene in LevelContent.SceneNames.Where(scene => LevelContent.Plan(scene).KillAllHint is not null))
            Shoot(secondRoutes, scene, GameMode.KillAllEnemy);
    }

    private static void Shoot(ContactSheet sheet, string scene, GameMode? mode)
    {
        var plan = LevelContent.Plan(scene);
        // Changes a copy, so the plan that LevelContent handed out keeps its goal.
        if (mode == GameMode.KillAllEnemy)
            plan = plan with { Goal = null };
        using var game = Playthrough.InLevel(plan, mode, NumberOf(scene), SegmentOfAllLevels);
        game.StartLevel();
        game.Run(seconds: 1);
        game.DrawAndHold(game.Level.HintRoute);
        sheet.Shoot(scene);
    }

    /// <summary>
    /// "Level12" gives 12; a name without a number after the prefix throws.
    /// </summary>
    private static int NumberOf(string scene) => int.Parse(scene["Level".Length..], provider: null);
}
