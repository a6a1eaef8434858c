namespace Dashline.Content.Scenery;

/// <summary>A piece of a theme's furniture, standing on y = 0.</summary>
public sealed class Prop(Mesh mesh)
{
    /// <summary>Anything higher than this, such as a tree's crown, is in nobody's way.</summary>
    private const float WaistHeight = 1;

    public Mesh Mesh { get; } = mesh;

    /// <summary>Of the circle that it takes up on the floor.</summary>
    public float Radius { get; } =
        mesh.Vertices.Where(vertex => vertex.Position.Y < WaistHeight).Max(vertex => vertex.Position.OnPlan().Length());

    public float Height { get; } = mesh.Vertices.Max(vertex => vertex.Position.Y);
}

/// <summary><paramref name="Turn"/> is in degrees, clockwise as seen from above.</summary>
public sealed record PlacedProp(Prop Prop, Vector2 At, float Turn = 0);
