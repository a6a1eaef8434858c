namespace Dashline.Desktop.Hosting;

/// <summary>Keeps a second copy of the game away from the same saves. The system lets go of it even after a crash.</summary>
public static class DataFolderLock
{
    /// <summary>
    /// Null when the folder is there but cannot be written to: nothing can be overwritten then, and play goes on.
    /// </summary>
    /// <exception cref="StartUpException">The folder cannot be made, or another copy holds the lock.</exception>
    public static IDisposable? Take(string folder)
    {
        Make(folder);
        var path = Path.Combine(folder, "dashline.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartUpException($"Dashline is already running with the saves in {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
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
}
