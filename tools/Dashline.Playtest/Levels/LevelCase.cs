using Dashline.Content.Levels;
using Dashline.Game.Flow;
using Dashline.Game.Gameplay;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Levels;

/// <summary>One way in which a player can meet a level file.</summary>
/// <param name="Rule">The win rule, and whatever else about the position makes a difference to what wins.</param>
public sealed record LevelCase(string Scene, string Rule, Func<PlaythroughOptions, Playthrough> Open)
{
    private const int StrictSegment = 3002;

    private static readonly int[] segments =
    [
        2501,
        2502,
        .. Enumerable.Range(2601, 5),
        .. Enumerable.Range(2901, 3),
        .. Enumerable.Range(3001, 7),
    ];

    /// <summary>Every distinct case in every segment, and each file that no list plays yet under a rule that suits it.</summary>
    public static List<LevelCase> All()
    {
        var listed = segments
            .AsParallel()
            .AsOrdered()
            .SelectMany(OfSegment)
            .DistinctBy(found => (found.Scene, found.Rule))
            .ToLookup(found => found.Scene);
        return [.. LevelContent.SceneNames.SelectMany(scene => listed[scene].DefaultIfEmpty(Unlisted(scene)))];
    }

    private static LevelCase Unlisted(string scene) =>
        new(
            scene,
            "in no list",
            options => Playthrough.InLevel(LevelContent.Plan(scene), segment: StrictSegment, options: options)
        );

    private static List<LevelCase> OfSegment(int id)
    {
        using var game = Playthrough.AtLevel(1, id);
        var segment = GameManager.Instance.segment;
        List<LevelCase> cases = [];
        foreach (var level in Enumerable.Range(1, segment.MaxLevel))
        {
            game.Record.currentLevel = level;
            var rule = LevelManager.CurrentRule;
            var gate =
                level < segment.numberTutorial ? ", tutorial"
                : segment.isNewMechanic ? ", must pass an enemy"
                : "";
            cases.Add(
                new LevelCase(
                    "Level" + segment.LevelData[level - 1].respectiveLevel,
                    $"{rule.mode}{(rule.isRequireGoal ? " and goal" : "")}{gate}",
                    options => Playthrough.AtLevel(level, id, options)
                )
            );
        }
        return cases;
    }
}
