using Dashline.Content.Shapes;

namespace Dashline.Content.Levels.Plans;

/// <summary>Geometry on the floor.</summary>
public static class FloorPlan
{
    /// <summary>The stretches of a line through points; a single point is one stretch of no length.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Stretches(IReadOnlyList<Vector2> line) =>
        line.Count == 1 ? [(line[0], line[0])] : line.Zip(line.Skip(1));

    public static IEnumerable<(Vector2 From, Vector2 To)> Sides(IReadOnlyList<Vector2> polygon) =>
        Stretches([.. polygon, polygon[0]]);

    public static bool IsAnticlockwise(IReadOnlyList<Vector2> polygon) =>
        Sides(polygon).Sum(side => Outline.Cross(side.From, side.To)) > 0;

    public static bool Contains(IReadOnlyList<Vector2> polygon, Vector2 point) =>
        int.IsOddInteger(
            Sides(polygon)
                .Where(side => side.From.Y > point.Y != side.To.Y > point.Y)
                .Count(side => IsLeftOf(side, point) == side.To.Y > side.From.Y)
        );

    public static float Distance((Vector2 From, Vector2 To) stretch, Vector2 point)
    {
        var along = (stretch.To - stretch.From).Normalized();
        var reach = Math.Clamp(Vector2.Dot(point - stretch.From, along), 0, Vector2.Distance(stretch.From, stretch.To));
        return Vector2.Distance(stretch.From + along * reach, point);
    }

    /// <summary>Whether each passes from one side of the other to the other side. Touching is not crossing.</summary>
    public static bool Cross((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b) =>
        Side(a, b.From) * Side(a, b.To) < 0 && Side(b, a.From) * Side(b, a.To) < 0;

    /// <summary>The rectangle that reaches <paramref name="margin"/> beyond a stretch on every side.</summary>
    public static Vector2[] Around((Vector2 From, Vector2 To) stretch, float margin)
    {
        var (from, to) = stretch;
        var along = (from == to ? Vector2.UnitX : (to - from).Normalized()) * margin;
        var left = new Vector2(-along.Y, along.X);
        return [from - along - left, to + along - left, to + along + left, from - along + left];
    }

    private static bool IsLeftOf((Vector2 From, Vector2 To) stretch, Vector2 point) => Side(stretch, point) > 0;

    private static float Side((Vector2 From, Vector2 To) stretch, Vector2 point) =>
        Outline.Cross(stretch.To - stretch.From, point - stretch.From);
}
