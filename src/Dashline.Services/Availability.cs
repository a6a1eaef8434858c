namespace Dashline.Services;

/// <summary>Whether a service has what it needs to work.</summary>
public enum Availability
{
    Available = 0,
    StorageUnavailable = 1,
    UnavailableForAnotherReason = 7,
}
