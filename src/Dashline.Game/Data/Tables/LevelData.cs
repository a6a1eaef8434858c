using Dashline.Game.Data.Csv;

namespace Dashline.Game.Data.Tables;

/// <summary>The level lists, of which each test segment plays one.</summary>
public sealed class LevelData
{
    public List<WrapData<DataLevel>> listDataLevel = [];

    /// <summary>Adds one more level list.</summary>
    public void LoadTextAsset(TextResource csv)
    {
        listDataLevel.Add(new WrapData<DataLevel>());
        listDataLevel[^1].datas.AddRange(CSVReader.Read(csv).Select(row => new DataLevel(row)));
    }
}

public sealed class WrapData<T>
{
    public List<T> datas = [];
}

public sealed class DataLevel()
{
    public int levelId;

    /// <summary>What follows "Level" in the name of the level's scene.</summary>
    public string respectiveLevel = "";

    public DataLevel(CsvRow row)
        : this()
    {
        levelId = row.Whole("level_id");
        respectiveLevel = row.Text("respective_level");
    }
}
