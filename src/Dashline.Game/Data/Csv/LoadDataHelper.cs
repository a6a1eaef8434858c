namespace Dashline.Game.Data.Csv;

/// <summary>Holds the tables' CSV sources together, for whoever authors them.</summary>
public sealed class LoadDataHelper : Component
{
    public TextResource? csvPlayer;
    public TextResource? csvEnemy;
    public TextResource? csvSkin;
    public TextResource? csvSpin;
    public TextResource? csvPunchingBadGuy;
    public TextResource? csvPunchingBag;
    public TextResource? csvEnemyBraker;

    public static string ReadDataText(string path) => File.ReadAllText(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Has nothing to do: each table is imported when it is first asked for.</summary>
    public void LoadAllData() { }
}
