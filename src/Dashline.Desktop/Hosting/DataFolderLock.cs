namespace Dashline.Desktop.Hosting;

/// <summary>Keeps a second copy of the game away from the same saves. The system lets go of it even after a crash.</summary>
public static class DataFolderLock
{
    /// <summary>Null when the folder cannot be written to: nothing can be overwritten then, and play goes on.</summary>
    /// <exception cref="StartUpException">Another copy holds the lock.</exception>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "dashline.lock");
        try
        {
            Directory.CreateDirectory(folder);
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
}
