using Dashline.Content.Shapes;

namespace Dashline.Content.Scenery;

/// <summary>The shape of a wall: its outline on the floor, and its striped side under a rounded cap.</summary>
internal static class Walls
{
    private const float Half = Arena.WallThickness / 2;
    private const float CornerRadius = 0.22f;
    private const float CapFoot = 0.7f;
    private const float CapOverhang = 0.03f;
    private const float Bevel = 0.13f;

    public static IEnumerable<Outline> Footprints(IReadOnlyList<Vector2> line)
    {
        Vector2[] points = [.. line.Where((point, i) => i == 0 || point != line[i - 1])];

        // An outline may not overlap itself, so a wall that closes a ring is built in two pieces.
        if (points.Length > 2 && Vector2.Distance(points[0], points[^1]) < 2 * Arena.WallThickness)
            return [Footprint(points[..^1]), Footprint(points[^2..])];
        return [Footprint(points)];
    }

    public static List<Ring> Profile(Theme theme)
    {
        List<Ring> profile = [];
        var bandHeight = CapFoot / theme.WallBands.Length;
        foreach (var (band, color) in theme.WallBands.Index())
            profile.AddRange(new Ring(0, band * bandHeight, color), new Ring(0, (band + 1) * bandHeight, color));

        Ring[] cap =
        [
            new(CapOverhang, CapFoot),
            .. Solids.Arc(CapOverhang - Bevel, Arena.WallHeight - Bevel, Bevel, 0, 90, 2),
        ];
        profile.AddRange(cap.Select(ring => ring with { Color = theme.WallCap }));

        // A paler edge reads as a highlight on the bevel.
        profile[^2] = profile[^2] with
        {
            Color = Color.Lerp(theme.WallCap, Color.White, 0.35f),
        };
        return profile;
    }

    private static Outline Footprint(Vector2[] points)
    {
        IEnumerable<Vector2> corners =
            points.Length == 1
                ? Outline.Rectangle(new Vector2(Arena.WallThickness)).Select(corner => corner + points[0])
                : RightSide(points).Concat(RightSide([.. points.AsEnumerable().Reverse()]));
        return Outline.Rounded([.. corners], CornerRadius, stepsPerQuarter: 3);
    }

    private static IEnumerable<Vector2> RightSide(Vector2[] points)
    {
        var last = points.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (Heading(Math.Max(i - 1, 0)), Heading(Math.Min(i, last - 1)));
            var along = (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
            var beyond =
                i == 0 ? -after
                : i == last ? before
                : Vector2.Zero;
            yield return points[i] + (new Vector2(along.Y, -along.X) + beyond) * Half;
        }

        Vector2 Heading(int segment) => (points[segment + 1] - points[segment]).Normalized();
    }
}
