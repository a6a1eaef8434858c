/*
 * Resolves each name against the current run's data folder at the time of the call.
 */
using Dashline.Engine.Storage;

namespace Dashline.Game.Data.Files;

/// <summary>Whole text files, named relative to the data folder.</summary>
internal static class DataFile
{
    public static bool Exists(string path) => File.Exists(Locate(path));

    public static string Read(string path) => File.ReadAllText(Locate(path));

    public static void Write(string path, string text) => AtomicFile.Write(Locate(path), text);

    /// <summary>
    /// Unlike Path.Combine, Path.Join keeps the folder even when the path is rooted.
    /// </summary>
    private static string Locate(string path) => Path.Join(GameRun.Current.Setup.DataFolder, path);
}
