namespace Dashline.Engine.Storage;

/// <summary>
/// Numbers and texts that survive between runs, for the frame thread. An entry that is missing reads as the fallback.
/// One of another kind than the one asked for takes the backup's of its name where that one is of the kind, and
/// otherwise reads as the fallback too; either is logged once a run.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupFileName = "preferences.backup.json";

    private static readonly RunLocal<PreferenceStore> store = new(() =>
        new PreferenceStore(new PreferenceFiles(GameRun.Current.Setup.DataFolder))
    );

    public static int GetWhole(string key, int fallback = 0) =>
        store.Value.Read(key, PreferenceKind.Whole) is double number ? (int)number : fallback;

    public static float GetNumber(string key, float fallback = 0) =>
        store.Value.Read(key, PreferenceKind.Number) is double number ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") =>
        store.Value.Read(key, PreferenceKind.Text) as string ?? fallback;

    public static void SetWhole(string key, int value) => store.Value.Set(key, (double)value);

    public static void SetText(string key, string value) => store.Value.Set(key, value);

    /// <summary>
    /// Has the entries written as they stand at the end of this frame, so that all the steps of a purchase are stored
    /// together or not at all. Quitting flushes too.
    /// </summary>
    public static void Flush() => store.Value.IsFlushWanted = true;

    /// <summary>
    /// Treats the file as damaged when <paramref name="key"/> holds something that cannot be read whole, sets it aside,
    /// and has what could be read written with this frame. <paramref name="read"/> is given the entry's text (null when
    /// it is not a text) and the backup's (null when there is none to fall back on), and gives back the entry's text when
    /// it reads whole, otherwise what could be read of the two, which takes the entry's place beside the file's other
    /// entries, or null when nothing could, which leaves the entry out. Call it before the run's first flush, which
    /// would make the damaged file the backup.
    /// </summary>
    public static void RequireReadable(string key, Func<string?, string?, string?> read) =>
        store.Value.RequireReadable(key, read);

    /// <summary>Blocks until the flushes of all finished frames have been written, or have failed.</summary>
    public static void WaitForWrites() => store.Value.WaitForWrites();

    internal static void EndFrame() => store.Value.WriteIfWanted();

    internal static void Close()
    {
        // Waiting first reveals a write that failed, which then gets its last try.
        WaitForWrites();
        Flush();
        EndFrame();
        WaitForWrites();
    }
}
