using Dashline.Content;
using Dashline.Game.Data;

namespace Dashline.Playtest.Driver;

/// <summary>The machine that a <see cref="Playthrough"/> starts on, and what its player has done so far.</summary>
public sealed record PlaythroughOptions
{
    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    /// <inheritdoc cref="RunSetup.DoubleTapTime"/>
    public TimeSpan DoubleTapTime { get; init; } = RunSetup.UsualDoubleTapTime;

    /// <summary>A player's own folder, which outlives the game; a temporary one when null.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The device's language, as a tag such as "ru" or "zh-TW".</summary>
    public string Language { get; init; } = "en-US";

    /// <summary>The text of a settings.json in the data folder.</summary>
    public string? Settings { get; init; }

    /// <summary>Stored before the first start; each value is an int, a float or a string.</summary>
    public Dictionary<string, object> Preferences { get; init; } = [];

    /// <summary>This and the rest of the record apply to <see cref="Playthrough.AtLevel"/>: a new player has none.</summary>
    public long Gold { get; init; }

    /// <summary>Owned besides skin 0.</summary>
    public int[] Skins { get; init; } = [];

    /// <summary>Owned besides trail 0.</summary>
    public int[] Trails { get; init; } = [];

    /// <summary>True unless asked otherwise, which keeps the rating popup out of every fifth level.</summary>
    public bool HasRated { get; init; } = true;

    /// <summary>Has the last word on the record. Write its fields: its properties report to analytics.</summary>
    public Action<DataCreatePlayer>? Record { get; init; }

    /// <summary>When false none ever loads, so none covers the game after a level.</summary>
    public bool HasInterstitials { get; init; } = true;

    /// <summary>Adds or replaces assets and scenes, at every start.</summary>
    public Action<AssetCatalog>? Catalog { get; init; }

    /// <summary>Makes services slow or failing, at every start.</summary>
    public Action<LocalServices>? Services { get; init; }

    /// <summary>Found before the game's own services of the same type: an HTTP client, say.</summary>
    public object[] HostServices { get; init; } = [];
}
