using Dashline.Game.Data;
using Dashline.Game.Data.Tables;

namespace Dashline.Game.Flow.Segments;

public interface ISegment;

/// <summary>The tuning that a test segment may vary, with the values of the base game.</summary>
public class BaseSegment : ISegment
{
    /// <summary>The last level that is played in order.</summary>
    public virtual int MaxLevel => 41;

    /// <summary>The level before which the home panel explains rescues.</summary>
    public virtual int LevelShowTutorial => 17;

    public virtual RequirementStageConfig StageConfig => StageRules(set: 0);

    public virtual int levelSceneIndex => 0;

    /// <summary>The level count at which the path tutorial is shown again.</summary>
    public virtual int levelNewMechanic => 6;

    public virtual int idTutorial => 1;

    /// <summary>Which of the level table's lists is played.</summary>
    public virtual int levelDataIndex => 0;

    /// <summary>Level n is the row at n - 1.</summary>
    public virtual List<DataLevel> LevelData =>
        LoadResourcesController.Instance.LoadLevelData().listDataLevel[levelDataIndex].datas;

    /// <summary>The number of tutorial levels.</summary>
    public virtual int numberTutorial => 2;

    /// <summary>The level count from which the energy bar is shown.</summary>
    public virtual int levelShowEnergy => 0;

    /// <summary>Pickups fly to the energy bar.</summary>
    public virtual bool energyAnimation => false;

    /// <summary>Outside the tutorial, a path counts only if it touches an enemy.</summary>
    public virtual bool isNewMechanic => false;

    public virtual bool isEnableHint => false;

    /// <summary>Unless 0, enemies show their shadow in the hurt colour.</summary>
    public virtual int hitBox => 0;

    /// <summary>The level count from which interstitials may be shown.</summary>
    public virtual int startInterLevel => 0;

    /// <summary>The mini-game of slot 0 or 1.</summary>
    public virtual MiniGameMode GetMiniGame(int slot) => (MiniGameMode)slot;

    protected static RequirementStageConfig StageRules(int set) =>
        LoadResourcesController.Instance.LoadRequirementStageConfig(set);

    protected static MiniGameMode BagFirst(int slot) =>
        slot == 0 ? MiniGameMode.PunchingBag : MiniGameMode.PunchingBadGuy;
}
