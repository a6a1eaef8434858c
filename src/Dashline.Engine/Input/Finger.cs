namespace Dashline.Engine.Input;

/// <summary>The one finger in one frame, in logical pixels from the bottom left.</summary>
public readonly record struct Finger(FingerPhase Phase, Vector2 Position, Vector2 LastPosition)
{
    public bool IsDown => Phase is FingerPhase.Began or FingerPhase.Moved or FingerPhase.Still;
}

public enum FingerPhase
{
    None,
    Began,
    Moved,
    Still,
    Ended,
    Cancelled,
}
