/*
 * Opens each segment in a playthrough of its own and walks its positions from 1 to MaxLevel. A
 * position with both a row and a matching rule becomes a LevelCase; one without becomes a fault.
 * The cases outlive the survey's playthrough, because each opens a new one when it is played.
 */
using Dashline.Content.Levels;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Flow.Segments;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Levels;

/// <summary>What a segment plays at each of its positions, and where its list or its rules fall short.</summary>
public sealed class SegmentSurvey
{
    /// <summary>
    /// The second argument of Range is a count, so the last entry gives 3001 to 3007.
    /// </summary>
    private static readonly int[] ids =
    [
        2501,
        2502,
        .. Enumerable.Range(2601, 5),
        .. Enumerable.Range(2901, 3),
        .. Enumerable.Range(3001, 7),
    ];

    private SegmentSurvey(int id) => Id = id;

    public int Id { get; }

    /// <summary>In the order of play.</summary>
    public List<LevelCase> Cases { get; } = [];

    public List<string> Faults { get; } = [];

    public static List<SegmentSurvey> OfAll() => [.. ids.AsParallel().AsOrdered().Select(id => Of(id))];

    public static SegmentSurvey Of(int id, PlaythroughOptions? options = null)
    {
        // Level 1 serves only to load the segment. The game stays open until all positions have
        // been visited.
        using var game = Playthrough.AtLevel(1, id, options);
        var survey = new SegmentSurvey(id);
        var segment = GameManager.Instance.segment;
        foreach (var position in Enumerable.Range(1, segment.MaxLevel))
            survey.Visit(segment, position);
        return survey;
    }

    private void Visit(BaseSegment segment, int position)
    {
        // Rows count from zero and positions from one. The row must also carry the position as its
        // id, so a misplaced row is as bad as a missing one.
        var row = segment.LevelData.ElementAtOrDefault(position - 1);
        var rule = segment.StageConfig.stageRequires.Find(rule => rule.stageId == position);
        if (row?.levelId != position || rule is null)
        {
            Faults.Add($"position {position} has no {(rule is null ? "rule" : "row")}");
            return;
        }

        var scene = "Level" + row.respectiveLevel;
        // All is also true of a level without any spikes, which therefore counts as having no
        // switch.
        if (position == segment.levelNewMechanic && LevelContent.Plan(scene).Spikes.All(bed => bed.Switch is null))
            Faults.Add($"position {position} teaches the switch, but {scene} has none");
        Cases.Add(
            new LevelCase(
                scene,
                Describe(rule),
                string.Join(", ", Terms(segment, position)),
                options => Playthrough.AtLevel(position, Id, options)
            )
        );
    }

    private static string Describe(StageRequire rule) => $"{rule.mode}{(rule.isRequireGoal ? " and goal" : "")}";

    /// <summary>
    /// Terms become part of the case's name, so each new term splits cases that were played once
    /// before. The bounds are exclusive: a levelShowEnergy of 5 marks positions 1 to 4.
    /// </summary>
    private static IEnumerable<string> Terms(BaseSegment segment, int position)
    {
        if (position < segment.numberTutorial)
            yield return "tutorial";
        else if (segment.isNewMechanic)
            yield return "must pass an enemy";
        if (position < segment.levelShowEnergy)
            yield return "no energy bar";
    }
}
