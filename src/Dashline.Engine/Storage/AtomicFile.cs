using System.Text;

namespace Dashline.Engine.Storage;

/// <summary>Replaces a file so that a failure or a kill at any instant leaves all of the old text or all of the new.</summary>
public static class AtomicFile
{
    /// <param name="backupPath">Where the replaced file goes; without one it is dropped.</param>
    public static void Write(string path, string text, string? backupPath = null)
    {
        // Beside the target, because only a rename within one volume is atomic.
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            if (backupPath is not null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
