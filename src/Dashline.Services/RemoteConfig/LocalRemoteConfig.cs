/*
 * Plays a remote-configuration service from values given at construction. They pass through
 * stages: DownloadAsync takes published over as fetched, UseDownloadAsync makes fetched active,
 * and GetText reads active before the defaults. A download therefore changes no text until
 * UseDownloadAsync is called.
 */
using System.Collections.ObjectModel;
using System.Globalization;

namespace Dashline.Services.RemoteConfig;

/// <summary>Remote configuration without a server: what is published is what the settings say.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> published, TimeProvider time) : IRemoteConfig
{
    private IReadOnlyDictionary<string, object> defaults = ReadOnlyDictionary<string, object>.Empty;
    private IReadOnlyDictionary<string, string> fetched = ReadOnlyDictionary<string, string>.Empty;
    private IReadOnlyDictionary<string, string> active = ReadOnlyDictionary<string, string>.Empty;
    /// <summary>
    /// Timestamp of the last successful fetch. A failed one leaves it alone, and so does not hold
    /// back the next try.
    /// </summary>
    private long? fetchedAt;
    private string? token;

    /// <summary>A fetch waits for this first, and fails or is cancelled along with it.</summary>
    public Task FetchDelay { get; set; } = Task.CompletedTask;

    /// <summary>How a fetch goes once it has waited.</summary>
    public FetchReport Outcome { get; set; } = new(FetchStatus.Success);

    /// <summary>What the dependency check answers.</summary>
    public Availability Status { get; set; } = Availability.Available;

    public FetchReport LastFetch { get; private set; } = new(FetchStatus.Pending);

    public Task<Availability> CheckAvailabilityAsync() => Task.FromResult(Status);

    public Task FallBackOnAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task<string> IdentifyCopyAsync(bool afresh)
    {
        if (afresh || token is null)
            token = Guid.NewGuid().ToString("N");
        return Task.FromResult(token);
    }

    public Task DownloadAsync(TimeSpan maxAge)
    {
        // With a maxAge of one hour, a fetch ten minutes old is kept and LastFetch stays as it
        // was. A maxAge of zero fetches every time, as no elapsed time is below zero.
        if (fetchedAt is { } stamp && time.GetElapsedTime(stamp) < maxAge)
            return Task.CompletedTask;
        LastFetch = new FetchReport(FetchStatus.Pending);
        return FetchDelay
            .ContinueWith(
                FinishFetch,
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            )
            .Unwrap();
    }

    public Task UseDownloadAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active empty text still wins over the default, since only null falls through. The
    /// invariant culture keeps 0.5 from turning into "0,5".
    /// </summary>
    public string GetText(string key) =>
        active.GetValueOrDefault(key)
        ?? Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture)
        ?? "";

    /// <summary>
    /// Runs however the delay ended. Returning the delay passes its failure or cancellation,
    /// through Unwrap, to whoever awaits the download, whereas a failing Outcome shows in LastFetch
    /// alone.
    /// </summary>
    private Task FinishFetch(Task delay)
    {
        LastFetch = delay.IsCompletedSuccessfully ? Outcome : new FetchReport(FetchStatus.Failure, FetchFailure.Error);
        if (LastFetch.Status == FetchStatus.Success)
            (fetched, fetchedAt) = (published, time.GetTimestamp());
        return delay;
    }
}
