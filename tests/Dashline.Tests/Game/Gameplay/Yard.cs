using Dashline.Content.Files;
using Dashline.Content.Levels.Plans;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;

namespace Dashline.Tests.Game.Gameplay;

/// <summary>A bare arena of 12 by 20 with the hero at [0, -8], for each test to put its own few things in.</summary>
internal static class Yard
{
    public static LevelManager Manager => LevelManager.Instance;

    public static LevelPlan With(string members) =>
        LevelFile.Read(
            ContentNode.Parse(
                "levels/Yard.json",
                $$"""
                {
                  "idea": "A test.", "theme": "sky", "hero": [0, -8], "hint": [[0, -6]],
                  "arena": [[-6, -10], [6, -10], [6, 10], [-6, 10]],
                  {{members.Replace('\'', '"')}}
                }
                """
            )
        );

    /// <summary>Ready for a path to be drawn.</summary>
    public static Playthrough Start(
        string members,
        GameMode? mode = null,
        int level = Playthrough.OrdinaryLevel,
        int segment = 3001,
        int frameRate = 60
    )
    {
        var game = Playthrough.InLevel(With(members), mode, level, segment, new() { FrameRate = frameRate });
        game.StartLevel();
        return game;
    }

    /// <summary>From the hero through the given corners.</summary>
    public static Vector2[] Route(params (float X, float Y)[] corners) =>
        [new(0, -8), .. corners.Select(corner => new Vector2(corner.X, corner.Y))];

    public static float Energy(this Playthrough game) => game.Hero.StatCharacterController.Energy.StatCurrentValue;

    /// <summary>Collects, from now on, the events that end a level.</summary>
    public static List<EventID> WatchEndings()
    {
        List<EventID> heard = [];
        foreach (var id in new[] { EventID.PlayerDead, EventID.Victory, EventID.Defeat })
            Manager.RegisterListener(id, (_, _) => heard.Add(id));
        return heard;
    }
}
