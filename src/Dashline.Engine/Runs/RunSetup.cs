namespace Dashline.Engine.Runs;

/// <summary>Everything that a host hands to a run.</summary>
public sealed record RunSetup
{
    public required TimeProvider Time { get; init; }

    public required int Seed { get; init; }

    public required string DataFolder { get; init; }

    public required AssetCatalog Assets { get; init; }

    /// <summary>Receives every log line, on whichever thread wrote it.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Found by type through <see cref="GameRun.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>How soon a second press near the first makes the two a double tap: the desktop's own setting.</summary>
    public TimeSpan DoubleTapTime { get; init; } = UsualDoubleTapTime;

    /// <summary>For a host whose desktop does not say.</summary>
    public static TimeSpan UsualDoubleTapTime { get; } = TimeSpan.FromMilliseconds(500);
}
