using Dashline.Services;
using Dashline.Services.Analytics;
using Dashline.Services.RemoteConfig;

namespace Dashline.Content;

/// <summary>The services of one run. All of them work on this machine alone.</summary>
public sealed class LocalServices(Settings settings, string dataFolder, TimeProvider time) : IDisposable
{
    public LocalAnalytics Analytics { get; } = new(dataFolder, time);

    public LocalSecondAnalytics SecondAnalytics { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; } = new(settings.RemoteValues, time);

    internal object[] All => [settings, Analytics, SecondAnalytics, RemoteConfig];

    public void Dispose() => Analytics.Dispose();
}
