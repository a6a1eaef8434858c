using Dashline.Content.Levels;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Levels;

/// <summary>One way in which a player can meet a level file.</summary>
/// <param name="Rule">What wins.</param>
/// <param name="Terms">Whatever else about the position and the segment makes a difference to play.</param>
public sealed record LevelCase(string Scene, string Rule, string Terms, Func<PlaythroughOptions, Playthrough> Open)
{
    private const int StrictSegment = 3002;

    public string Name => Terms.Length == 0 ? Rule : $"{Rule} ({Terms})";

    /// <summary>A file that no list plays yet, under a rule that suits it.</summary>
    public static LevelCase Unlisted(string scene) =>
        new(
            scene,
            "in no list",
            "",
            options =>
                Playthrough.InLevel(LevelContent.Plan(scene), level: 20, segment: StrictSegment, options: options)
        );
}
