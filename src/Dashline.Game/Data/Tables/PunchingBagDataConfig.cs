/*
 * Reads the punching bag's rewards from CSV, keeping the row order.
 */
using Dashline.Game.Data.Csv;

namespace Dashline.Game.Data.Tables;

/// <summary>The punching bag's rewards, one for each punch.</summary>
public sealed class PunchingBagDataConfig
{
    public List<DataBagItem> punchingBagItems = [];

    public void LoadTextAsset(TextResource csv)
    {
        // Replaces the list, so a second load does not repeat the rewards.
        punchingBagItems = [];
        punchingBagItems.AddRange(CSVReader.Read(csv).Select(row => new DataBagItem(row)));
    }
}

public sealed class DataBagItem : BonusItem
{
    public DataBagItem() { }

    /// <summary>
    /// The base constructor reads every column, as a bag row adds none.
    /// </summary>
    public DataBagItem(CsvRow row)
        : base(row) { }
}
