namespace Dashline.Engine.Drawing;

/// <summary>How a surface looks. Its colour multiplies the vertex colours.</summary>
public sealed record Material
{
    public const int MostPatches = 12;

    public static Material Matte { get; } = new();

    public static Material Glossy { get; } = new() { Shading = Shading.Glossy };

    public Color Color { get; init; } = Color.White;

    public Shading Shading { get; init; }

    /// <summary>From 0, in full colour, to 1, all grey.</summary>
    public float Greying { get; init; }

    /// <summary>Painted over a glossy surface in order, pixel by pixel: eyes, belts and other trim.</summary>
    public IReadOnlyList<PaintPatch> Patches { get; init; } = [];

    /// <summary>Painted over a matte surface from above.</summary>
    public TilePattern? Tiles { get; init; }
}

public enum Shading
{
    /// <summary>Sunlit and shadowed: floors, walls and props.</summary>
    Matte,

    /// <summary>With a highlight and a rim of light: figures, coins and metal.</summary>
    Glossy,

    /// <summary>Unlit, and see-through by its alpha: glows and soft shade on the floor. It casts no shadow.</summary>
    Veil,
}

/// <summary>A solid in the mesh's own (bind pose) space; the surface inside it takes its colour.</summary>
public sealed record PaintPatch(Vector3 Centre, Vector3 Radii, Color Color)
{
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>A box instead of an ellipsoid.</summary>
    public bool IsBox { get; init; }

    /// <summary>Given for positive x, and painted on both sides.</summary>
    public bool IsMirrored { get; init; }
}

/// <summary>A chequer of square tiles on the world's floor plan, with a corner at <see cref="Origin"/>.</summary>
public sealed record TilePattern(Color Light, Color Dark, Color Grout, float TileSize)
{
    public Vector2 Origin { get; init; }

    public float GroutWidth { get; init; } = 0.045f;
}
