using System.Collections.ObjectModel;

namespace Dashline.Services;

/// <summary>The build's values, as <see cref="SettingsFile"/> reads them. The initial values are the last resort.</summary>
public sealed record Settings
{
    /// <summary>The site whose "date" header gives the server time.</summary>
    public Uri TimeEndpoint { get; init; } = new("https://time.example/");

    /// <summary>Asked when <see cref="TimeEndpoint"/> answers with an error.</summary>
    public Uri SecondTimeEndpoint { get; init; } = new("https://second-time.example/");

    /// <summary>A host name alone, without scheme or path.</summary>
    public string StoreHost { get; init; } = "store.example";

    public string ApplicationId { get; init; } = "com.example.dashline";

    public string MediationKey { get; init; } = new('0', 86);

    public string InterstitialAdUnit { get; init; } = "0000000000000001";

    public string RewardedAdUnit { get; init; } = "0000000000000002";

    public string BannerAdUnit { get; init; } = "0000000000000003";

    /// <summary>Opens the test panel. While it is empty, nothing does.</summary>
    public string AccessCode { get; init; } = "";

    /// <summary>Six letters. They obfuscate, and do not encrypt: anyone with the game can read what they scramble.</summary>
    public string ScramblingKey { get; init; } = new('x', 6);

    /// <summary>What the remote-configuration service has published.</summary>
    public IReadOnlyDictionary<string, string> RemoteValues { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    public bool IsAccessCode(string typed) => AccessCode.Length > 0 && typed.ToLowerInvariant() == AccessCode;

    // A record would print every member, the keys and the access code among them.
    public override string ToString() => $"Settings of {ApplicationId}";
}
