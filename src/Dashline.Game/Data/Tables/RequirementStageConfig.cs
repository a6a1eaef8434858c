using Dashline.Game.Gameplay;

namespace Dashline.Game.Data.Tables;

/// <summary>The rule of each level, by its number in the level list.</summary>
public sealed class RequirementStageConfig
{
    public List<StageRequire> stageRequires = [];
}

public sealed class StageRequire
{
    public int stageId;
    public GameMode mode;
    public bool isRequireGoal;
    public bool attackSlowMotionFinalEnemy = true;
    public bool zoomCameraAttackFinalEnemy = true;
}
