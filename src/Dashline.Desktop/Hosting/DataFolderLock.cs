namespace Dashline.Desktop.Hosting;

/// <summary>Keeps a second copy of the game away from the same saves. The system lets go of it even after a crash.</summary>
public static class DataFolderLock
{
    /// <exception cref="StartUpException">
    /// The folder cannot be made or written to, or another copy holds the lock.
    /// </exception>
    public static IDisposable Take(string folder)
    {
        Make(folder);
        var path = Path.Combine(folder, "dashline.lock");
        FileStream held;
        try
        {
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartUpException($"Dashline is already running with the saves in {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
        try
        {
            TryWriting(folder);
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    // A game in a place that can never hold a folder would lose everything the player does, so it does not begin.
    private static void Make(string folder)
    {
        if (File.Exists(folder))
            throw new StartUpException($"Dashline cannot keep its saves in {folder}, because that is a file.");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"Dashline cannot make the folder {folder} for its saves.");
        }
    }

    // Every save is a new file that then takes the old one's place, so a folder that takes no new file would lose a
    // whole session. Only trying tells: the lock may have been left there by the folder's owner, and a folder's mode
    // bits say nothing of a disk mounted read-only. The lock keeps another copy from trying at the same time.
    private static void TryWriting(string folder)
    {
        try
        {
            using var trial = new FileStream(
                Path.Combine(folder, "dashline.trial"),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    private static StartUpException Unwritable(string folder) =>
        new($"Dashline cannot keep its saves in {folder}, because it may not write there.");
}
