namespace Dashline.Services.RemoteConfig;

/// <summary>Values that are published after the game has shipped. Downloaded ones count only once they are put to use.</summary>
public interface IRemoteConfig
{
    FetchReport LastFetch { get; }

    Task<Availability> CheckAvailabilityAsync();

    Task FallBackOnAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>The token by which the service knows this copy of the game.</summary>
    Task<string> IdentifyCopyAsync(bool afresh);

    /// <summary>Fetches the published values, unless the last download is younger than <paramref name="maxAge"/>.</summary>
    Task DownloadAsync(TimeSpan maxAge);

    Task UseDownloadAsync();

    /// <summary>The active value, or else the default, or else an empty text.</summary>
    string GetText(string key);
}
