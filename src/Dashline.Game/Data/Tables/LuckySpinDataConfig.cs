/*
 * Reads the wheel from CSV, one slot for each row, in row order.
 */
using Dashline.Game.Data.Csv;

namespace Dashline.Game.Data.Tables;

/// <summary>The lucky wheel's slots, in their order round it.</summary>
public sealed class LuckySpinDataConfig
{
    public List<LuckySpinData> DataSpins = [];

    public void LoadTextAsset(TextResource csv)
    {
        // A new list makes a second load replace the slots instead of doubling them.
        DataSpins = [];
        DataSpins.AddRange(CSVReader.Read(csv).Select(row => new LuckySpinData(row)));
    }
}

public sealed class LuckySpinData()
{
    public int slot;
    public SpinType spinType;
    public int skinValue;
    public int goldValue;
    public float rate;

    public LuckySpinData(CsvRow row)
        : this()
    {
        slot = row.Whole("slot");
        // The match is exact, and any other text counts as a trail: "gold" in lower case gives
        // Trail, with no error.
        spinType = row.Text("spin_type") switch
        {
            "Gold" => SpinType.Gold,
            "Skin" => SpinType.Skin,
            _ => SpinType.Trail,
        };
        skinValue = row.Whole("skin_value");
        goldValue = row.Whole("gold_value");
        rate = row.Number("rate");
    }
}

public enum SpinType
{
    Gold,
    Skin,
    Trail,
}
