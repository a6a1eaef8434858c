namespace Dashline.Engine.Widgets;

/// <summary>Answers the finger when it lands on an input target on this object or below it.</summary>
public abstract class Control : Component
{
    public bool IsInteractable { get; set; } = true;

    /// <summary>The finger came down on it and has not left.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>It keeps a finger that wanders off, and takes one over from a control inside it once that moves.</summary>
    protected internal virtual bool TakesDrags => false;

    internal virtual Color Tint => Color.White;

    internal virtual Vector2 Shift => Vector2.Zero;

    internal bool IsListening => IsRunning && IsInteractable;

    /// <summary>Each frame in which a control that <see cref="TakesDrags"/> holds the finger, the first included.</summary>
    protected internal virtual void OnDrag(Vector2 from, Vector2 to) { }

    /// <summary>The finger lifted where it had come down.</summary>
    protected internal virtual void OnClick() { }
}
