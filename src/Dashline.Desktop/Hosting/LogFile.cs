using Dashline.Services;

namespace Dashline.Desktop.Hosting;

/// <summary>dashline.log. Errors go to standard error too, because a full disk is one of the things they report.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private readonly RotatingFile file = new(Path.Combine(folder, "dashline.log"));

    public void Write(LogEntry entry)
    {
        file.TryWriteLine(
            FormattableString.Invariant($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {entry.Level}: {entry.Message}")
        );
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry.Message);
    }

    public void Dispose() => file.Dispose();
}
