/*
 * Varies the base game for older test segments by overriding only what differs, so an empty class
 * plays just like BaseSegment. GameManager picks the class from the id in the record, and class
 * names need not match ids: 2501 gives Segment0000.
 */
using Dashline.Game.Data.Tables;

namespace Dashline.Game.Flow.Segments;

// No new player draws these, but a record keeps its id for good and the test panel can ask for any.

public sealed class Segment0000 : BaseSegment
{
    public override int MaxLevel => 40;
}

public sealed class Segment0001 : BaseSegment
{
    public override int MaxLevel => 43;

    public override int LevelShowTutorial => 19;

    public override RequirementStageConfig StageConfig => StageRules(set: 1);

    public override int levelSceneIndex => 1;
}

public sealed class Segment2601 : BaseSegment;

public sealed class Segment2602 : BaseSegment;

public sealed class Segment2603 : BaseSegment
{
    /// <summary>
    /// The length of the chosen list also counts: HighestLevel is the smaller of it and MaxLevel.
    /// </summary>
    public override int levelDataIndex => 1;
}

public sealed class Segment2604 : BaseSegment
{
    public override int levelDataIndex => 3;
}

public sealed class Segment2605 : BaseSegment
{
    public override int levelDataIndex => 2;
}

public sealed class Segment2901 : BaseSegment;

public sealed class Segment2902 : BaseSegment
{
    /// <summary>
    /// Slots alternate every third win, starting with slot 1: a countLevel of 4 means 3 wins and
    /// gives PunchingBadGuy, and 7 gives PunchingBag.
    /// </summary>
    public override MiniGameMode GetMiniGame(int slot) => BagFirst(slot);
}

public sealed class Segment2903 : BaseSegment;

public sealed class Segment2904 : BaseSegment
{
    public override MiniGameMode GetMiniGame(int slot) => BagFirst(slot);
}
