using Dashline.Game.Data.Tables;

namespace Dashline.Game.Flow.Segments;

/// <summary>The base game, and what any unknown id plays.</summary>
public sealed class Segment3001 : BaseSegment;

/// <summary>Every new feature, on the longer level list. 3004 to 3007 each leave something out.</summary>
public class Segment3002 : NewFeaturesSegment
{
    public override int MaxLevel => 50;

    public override int LevelShowTutorial => 26;

    public override RequirementStageConfig StageConfig => StageRules(set: 1);

    public override int levelNewMechanic => 15;

    public override int levelDataIndex => 4;

    public override int levelShowEnergy => 9;
}

/// <summary>Every new feature, on the base levels.</summary>
public sealed class Segment3003 : NewFeaturesSegment
{
    public override int levelShowEnergy => 4;
}

public sealed class Segment3004 : Segment3002
{
    public override int levelShowEnergy => 0;

    public override bool energyAnimation => false;
}

public sealed class Segment3005 : Segment3002
{
    public override bool isNewMechanic => false;

    public override int hitBox => 0;
}

public sealed class Segment3006 : Segment3002
{
    public override int startInterLevel => 0;
}

public sealed class Segment3007 : Segment3002
{
    public override bool isEnableHint => false;
}

public abstract class NewFeaturesSegment : BaseSegment
{
    public override bool energyAnimation => true;

    public override bool isNewMechanic => true;

    public override bool isEnableHint => true;

    public override int hitBox => 1;

    public override int startInterLevel => 3;
}
