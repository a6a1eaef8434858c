using System.Text.Json;
using Dashline.Engine.Storage;
using Dashline.Game.Foundation;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Kills;

/// <summary>
/// The game in a process of its own, on a player's folder: it says which record it loaded, then plays level after level
/// by their hints, saving as it goes, until it is killed. After each level it says which record is on the disk.
/// </summary>
public static class Saver
{
    public const string Loaded = "loaded ";
    public const string Flushed = "flushed ";

    public static int Run(string folder, int seed)
    {
        using var game = Playthrough.AtSplash(new() { DataFolder = folder, Seed = seed });
        game.KeepsLog = false;
        // Read before the first frame, so before anything has been written over it.
        Say(Loaded, Preferences.GetText(UtilityGame.DataCreatePlayerObscured));
        game.RunToLevel();
        for (var level = 0; ; level++)
        {
            game.PlayOn(claims: level % 2 == 0);
            Preferences.WaitForWrites();
            Say(Flushed, RecordIn(Path.Combine(folder, Preferences.FileName)) ?? "");
        }
    }

    /// <summary>The record that a preferences file holds, when the file is whole; null otherwise.</summary>
    public static string? RecordIn(string path)
    {
        try
        {
            var entries = JsonElement.Parse(File.ReadAllText(path));
            var record = entries.TryGetProperty(UtilityGame.DataCreatePlayerObscured, out var entry)
                ? entry.GetString()
                : "";
            return record is "" || IsWholeRecord(record!) ? record : null;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static bool IsWholeRecord(string text)
    {
        try
        {
            RecordJson.Read<Game.Data.DataCreatePlayer>(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static void Say(string what, string record) => Console.WriteLine(what + JsonSerializer.Serialize(record));
}
