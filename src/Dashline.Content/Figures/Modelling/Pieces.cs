using Dashline.Content.Shapes;

namespace Dashline.Content.Figures.Modelling;

/// <summary>The solids that outfits are made of, each as round as its size and the detail call for.</summary>
internal sealed class Pieces(Detail detail)
{
    private bool IsFine => detail == Detail.Fine;

    public Mesh Ball(float radius) => Solids.Sphere(radius, Sides(radius));

    public Mesh Dome(float radius) => Solids.Dome(radius, Sides(radius));

    public Mesh Hoop(float radius, float tube) => Solids.Torus(radius, tube, Sides(radius), IsFine ? 9 : 6);

    public Mesh Drum(float radius, float height) =>
        Solids.Cylinder(radius, height, IsFine || radius > 0.2f ? Math.Min(radius, height) * 0.2f : 0, Sides(radius));

    public Mesh Pill(float radius, float length) => Solids.Capsule(radius, length, Sides(radius));

    /// <summary>A box whose every edge is rounded.</summary>
    public Mesh Block(Vector3 size, float rounding)
    {
        var steps =
            IsFine ? 5
            : rounding > 0.06f ? 2
            : 1;
        var flat = size.Y / 2 - rounding;
        return Solids.Loft(
            Outline.Rounded(Outline.Rectangle(size.OnPlan()), rounding * 1.05f, steps),
            [
                .. Solids.Arc(-rounding, -flat, rounding, -90, 0, steps),
                .. Solids.Arc(-rounding, flat, rounding, 0, 90, steps),
            ]
        );
    }

    /// <summary>A flat shape that stands upright and faces +z.</summary>
    public Mesh Badge(IReadOnlyList<Vector2> corners, float thickness) =>
        new MeshBuilder()
            .Add(Solids.Extrude(Outline.Sharp(corners), thickness), Color.White, turn: new(-90, 0, 0))
            .Build();

    public Mesh Star(float radius) => Badge(Outline.Star(5, radius, radius * 0.5f), 0.04f);

    /// <summary>Grows up from the origin to a blunt point, curling towards +z by <paramref name="curl"/> degrees.</summary>
    public Mesh Horn(float radius, float length, float curl = 0) =>
        Stalk(length, curl, radius, t => radius * MathF.Pow(1 - t, 0.7f));

    /// <summary>Like a horn, but narrow at its foot and widest beyond its middle: an ear, a feather or a ribbon.</summary>
    public Mesh Leaf(float radius, float length, float curl = 0) =>
        Stalk(length, curl, radius, t => radius * MathF.Sqrt(1 - t) * (0.5f + 1.45f * t));

    /// <summary>Like a horn, but of one thickness up to its round end.</summary>
    public Mesh Tail(float radius, float length, float curl) =>
        Stalk(length, curl, radius, t => radius * MathF.Sqrt(1 - MathF.Pow(t, length / radius)));

    /// <summary>Where a horn, leaf or tail ends.</summary>
    public static Vector3 TipOf(float length, float curl) => Curled(Vector3.UnitY * length, curl / length);

    private static Vector3 Curled(Vector3 point, float degreesPerUnit)
    {
        if (degreesPerUnit == 0)
            return point;
        var pivot = Vector3.UnitZ / float.DegreesToRadians(degreesPerUnit);
        return pivot + Vector3.Transform(point with { Y = 0 } - pivot, Rotations.Euler(point.Y * degreesPerUnit, 0, 0));
    }

    private Mesh Stalk(float length, float curl, float radius, Func<float, float> girth)
    {
        var bands = IsFine ? 10 : 2 + (int)(length * 3 + MathF.Abs(curl) / 70);
        var rings = Enumerable
            .Range(0, bands + 1)
            .Select(band => 1 - MathF.Pow(1 - (float)band / bands, 1.5f))
            .Select(t => new Ring(girth(t), t * length));
        var straight = Solids.Lathe([.. rings], Sides(radius));
        var rate = curl / length;
        return new Mesh(
            Array.ConvertAll(
                straight.Vertices,
                vertex =>
                    vertex with
                    {
                        Position = Curled(vertex.Position, rate),
                        Normal = Vector3.Transform(vertex.Normal, Rotations.Euler(vertex.Position.Y * rate, 0, 0)),
                    }
            ),
            straight.Indices
        );
    }

    private int Sides(float radius) =>
        IsFine ? 4 * (int)(2.6f + radius * 17) : 2 * (int)Math.Clamp(2.6f + radius * 20, 3, 9);
}
