namespace Dashline.Engine.Runs;

public static class EngineLog
{
    private static readonly RunLocal<Action<LogEntry>?> listeners = new(() => null);

    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a bug. Under test, it fails the test.</summary>
    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        GameRun.Current.Setup.Log(entry);
        listeners.Value?.Invoke(entry);
    }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);
