using Dashline.Game.Data.Csv;

namespace Dashline.Game.Data.Tables;

/// <summary>The bad guys of the bonus game, in the order they come in.</summary>
public sealed class PunchingBadGuyDataConfig
{
    public List<DataBadGuyItem> badGuyItems = [];

    public void LoadTextAsset(TextResource csv)
    {
        badGuyItems = [];
        badGuyItems.AddRange(CSVReader.Read(csv).Select(row => new DataBadGuyItem(row)));
    }
}

public sealed class DataBadGuyItem : BonusItem
{
    public float hp;
    public float timeCoolDown;

    public DataBadGuyItem() { }

    public DataBadGuyItem(CsvRow row)
        : base(row)
    {
        hp = row.Whole("hp");
        timeCoolDown = row.Number("time_cool_down");
    }

    /// <summary>A row whose hit points can be spent without touching the table.</summary>
    public DataBadGuyItem Copy() => (DataBadGuyItem)MemberwiseClone();
}
