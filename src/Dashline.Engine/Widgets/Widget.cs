namespace Dashline.Engine.Widgets;

/// <summary>
/// A box on a <see cref="Canvas"/>, centred on its object: moving, turning or scaling the object does the same to the
/// box. A plain one paints nothing, and serves to group others or to catch the finger.
/// </summary>
public class Widget : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The finger stops here instead of reaching what lies beneath.</summary>
    public bool IsInputTarget { get; set; }

    /// <summary>Descendants neither show nor take input outside the box, which must be upright.</summary>
    public bool Clips { get; init; }

    /// <summary>The middle of the box on the screen.</summary>
    public Vector2 Centre => ToScreen.Translation;

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = Object.ToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>A point of the screen, measured from the middle of the box. Null while the box is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen) ? Vector2.Transform(point, fromScreen) : null;

    public bool Contains(Vector2 point) =>
        ToLocal(point) is { } local && Math.Abs(local.X) <= Size.X / 2 && Math.Abs(local.Y) <= Size.Y / 2;

    internal virtual void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint) { }
}
