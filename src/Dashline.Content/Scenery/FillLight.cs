namespace Dashline.Content.Scenery;

/// <summary>
/// The sun stands behind the arena, which leaves the sides that the player sees dull and turns yellows to mud. Things
/// that never turn round have a warm light from the front painted on.
/// </summary>
internal static class FillLight
{
    private static readonly Color fullStrength = new(1.18f, 1.17f, 1.08f);

    public static Mesh WithFillLight(this Mesh mesh) =>
        new(
            [.. mesh.Vertices.Select(vertex => vertex with { Color = vertex.Color * On(vertex.Normal) })],
            mesh.Indices
        );

    private static Color On(Vector3 normal) => Color.Lerp(Color.White, fullStrength, MathF.Max(0, -normal.Z));
}
