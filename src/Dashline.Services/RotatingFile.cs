using System.Text;

namespace Dashline.Services;

/// <summary>
/// A text file that grows a line at a time, from any thread. When it is full, "name.ext" takes the place of
/// "name.old.ext" and starts again. Trouble with the disk is answered with false, and the next line tries afresh.
/// </summary>
public sealed class RotatingFile(string path, long fullAtBytes = 4 << 20) : IDisposable
{
    private readonly Lock turn = new();
    private FileStream? stream;
    private bool isDisposed;

    /// <summary>Opens the file now rather than with the first line.</summary>
    public bool TryOpen() => TryAppend([]);

    /// <summary>The line is with the operating system when this returns, so a crash does not lose it.</summary>
    public bool TryWriteLine(string line) => TryAppend(Encoding.UTF8.GetBytes(line + "\n"));

    public void Dispose()
    {
        lock (turn)
        {
            isDisposed = true;
            Close();
        }
    }

    private bool TryAppend(byte[] bytes)
    {
        lock (turn)
        {
            if (isDisposed)
                return false;
            try
            {
                stream ??= Open();
                if (stream.Position >= fullAtBytes)
                {
                    Close();
                    File.Move(path, Path.ChangeExtension(path, $"old{Path.GetExtension(path)}"), overwrite: true);
                    stream = Open();
                }
                stream.Write(bytes);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Close();
                return false;
            }
        }
    }

    private FileStream Open() =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
