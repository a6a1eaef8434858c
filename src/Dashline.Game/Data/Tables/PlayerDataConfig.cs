/*
 * Reads stats from CSV, one PlayerData for each row; the hero's and the enemies' tables share this
 * shape.
 */
using Dashline.Game.Data.Csv;

namespace Dashline.Game.Data.Tables;

/// <summary>The stats of the hero, or of every kind of enemy.</summary>
public sealed class PlayerDataConfig
{
    public List<PlayerData> playerDatas = [];

    public void LoadDataText(TextResource csv)
    {
        // Starts afresh so that loading again does not append; whoever holds the former list keeps
        // the former rows.
        playerDatas = [];
        playerDatas.AddRange(CSVReader.Read(csv).Select(row => new PlayerData(row)));
    }
}

public sealed class PlayerData()
{
    public int id;
    public float moveSpeed;
    public float rotateSpeed;
    public int energyKill;
    public int energyStart;

    /// <summary>
    /// The texts are the CSV's column names, so a column and its text here must be renamed
    /// together.
    /// </summary>
    public PlayerData(CsvRow row)
        : this()
    {
        id = row.Whole("id");
        moveSpeed = row.Number("move_speed");
        rotateSpeed = row.Number("rotate_speed");
        energyKill = row.Whole("energy_kill");
        energyStart = row.Whole("energy_start");
    }
}

/// <summary>A table that has no columns.</summary>
public sealed class EnemyBrakerDataConfig;
