using Dashline.Game.Data.Csv;

namespace Dashline.Game.Data.Tables;

/// <summary>The reward for one bout of a bonus game.</summary>
public class BonusItem()
{
    public int id;
    public Item? rewardResource;

    /// <summary>Negative for no skin; any other value offers a random skin that the player lacks.</summary>
    public int rewardSkin;

    protected BonusItem(CsvRow row)
        : this()
    {
        id = row.Whole("id");
        rewardSkin = row.Whole("reward_skin");
        rewardResource = row.OptionalItem("reward_resource");
    }
}
