/*
 * Starts the game once for each stored segment id and checks which variant it plays. The segment's
 * settings are written into one line of text and compared with the expected line, so a failure
 * shows the whole variant at once. The id must also still be in the save, and the level list must
 * be long enough for the segment's last level.
 */
using Dashline.Game.Data;
using Dashline.Game.Flow;

namespace Dashline.Tests.Game.Flow;

public sealed class SegmentTests
{
    /// <summary>
    /// Words after the colon stand for switches that are on. For 3005, "flight hint" means that
    /// energyAnimation and isEnableHint are set, while isNewMechanic is false and hitBox is 0.
    /// </summary>
    [Theory]
    [InlineData(3001, "41 levels of list 0, rules 0, lessons 17 6, bar 0, ads 0:")]
    [InlineData(3002, "50 levels of list 4, rules 1, lessons 26 15, bar 9, ads 3: flight touch hint hurt")]
    [InlineData(3003, "41 levels of list 0, rules 0, lessons 17 6, bar 4, ads 3: flight touch hint hurt")]
    [InlineData(3004, "50 levels of list 4, rules 1, lessons 26 15, bar 0, ads 3: touch hint hurt")]
    [InlineData(3005, "50 levels of list 4, rules 1, lessons 26 15, bar 9, ads 3: flight hint")]
    [InlineData(3006, "50 levels of list 4, rules 1, lessons 26 15, bar 9, ads 0: flight touch hint hurt")]
    [InlineData(3007, "50 levels of list 4, rules 1, lessons 26 15, bar 9, ads 3: flight touch hurt")]
    [InlineData(2501, "40 levels of list 0, rules 0, lessons 17 6, bar 0, ads 0:")]
    [InlineData(2502, "43 levels of list 0, rules 1, lessons 19 6, bar 0, ads 0:")]
    [InlineData(2603, "41 levels of list 1, rules 0, lessons 17 6, bar 0, ads 0:")]
    [InlineData(2604, "41 levels of list 3, rules 0, lessons 17 6, bar 0, ads 0:")]
    [InlineData(2605, "41 levels of list 2, rules 0, lessons 17 6, bar 0, ads 0:")]
    [InlineData(2902, "41 levels of list 0, rules 0, lessons 17 6, bar 0, ads 0: bag-first")]
    [InlineData(2904, "41 levels of list 0, rules 0, lessons 17 6, bar 0, ads 0:")]
    [InlineData(77, "41 levels of list 0, rules 0, lessons 17 6, bar 0, ads 0:")]
    public void A_stored_id_is_kept_and_plays_its_variant(int id, string expected)
    {
        using var game = Playthrough.AtLevel(2, segment: id);
        var segment = GameManager.Instance.segment;
        var tables = LoadResourcesController.Instance;
        // Finds the list by identity, not by content, so the segment must use the table's own
        // list. With no match FindIndex gives -1, which no expected line contains.
        var list = tables.LoadLevelData().listDataLevel.FindIndex(levels => levels.datas == segment.LevelData);
        // Only table 1 is recognised; any other configuration is reported as 0.
        var rules = segment.StageConfig == tables.LoadRequirementStageConfig(1) ? 1 : 0;

        var actual =
            $"{segment.MaxLevel} levels of list {list}, rules {rules}, "
            + $"lessons {segment.LevelShowTutorial} {segment.levelNewMechanic}, "
            + $"bar {segment.levelShowEnergy}, ads {segment.startInterLevel}:"
            + (segment.energyAnimation ? " flight" : "")
            + (segment.isNewMechanic ? " touch" : "")
            + (segment.isEnableHint ? " hint" : "")
            + (segment.hitBox != 0 ? " hurt" : "")
            + (segment.GetMiniGame(0) == MiniGameMode.PunchingBag ? " bag-first" : "");

        Assert.Equal(expected, actual);
        // An id such as 77, which plays with the same values as 3001, is still stored as 77 and
        // not replaced.
        Assert.Equal(id, game.Saved("testSegment"));
        // A longer list is fine, but a shorter one would leave the last levels without an entry.
        Assert.True(segment.LevelData.Count >= segment.MaxLevel, "The level list ends before the last level.");
    }
}
