using Dashline.Engine.Widgets;

namespace Dashline.Game.UI;

/// <summary>Keeps the latest lines of the log, and shows them while test mode has their label on the screen.</summary>
public sealed class LogViewer : Component
{
    private const int LinesKept = 36;
    private const int LongestLine = 72;

    private readonly Queue<LogEntry> entries = new();
    private volatile bool hasNews;

    public required Label Lines { get; init; }

    protected override void OnWake() => EngineLog.Written += Note;

    protected override void OnDestroy() => EngineLog.Written -= Note;

    protected override void OnFrame()
    {
        if (!hasNews || !Lines.IsRunning)
            return;
        lock (entries)
        {
            hasNews = false;
            // A label centres its text; empty lines keep a short log at the top.
            Lines.Text = string.Join('\n', entries.Select(Line)) + new string('\n', LinesKept - entries.Count);
        }
    }

    private static string Line(LogEntry entry)
    {
        var text = entry.Message.ReplaceLineEndings(" ");
        if (text.Length > LongestLine)
            text = text[..(LongestLine - 1)] + "…";
        return entry.Level switch
        {
            LogLevel.Error => $"<color=#FF8F85>{text}</color>",
            LogLevel.Warning => $"<color=#FFE04D>{text}</color>",
            _ => text,
        };
    }

    // Lines are written on any thread.
    private void Note(LogEntry entry)
    {
        lock (entries)
        {
            if (entries.Count == LinesKept)
                entries.Dequeue();
            entries.Enqueue(entry);
            hasNews = true;
        }
    }
}
