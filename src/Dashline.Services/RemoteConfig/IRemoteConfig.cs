namespace Dashline.Services.RemoteConfig;

/// <summary>Values that are published after the game has shipped. Fetched ones count only once they are activated.</summary>
public interface IRemoteConfig
{
    FetchReport LastFetch { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task<string> GetInstallationTokenAsync(bool forceRefresh);

    /// <summary>Fetches the published values, unless the last fetch is younger than <paramref name="cacheExpiration"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    Task ActivateAsync();

    /// <summary>The active value, or else the default, or else an empty text.</summary>
    string GetText(string key);
}
