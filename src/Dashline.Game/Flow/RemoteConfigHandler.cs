/*
 * Runs remote configuration as a chain of callbacks: CheckApp tests availability,
 * InitializeRemoteConfig sets the fallback value, FetchDataAsync downloads, and FetchComplete
 * either activates the download or ends with a log line. CheckApp returns before the chain has
 * run, so its outcome is found in dependencyStatus and isDone. The steps that touch game state run
 * on the frame thread.
 */
using System.Globalization;
using Dashline.Game.Foundation;
using Dashline.Services;
using Dashline.Services.RemoteConfig;

namespace Dashline.Game.Flow;

/// <summary>Fetches and activates the published values. Whatever goes wrong is only logged.</summary>
public sealed class RemoteConfigHandler : Singleton<RemoteConfigHandler>
{
    private static readonly RunLocal<Availability> status = new(() => Availability.UnavailableForAnotherReason);
    private static readonly RunLocal<bool> done = new(() => false);

    /// <summary>What <see cref="CheckApp"/> last found.</summary>
    public static ref Availability dependencyStatus => ref status.Value;

    /// <summary>A fetch has ended in one of the ways that are handled.</summary>
    public static ref bool isDone => ref done.Value;

    private static IRemoteConfig Service => GameRun.Service<IRemoteConfig>();

    public static void CheckApp()
    {
        // Cleared before the request, so that a repeated check does not show the end of the
        // previous one. An unavailable service starts no fetch and leaves this false.
        isDone = false;
        Service
            .CheckAvailabilityAsync()
            .ThenOnFrameThread(check =>
            {
                dependencyStatus = check.Result;
                if (dependencyStatus == Availability.Available)
                    InitializeRemoteConfig();
                else
                    EngineLog.Error($"Not all remote-configuration dependencies were resolved: {dependencyStatus}");
            });
    }

    /// <summary>May be called from any thread: it touches no game state until it is back on the frame thread.</summary>
    public static void InitializeRemoteConfig()
    {
        // The download starts only once the fallback is in place.
        Service
            .FallBackOnAsync(new Dictionary<string, object> { [RemoteConfigKeys.LEVEL_ID] = 0 })
            .ThenOnFrameThread(_ => FetchDataAsync());
        // Nothing waits for this; the fetch goes ahead without its result.
        Service.IdentifyCopyAsync(afresh: false);
    }

    public static Task FetchDataAsync() => Service.DownloadAsync(TimeSpan.Zero).ThenOnFrameThread(FetchComplete);

    public static void FetchComplete(Task fetch)
    {
        // A canceled or faulted task also counts as completed, so IsCompleted has to be tested
        // last.
        if (fetch.IsCanceled)
            EngineLog.Info("Fetch canceled.");
        else if (fetch.IsFaulted)
            EngineLog.Info("Fetch encountered an error.");
        else if (fetch.IsCompleted)
            EngineLog.Info("Fetch completed successfully!");

        // The task only chose the log line above. What happens next depends on the service's own
        // record of the last fetch.
        switch (Service.LastFetch)
        {
            case { Status: FetchStatus.Success }:
                // A successful download sets isDone only after its values have been activated, in
                // OnActivated.
                Service.UseDownloadAsync().ThenOnFrameThread(_ => OnActivated());
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled, ThrottledUntil: var end }:
                FinishWith($"Fetch throttled until {end.ToString(CultureInfo.CurrentCulture)}");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                FinishWith("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                FinishWith("Latest Fetch call still pending.");
                break;
        }
    }

    public static void DisplayData()
    {
        EngineLog.Info("Current Data:");
        EngineLog.Info(GetData(RemoteConfigKeys.LEVEL_ID));
    }

    public static string GetData(string key) => Service.GetText(key);

    private static void OnActivated()
    {
        isDone = true;
        // Activation can end before the record is loaded. Skipping the segment then loses nothing,
        // because LoadPlayerCreated sets it up itself.
        if (GameManager.Instance.HasRecord)
            GameManager.Instance.SetupSegment();
        DisplayData();
    }

    private static void FinishWith(string message)
    {
        isDone = true;
        EngineLog.Info(message);
    }
}

public static class RemoteConfigKeys
{
    public const string LEVEL_ID = "level_id";
}
