namespace Dashline.Services.RemoteConfig;

/// <summary>How a fetch of the published values went.</summary>
public sealed record FetchReport(
    FetchStatus Status,
    FetchFailure Failure = FetchFailure.Invalid,
    DateTime ThrottledUntil = default
);

public enum FetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

public enum FetchFailure
{
    Invalid = 0,
    Throttled = 1,
    Error = 2,
}
