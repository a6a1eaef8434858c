/*
 * Creates the services of one run and holds them until it ends, when only the analytics are
 * disposed of. Both ad services show their ads through the same overlay.
 */
using Dashline.Content.Ads;
using Dashline.Services;
using Dashline.Services.Ads;
using Dashline.Services.Analytics;
using Dashline.Services.RemoteConfig;

namespace Dashline.Content;

/// <summary>The services of one run. All of them work on this machine alone.</summary>
public sealed class LocalServices(Settings settings, string dataFolder, TimeProvider time) : IDisposable
{
    public LocalAnalytics Analytics { get; } = new(dataFolder, time);

    public LocalSecondAnalytics SecondAnalytics { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; } = new(settings.RemoteValues, time);

    public AdOverlay AdOverlay { get; } = new(new AdCards());

    /// <summary>
    /// Made on first use, because a property initializer cannot refer to AdOverlay, another member
    /// of the instance.
    /// </summary>
    public LocalAdMediation Mediation => field ??= new(AdOverlay);

    public LocalAppOpenBridge AppOpenBridge => field ??= new(AdOverlay);

    internal object[] All => [settings, Analytics, SecondAnalytics, RemoteConfig, Mediation, AppOpenBridge];

    public void Dispose() => Analytics.Dispose();
}
