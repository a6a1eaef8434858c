namespace Dashline.Services.Analytics;

/// <summary>The analytics service. It may be called from any thread, and reports nothing back.</summary>
public interface IAnalytics
{
    Task<Availability> CheckReadinessAsync();

    void SetRecording(bool isOn);

    void RecordEvent(string name, IReadOnlyList<EventParameter> parameters);

    void RecordProperty(string name, string value);

    void RecordPlayerId(string userId);

    void RecordScreen(string screenName, string screenClass);
}
