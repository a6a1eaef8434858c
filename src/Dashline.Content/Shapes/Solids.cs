namespace Dashline.Content.Shapes;

/// <summary>White solids for a <see cref="MeshBuilder"/>, centred on the origin with their axis along y.</summary>
public static class Solids
{
    /// <summary>A box with softened edges: 60 triangles, or 12 without a bevel.</summary>
    public static Mesh Box(Vector3 size, float bevel = 0)
    {
        var plan = Outline.Rectangle(size.OnPlan());
        return Extrude(bevel > 0 ? Outline.Rounded(plan, bevel * 1.5f, 1) : Outline.Sharp(plan), size.Y, bevel);
    }

    /// <summary>Scale it for an ellipsoid.</summary>
    public static Mesh Sphere(float radius, int sides = 12) => Lathe([.. Arc(0, 0, radius, -90, 90, sides / 2)], sides);

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public static Mesh Dome(float radius, int sides = 12) => Lathe([.. Arc(0, 0, radius, 0, 90, sides / 4)], sides);

    /// <summary><paramref name="length"/> lies between the centres of its two round ends.</summary>
    public static Mesh Capsule(float radius, float length, int sides = 10) =>
        Lathe(
            [.. Arc(0, -length / 2, radius, -90, 0, sides / 4), .. Arc(0, length / 2, radius, 0, 90, sides / 4)],
            sides
        );

    /// <summary>Points upwards.</summary>
    public static Mesh Cone(float radius, float height, int sides = 10) =>
        Lathe([new Ring(radius, -height / 2), new Ring(0, height / 2)], sides);

    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = 12) =>
        Lathe(Slab(radius, height, bevel), sides);

    /// <summary>Lies flat. <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6) =>
        Loft(Outline.Dot(sides), [.. Arc(radius, 0, tubeRadius, -120, 240, tubeSides)], Lids.None);

    /// <summary>Spins a profile, listed from the bottom up, round the y axis and closes its ends.</summary>
    public static Mesh Lathe(IReadOnlyList<Ring> profile, int sides = 12) => Loft(Outline.Dot(sides), profile);

    public static Mesh Extrude(Outline outline, float height, float bevel = 0) => Loft(outline, Slab(0, height, bevel));

    /// <summary>
    /// Draws a profile round an outline. Bands that rise face outwards, and bands that run inwards face up.
    /// </summary>
    public static Mesh Loft(Outline outline, IReadOnlyList<Ring> profile, Lids lids = Lids.Both) =>
        Lofting.Loft(outline, profile, lids);

    /// <summary>The rings along part of a circle in a profile. 0° points outwards and 90° up.</summary>
    public static IEnumerable<Ring> Arc(
        float centreOut,
        float centreHeight,
        float radius,
        float from,
        float to,
        int steps
    ) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps) / 180)
            .Select(turn => new Ring(
                centreOut + radius * float.CosPi(turn),
                centreHeight + radius * float.SinPi(turn)
            ));

    private static Ring[] Slab(float edge, float height, float bevel) =>
        bevel > 0
            ?
            [
                new(edge - bevel, -height / 2),
                new(edge, bevel - height / 2),
                new(edge, height / 2 - bevel),
                new(edge - bevel, height / 2),
            ]
            : [new(edge, -height / 2), new(edge, height / 2)];
}
