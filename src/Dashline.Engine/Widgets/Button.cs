namespace Dashline.Engine.Widgets;

/// <summary>Sinks and darkens under the finger, and pales while it is not interactable.</summary>
public class Button : Control
{
    private static readonly Color pressed = new(0.88f, 0.88f, 0.92f);
    private static readonly Color unavailable = new(0.7f, 0.7f, 0.8f);
    private static readonly Vector2 sunk = new(0, -6);

    public event Action? Clicked;

    internal override Color Tint =>
        !IsInteractable ? unavailable
        : IsPressed ? pressed
        : Color.White;

    internal override Vector2 Shift => IsPressed ? sunk : Vector2.Zero;

    protected internal override void OnClick() => Clicked?.Invoke();
}
