using Dashline.Content;
using Dashline.Services;
using Dashline.Services.Ads;
using Dashline.Services.RemoteConfig;

namespace Dashline.Playtest.Monkey;

/// <summary>What goes wrong with the services during one start of the game: none of it may stop the player.</summary>
public sealed record Trouble
{
    public static Trouble None { get; } = new();

    public AdError? InterstitialLoads { get; init; }

    public AdError? VideoLoads { get; init; }

    public AdError? Displays { get; init; }

    /// <summary>How long the ad network takes to start.</summary>
    public float AdStartSeconds { get; init; } = 0.15f;

    /// <summary>How long analytics takes to become ready, or 0 for the first frame.</summary>
    public double AnalyticsDelay { get; init; }

    public bool IsAnalyticsDown { get; init; }

    public bool IsRemoteConfigDown { get; init; }

    public bool DoesRemoteFetchFail { get; init; }

    /// <summary>Mostly a start or two without trouble, and now and then everything at once.</summary>
    public static Trouble Draw(Random random)
    {
        bool Maybe(double probability) => random.NextDouble() < probability;
        AdError? Error(double probability) =>
            Maybe(probability) ? random.GetItems(Enum.GetValues<AdError>(), 1)[0] : null;

        return new Trouble
        {
            InterstitialLoads = Error(0.25),
            VideoLoads = Error(0.25),
            Displays = Error(0.15),
            AdStartSeconds = Maybe(0.2) ? random.Next(1, 40) : 0.15f,
            AnalyticsDelay = Maybe(0.25) ? random.Next(1, 90) : 0,
            IsAnalyticsDown = Maybe(0.1),
            IsRemoteConfigDown = Maybe(0.1),
            DoesRemoteFetchFail = Maybe(0.2),
        };
    }

    /// <summary>Breaks the services of a run that is starting; a delay of analytics ends with <paramref name="analyticsReady"/>.</summary>
    public void Apply(LocalServices services, Task analyticsReady)
    {
        services.Mediation.Interstitials.LoadError = InterstitialLoads;
        services.Mediation.RewardedVideos.LoadError = VideoLoads;
        services.Mediation.Interstitials.DisplayError = Displays;
        services.Mediation.RewardedVideos.DisplayError = Displays;
        services.Mediation.InitialisationSeconds = AdStartSeconds;
        if (AnalyticsDelay > 0)
            services.Analytics.ReadinessDelay = analyticsReady;
        if (IsAnalyticsDown)
            services.Analytics.Status = Availability.UnavailableForAnotherReason;
        if (IsRemoteConfigDown)
            services.RemoteConfig.Status = Availability.UnavailableForAnotherReason;
        if (DoesRemoteFetchFail)
            services.RemoteConfig.Outcome = new FetchReport(FetchStatus.Failure, FetchFailure.Error);
    }

    /// <summary>Whether an error in the log is the game's fair report of this trouble.</summary>
    public bool Explains(LogEntry entry) =>
        entry.Exception is null
        && (
            (
                IsAnalyticsDown
                && entry.Message.StartsWith("The analytics service is not available", StringComparison.Ordinal)
            )
            || (
                IsRemoteConfigDown && entry.Message.StartsWith("Not all remote-configuration", StringComparison.Ordinal)
            )
        );

    public override string ToString()
    {
        List<string> parts = [];
        if (InterstitialLoads is { } interstitials)
            parts.Add($"interstitial loads fail ({interstitials})");
        if (VideoLoads is { } videos)
            parts.Add($"video loads fail ({videos})");
        if (Displays is { } displays)
            parts.Add($"displays fail ({displays})");
        if (AdStartSeconds > 1)
            parts.Add($"ads start after {AdStartSeconds} s");
        if (AnalyticsDelay > 0)
            parts.Add($"analytics ready after {AnalyticsDelay} s");
        if (IsAnalyticsDown)
            parts.Add("analytics down");
        if (IsRemoteConfigDown)
            parts.Add("remote config down");
        if (DoesRemoteFetchFail)
            parts.Add("remote fetch fails");
        return parts.Count == 0 ? "no trouble" : string.Join(", ", parts);
    }
}
