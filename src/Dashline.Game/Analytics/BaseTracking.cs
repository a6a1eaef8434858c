using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Services;
using Dashline.Services.Analytics;

namespace Dashline.Game.Analytics;

/// <summary>Holds the tracker that everything reports through, and finds out when the service is ready for it.</summary>
public abstract class BaseTracking : SingletonMonoDontDestroy<BaseTracking>
{
    private volatile bool isReady;
    private TessamarkAnalyticsTracking? _tracker;

    public TessamarkAnalyticsTracking tracker =>
        _tracker ?? throw new InvalidOperationException("Tracking has not been initialised.");

    /// <summary>Until then events are cached and user properties are dropped.</summary>
    public bool IsReady => isReady;

    /// <summary>Ends, on a worker thread, once the answer of the readiness check has been acted on.</summary>
    public Task ReadinessCheck { get; private set; } = Task.CompletedTask;

    public bool IsValidTracking => GameManager.Instance is not { IsEditor: true };

    /// <summary>Makes becoming ready and sending the cache one step, so that no event is lost, doubled or overtaken.</summary>
    internal Lock CacheLock { get; } = new();

    public virtual void Init()
    {
        var service = GameRun.Service<IAnalytics>();
        _tracker = new TessamarkAnalyticsTracking(this, service);
        ReadinessCheck = service
            .CheckReadinessAsync()
            .ContinueWith(check => EngineLog.Guard(check, OnReadinessChecked), TaskScheduler.Default);
    }

    private void OnReadinessChecked(Task<Availability> check)
    {
        // A slow check can outlast the game.
        if (IsDestroyed)
            return;

        var status = check.IsCompletedSuccessfully ? check.Result : Availability.UnavailableForAnotherReason;
        if (status != Availability.Available)
        {
            EngineLog.Error($"The analytics service is not available: {status}");
            return;
        }

        lock (CacheLock)
        {
            isReady = true;
            tracker.PushEventCachedToServer();
        }
        RemoteConfigHandler.InitializeRemoteConfig();
    }
}

public sealed class TessamarkTracking : BaseTracking;
