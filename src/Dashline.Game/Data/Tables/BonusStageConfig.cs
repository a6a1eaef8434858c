namespace Dashline.Game.Data.Tables;

public sealed class BonusStageConfig
{
    /// <summary>The gold that a won level pays.</summary>
    public int goldBonus;
    public float multiplyBonus;
}
