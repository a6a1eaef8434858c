/*
 * Writes analytics as lines of JSON to a rotating file in the data folder. The Record methods all
 * end in Write, which drops the line unless SetRecording has turned recording on, and otherwise
 * puts the time in front and hands it to the file. The two flags are volatile because calls may
 * come from any thread; the file takes its own lock.
 */
using System.Text.Json.Nodes;

namespace Dashline.Services.Analytics;

/// <summary>Analytics that stay on the machine: a line of JSON for each event and each user property.</summary>
public sealed class LocalAnalytics(string dataFolder, TimeProvider time) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly RotatingFile file = new(Path.Combine(dataFolder, FileName));
    private volatile bool isRecording;
    private volatile bool isFailing;

    /// <summary>The readiness check waits for this first, which makes it as slow as one likes.</summary>
    public Task ReadinessDelay { get; set; } = Task.CompletedTask;

    /// <summary>What the readiness check answers once the file is open.</summary>
    public Availability Status { get; set; } = Availability.Available;

    public async Task<Availability> CheckReadinessAsync()
    {
        await ReadinessDelay.ConfigureAwait(false);
        // Opening the file touches the disk, so it runs on the thread pool. Status counts only if
        // that succeeds.
        return await Task.Run(file.TryOpen).ConfigureAwait(false) ? Status : Availability.StorageUnavailable;
    }

    public void SetRecording(bool isOn) => isRecording = isOn;

    public void RecordEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        JsonObject values = [];
        // A name that comes twice keeps its last value.
        foreach (var parameter in parameters)
            values[parameter.Name] = ToJson(parameter.Value);
        Write(new JsonObject { ["event"] = name, ["params"] = values });
    }

    public void RecordProperty(string name, string value) =>
        Write(new JsonObject { ["property"] = name, ["value"] = value });

    public void RecordPlayerId(string userId) => RecordProperty("user_id", userId);

    public void RecordScreen(string screenName, string screenClass) =>
        RecordEvent("screen", [new("name", screenName), new("class", screenClass)]);

    public void Dispose()
    {
        // Recording goes off first, so that later reports are dropped without a warning about the
        // closed file.
        isRecording = false;
        file.Dispose();
    }

    /// <summary>
    /// JSON has no NaN or infinity, so such numbers become null.
    /// </summary>
    private static JsonNode? ToJson(object value) =>
        value switch
        {
            string text => text,
            long integer => integer,
            double number when double.IsFinite(number) => number,
            _ => null,
        };

    private void Write(JsonObject line)
    {
        if (!isRecording)
            return;
        line.Insert(0, "time", time.GetUtcNow().UtcDateTime);
        // Only the change from working to failing is warned about: ten failed lines in a row give
        // one warning, and a success arms it again.
        var wasFailing = isFailing;
        isFailing = !file.TryWriteLine(line.ToJsonString());
        if (isFailing && !wasFailing)
            EngineLog.Warning($"{FileName} cannot be written; reports are dropped until it can.");
    }
}
