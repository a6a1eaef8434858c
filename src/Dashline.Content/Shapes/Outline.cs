namespace Dashline.Content.Shapes;

/// <summary>A closed line on the floor plan that knows its outside, so that it can be grown and shrunk.</summary>
public sealed class Outline
{
    private Outline(IEnumerable<OutlinePoint> points) => Points = [.. points];

    /// <summary>Anticlockwise. A sharp corner is two points in one place, each with its own side's normal.</summary>
    public IReadOnlyList<OutlinePoint> Points { get; }

    /// <summary>A circle of no size: growing it by r gives a circle of radius r.</summary>
    public static Outline Dot(int sides) =>
        new(Enumerable.Range(0, sides).Select(i => Smooth(Vector2.Zero, Heading(MathF.Tau * i / sides))));

    /// <summary>A polygon, concave or not and listed either way round, with sharp corners.</summary>
    public static Outline Sharp(IReadOnlyList<Vector2> corners) =>
        new(
            Corners(corners)
                .SelectMany(corner =>
                    new[] { corner.NormalBefore, corner.NormalAfter }.Select(normal => new OutlinePoint(
                        corner.At,
                        normal,
                        corner.Mitre
                    ))
                )
        );

    /// <summary>A polygon whose corners are arcs, tighter than <paramref name="radius"/> where a side is too short.</summary>
    public static Outline Rounded(IReadOnlyList<Vector2> corners, float radius, int stepsPerQuarter = 4) =>
        new(Corners(corners).SelectMany(corner => Arc(corner, radius, stepsPerQuarter)));

    public static Vector2[] Rectangle(Vector2 size) =>
        [size / -2, new(size.X / 2, size.Y / -2), size / 2, new(size.X / -2, size.Y / 2)];

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Heading(MathF.PI / 2 + MathF.PI * i / points) * (i % 2 == 0 ? radius : innerRadius)),
        ];

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static OutlinePoint Smooth(Vector2 at, Vector2 normal) => new(at, normal, normal);

    private static IEnumerable<Corner> Corners(IReadOnlyList<Vector2> polygon)
    {
        Vector2[] ring = [.. polygon.Where((at, i) => at != polygon[(i + 1) % polygon.Count])];
        if (ring.Select((at, i) => Cross(at, ring[(i + 1) % ring.Length])).Sum() < 0)
            Array.Reverse(ring);
        return ring.Select(
            (at, i) => new Corner(at, at - ring[(i + ring.Length - 1) % ring.Length], ring[(i + 1) % ring.Length] - at)
        );
    }

    private static IEnumerable<OutlinePoint> Arc(Corner corner, float radius, int stepsPerQuarter)
    {
        var turn = MathF.Atan2(Cross(corner.Before, corner.After), Vector2.Dot(corner.Before, corner.After));
        if (MathF.Abs(turn) < 0.01f)
            return [Smooth(corner.At, corner.NormalBefore)];

        var room = MathF.Min(corner.Before.Length(), corner.After.Length()) / 2;
        var signedRadius = MathF.Sign(turn) * MathF.Min(radius, room / MathF.Tan(MathF.Abs(turn) / 2));
        var centre = corner.At - corner.Mitre * signedRadius;
        var start = MathF.Atan2(corner.NormalBefore.Y, corner.NormalBefore.X);
        var steps = Math.Max(1, (int)MathF.Round(MathF.Abs(turn) / (MathF.PI / 2) * stepsPerQuarter));
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => Heading(start + turn * step / steps))
            .Select(normal => Smooth(centre + normal * signedRadius, normal));
    }

    private readonly record struct Corner(Vector2 At, Vector2 Before, Vector2 After)
    {
        public Vector2 NormalBefore => new Vector2(Before.Y, -Before.X).Normalized();

        public Vector2 NormalAfter => new Vector2(After.Y, -After.X).Normalized();

        public Vector2 Mitre =>
            (NormalBefore + NormalAfter) / MathF.Max(0.1f, 1 + Vector2.Dot(NormalBefore, NormalAfter));
    }
}

/// <summary><paramref name="Growth"/> is how far the point moves when the outline grows by one unit.</summary>
public readonly record struct OutlinePoint(Vector2 At, Vector2 Normal, Vector2 Growth)
{
    public Vector2 Grown(float by) => At + Growth * by;
}
