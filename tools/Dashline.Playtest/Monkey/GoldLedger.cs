using Dashline.Services;
using Dashline.Services.Analytics;

namespace Dashline.Playtest.Monkey;

/// <summary>
/// Stands in front of the current run's analytics and passes everything on, keeping a sum of the gold changes that
/// the game reports. Events can arrive from a worker thread when the service becomes ready.
/// </summary>
public sealed class GoldLedger : IAnalytics
{
    private const string ResourceChange = "update_resouce";

    private long sum;

    /// <summary>Set at every start, to the analytics of the run that is starting.</summary>
    public IAnalytics Target { get; set; } = null!;

    /// <summary>Earned and bought gold, less spent gold, since the game was first started.</summary>
    public long Sum => Interlocked.Read(ref sum);

    public Task<Availability> CheckReadinessAsync() => Target.CheckReadinessAsync();

    public void SetRecording(bool isOn) => Target.SetRecording(isOn);

    public void RecordEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (name == ResourceChange)
            Interlocked.Add(ref sum, GoldChange(parameters));
        Target.RecordEvent(name, parameters);
    }

    public void RecordProperty(string name, string value) => Target.RecordProperty(name, value);

    public void RecordPlayerId(string userId) => Target.RecordPlayerId(userId);

    public void RecordScreen(string screenName, string screenClass) => Target.RecordScreen(screenName, screenClass);

    private static long GoldChange(IReadOnlyList<EventParameter> parameters)
    {
        object? Value(string parameter) => parameters.FirstOrDefault(found => found.Name == parameter).Value;

        if (Value("item_category") is not "Resources" || Value("item_name") is not "Gold")
            return 0;
        var amount = Value("value") is long whole ? whole : 0;
        return Value("type") is "Spend" ? -amount : amount;
    }
}
