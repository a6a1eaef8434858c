namespace Dashline.Services.Analytics;

/// <summary>The analytics service. It may be called from any thread, and reports nothing back.</summary>
public interface IAnalytics
{
    Task<DependencyStatus> CheckReadinessAsync();

    void SetCollectionEnabled(bool isEnabled);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);

    void SetCurrentScreen(string screenName, string screenClass);
}
