using Dashline.Game.Foundation;
using Dashline.Services.Analytics;

namespace Dashline.Game.Analytics;

/// <summary>The game's one way to the analytics service, reached as <c>BaseTracking.Instance.tracker</c>.</summary>
public abstract partial class AnalyticsTrackingBase
{
    /// <summary>More than a player makes before a slow check answers; a failed one would otherwise keep them all.</summary>
    public const int CacheLimit = 1000;

    private readonly Queue<AnalyticsTrackingData> listEventCache = [];
    private readonly BaseTracking tracking;
    private readonly IAnalytics service;
    private bool hasDropped;

    protected AnalyticsTrackingBase(BaseTracking tracking, IAnalytics service)
    {
        this.tracking = tracking;
        this.service = service;
        SetAnalyticsCollectionEnabled(true);
    }

    private bool IsValidAndReady => tracking.IsValidTracking && tracking.IsReady;

    public void PushEventCachedToServer()
    {
        foreach (var cached in listEventCache)
            cached.LogEvent(service);
    }

    public void SetUserId(string userId)
    {
        if (IsValidAndReady)
            service.RecordPlayerId(userId);
    }

    public void SetCurrentScreen(string screenName, string screenClass) =>
        service.RecordScreen(screenName, screenClass);

    protected void LogEvent(string eventName, EventParameter[] args)
    {
        if (!tracking.IsValidTracking)
            return;
        lock (tracking.CacheLock)
        {
            if (tracking.IsReady)
                service.RecordEvent(eventName, args);
            else
                Cache(new AnalyticsTrackingData(eventName, args));
        }
    }

    private void Cache(AnalyticsTrackingData data)
    {
        if (listEventCache.Count == CacheLimit)
        {
            listEventCache.Dequeue();
            if (!hasDropped)
                EngineLog.Warning(
                    $"The analytics service is not ready and {CacheLimit} events wait for it: from now on the oldest is dropped for each new one"
                );
            hasDropped = true;
        }
        listEventCache.Enqueue(data);
    }

    /// <summary>Sets the property in the next frame, in lower case. Before the service is ready it is dropped.</summary>
    protected void SetUserProperty(string name, string value)
    {
        if (IsValidAndReady)
            tracking.StartDelayMethod(
                0,
                () => service.RecordProperty(name.ToLowerInvariant(), value.ToLowerInvariant())
            );
    }

    private void SetAnalyticsCollectionEnabled(bool isEnabled) => service.SetRecording(isEnabled);
}

public sealed class TessamarkAnalyticsTracking(BaseTracking tracking, IAnalytics service)
    : AnalyticsTrackingBase(tracking, service);

/// <summary>An event that waits for the service to be ready.</summary>
public sealed record AnalyticsTrackingData(string eventName, EventParameter[] args)
{
    public void LogEvent(IAnalytics service) => service.RecordEvent(eventName, args);
}
