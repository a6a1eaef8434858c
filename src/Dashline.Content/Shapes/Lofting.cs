namespace Dashline.Content.Shapes;

/// <summary>A ring of a lofted surface: its outline grown by <paramref name="Out"/>, at a height.</summary>
public readonly record struct Ring(float Out, float Height, Color Color)
{
    public Ring(float @out, float height)
        : this(@out, height, Color.White) { }
}

[Flags]
public enum Lids
{
    None = 0,
    Bottom = 1,
    Top = 2,
    Both = Bottom | Top,
}

/// <summary>Draws a profile round an outline. Every solid is made this way.</summary>
internal static class Lofting
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float Crease = 0.45f;

    /// <summary>Long enough that a lid's normal outweighs that of any band beside it.</summary>
    private const float LidWeight = 1000;

    public static Mesh Loft(Outline outline, IReadOnlyList<Ring> profile, Lids lids)
    {
        var mesh = new MeshBuilder();
        var count = outline.Points.Count;
        for (var band = 0; band < profile.Count - 1; band++)
        {
            var lower = AddRing(profile[band], Blend(Face(band), Neighbour(band, -1)));
            var upper = AddRing(profile[band + 1], Blend(Face(band), Neighbour(band, 1)));
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                mesh.AddTriangle(lower + i, lower + next, upper + next);
                mesh.AddTriangle(lower + i, upper + next, upper + i);
            }
        }
        if (lids.HasFlag(Lids.Bottom))
            AddLid(profile[0], -Vector2.UnitY);
        if (lids.HasFlag(Lids.Top))
            AddLid(profile[^1], Vector2.UnitY);
        return mesh.Build();

        // A band's normal, as long as the band, so that a wide face stays flat beside a narrow bevel.
        Vector2 Face(int band) =>
            new(profile[band + 1].Height - profile[band].Height, profile[band].Out - profile[band + 1].Out);

        // Two rings in one place only change the colour, so they are looked past.
        Vector2 Neighbour(int band, int way)
        {
            for (band += way; band >= 0 && band < profile.Count - 1; band += way)
            {
                if (Face(band) != Vector2.Zero)
                    return Face(band);
            }
            return lids.HasFlag(way < 0 ? Lids.Bottom : Lids.Top) ? new Vector2(0, way * LidWeight) : Vector2.Zero;
        }

        int AddRing(Ring ring, Vector2 normal)
        {
            var last = 0;
            foreach (var point in outline.Points)
            {
                last = mesh.AddVertex(
                    point.Grown(ring.Out).AtHeight(ring.Height),
                    (point.Normal * normal.X).AtHeight(normal.Y),
                    ring.Color
                );
            }
            return last + 1 - count;
        }

        void AddLid(Ring ring, Vector2 normal)
        {
            var first = AddRing(ring, normal);
            foreach (var (a, b, c) in Triangulation.Of([.. outline.Points.Select(point => point.Grown(ring.Out))]))
                mesh.AddTriangle(first + a, first + b, first + c);
        }
    }

    private static Vector2 Blend(Vector2 own, Vector2 neighbour) =>
        (Vector2.Dot(own.Normalized(), neighbour.Normalized()) > Crease ? own + neighbour : own).Normalized();
}
