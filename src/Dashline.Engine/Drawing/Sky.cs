namespace Dashline.Engine.Drawing;

/// <summary>What lies behind everything, for the cameras that see its layer. The one enabled last is shown.</summary>
public sealed class Sky : Component
{
    /// <summary>Evenly spaced from the top of the view to the bottom.</summary>
    public required IReadOnlyList<Color> Gradient { get; init; }

    public IReadOnlyList<Cloud> Clouds { get; init; } = [];
}

/// <summary>
/// A picture in the sky, placed in logical pixels. It drifts to the right by <paramref name="Speed"/> pixels a second
/// and comes round again.
/// </summary>
public sealed record Cloud(VectorPicture Picture, Vector2 Centre, float Scale, float Speed, Color Tint);
