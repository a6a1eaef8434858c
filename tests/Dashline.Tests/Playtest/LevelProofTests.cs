/*
 * Builds small levels from text fragments and checks that the proofs find what is wrong with them.
 * Case wraps a fragment in a LevelCase whose game is made only when its delegate is called with
 * options. LevelProof.Faults must then name the fault, and NearestTarget.Loss must tell a puzzle
 * from a plain run. The last test puts its own stage rules into the catalog and surveys a segment
 * instead of a single level.
 */
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Playtest.Levels;
using Dashline.Tests.Game.Gameplay;

namespace Dashline.Tests.Playtest;

/// <summary>The campaign's proofs are worth something only if a bad level fails them.</summary>
public sealed class LevelProofTests
{
    private const string Brawler = "{ 'kind': 'brawler', 'at': [0, 0] }";

    /// <summary>
    /// The expected text needs to be only part of one found fault, so further faults do not fail a
    /// row. Three brutes cost 6 together, 2 each, which is more than the hero's 5.
    /// </summary>
    [Theory]
    [InlineData(
        "'walls': [[[2, 0], [4, 0]]], 'pickups': [[3, 0.8]]",
        "the pickup at [3.0, 0.8] is behind a wall or a prop"
    )]
    [InlineData(
        "'props': [{ 'kind': 'crates', 'at': [3, 0] }], 'hostage': [3, 1.2]",
        "the hostage at [3.0, 1.2] is behind a wall or a prop"
    )]
    [InlineData($"'enemies': [{Brawler}], 'spikedBalls': [[0, 1]]", "the spiked ball at [0.0, 1.0] is behind a figure")]
    [InlineData("'enemies': [{ 'kind': 'gunner', 'at': [0, -2] }]", "was shot")]
    [InlineData($"'enemies': [{Brawler}]", "the path was refused")]
    [InlineData(
        "'enemies': [{ 'kind': 'brute', 'at': [-3, 0] }, { 'kind': 'brute', 'at': [0, 0] }, { 'kind': 'brute', 'at': [3, 0] }]",
        "the energy bar is hidden, yet the enemies cost 6 and the hero has 5"
    )]
    public void An_unfair_level_is_found_out(string members, string fault) =>
        Assert.Contains(
            LevelProof.Faults(Case(members), thinks: fault == "was shot"),
            found => found.Contains(fault, StringComparison.Ordinal)
        );

    [Theory]
    [InlineData("'spikedBalls': [[3, -4]]", false)]
    [InlineData("'spikedBalls': [[0, -4]]", true)]
    [InlineData("'walls': [[[-2, -4], [2, -4]]]", true)]
    public void A_level_is_a_puzzle_only_if_something_stops_the_straight_run(string members, bool isPuzzle)
    {
        // Both brawlers stand in each row, so the added member alone decides. A ball at x 3 leaves
        // the run free; one at x 0 stops it, as does a wall from x -2 to 2.
        var level = Case($"'enemies': [{{ 'kind': 'brawler', 'at': [4, 6] }}, {Brawler}], {members}");

        Assert.Equal(isPuzzle, NearestTarget.Loss(level) is not null);
    }

    [Fact]
    public void A_position_without_a_rule_is_reported()
    {
        // The rules cover stages 1 to 40, so 41 is the first position without one.
        var survey = SegmentSurvey.Of(
            3001,
            new PlaythroughOptions
            {
                Catalog = catalog =>
                    catalog.Add(
                        ResourcesFolderPath.FOLDER_CONFIGURATION + "RequirementStageConfig_0",
                        () =>
                            new RequirementStageConfig
                            {
                                stageRequires =
                                [
                                    .. Enumerable.Range(1, 40).Select(stage => new StageRequire { stageId = stage }),
                                ],
                            }
                    ),
            }
        );

        // The whole list is compared, so a second fault would fail the test too.
        Assert.Equal(["position 41 has no rule"], survey.Faults);
    }

    private static LevelCase Case(string members) =>
        new(
            "Yard",
            "",
            "",
            options => Playthrough.InLevel(Yard.With(members), level: 5, segment: 3005, options: options)
        );
}
