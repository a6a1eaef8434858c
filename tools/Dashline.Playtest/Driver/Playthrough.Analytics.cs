/*
 * Reads the game's analytics file back, so that a playthrough can be judged by what was reported.
 * Events and UserProperties both go through AnalyticsLines, which parses the whole file anew at
 * each access, so a list is a snapshot and later lines need a fresh read. ReportedEvent wraps one
 * event's name and parameters.
 */
using System.Text.Json;
using Dashline.Services.Analytics;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>The events in analytics.jsonl, oldest first and across restarts.</summary>
    public List<ReportedEvent> Events =>
        [
            .. AnalyticsLines("event")
                .Select(line => new ReportedEvent(line.GetProperty("event").GetString()!, line.GetProperty("params"))),
        ];

    public List<string> EventNames => Events.ConvertAll(reported => reported.Name);

    /// <summary>The user properties in analytics.jsonl, oldest first, each as "name=value".</summary>
    public List<string> UserProperties =>
        [.. AnalyticsLines("property").Select(line => $"{line.GetProperty("property")}={line.GetProperty("value")}")];

    private List<JsonElement> AnalyticsLines(string kind)
    {
        var path = Path.Combine(DataFolder, LocalAnalytics.FileName);
        if (!File.Exists(path))
            return [];

        // Sharing for writing lets this open succeed while another handle still has the file open
        // to append.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        List<JsonElement> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(JsonElement.Parse(line));
        // A line's kind is told by which property it has, whatever the value.
        return lines.FindAll(line => line.TryGetProperty(kind, out _));
    }
}

/// <summary>An analytics event. As text it reads "level_end level_id=05 level_retry=00 result=WIN".</summary>
public sealed record ReportedEvent(string Name, JsonElement Parameters)
{
    /// <summary>
    /// Gives a JSON string without its quotes, and throws if the event lacks the parameter.
    /// </summary>
    public string this[string parameter] => Parameters.GetProperty(parameter).ToString();

    public override string ToString() =>
        string.Join(' ', Parameters.EnumerateObject().Select(pair => $"{pair.Name}={pair.Value}").Prepend(Name));
}
