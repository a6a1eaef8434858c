/*
 * Cuts polygons into triangles by ear clipping, returning indices into the caller's point list
 * rather than points. The iterator keeps a shrinking list of remaining corners and asks IsEar
 * about each in turn. Being lazy, it reads the polygon while the caller enumerates, so the points
 * must not change until then.
 */
namespace Dashline.Content.Shapes;

internal static class Triangulation
{
    private const float Flat = 1e-7f;

    /// <summary>Cuts an anticlockwise polygon, concave or not, into triangles by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Of(IReadOnlyList<Vector2> polygon)
    {
        // Skips a point that all but coincides with its successor, since it would make a triangle
        // without area.
        var left = Enumerable
            .Range(0, polygon.Count)
            .Where(i => Vector2.DistanceSquared(polygon[i], polygon[(i + 1) % polygon.Count]) > Flat)
            .ToList();

        // A polygon that crosses itself runs out of ears; what is left of it stays open.
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (!IsEar(polygon, left, a, b, c))
            {
                // A full round without a cut ends the loop; each cut restarts the count.
                misses++;
                continue;
            }
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static bool IsEar(IReadOnlyList<Vector2> polygon, List<int> left, int a, int b, int c)
    {
        if (Side(a, b, c) < -Flat)
            return false;
        foreach (var other in left)
        {
            // A point on the new edge from c to a blocks the cut, while one on the two outer edges
            // does not.
            if (
                other != a
                && other != b
                && other != c
                && Side(a, b, other) > 0
                && Side(b, c, other) > 0
                && Side(c, a, other) >= 0
            )
                return false;
        }
        return true;

        float Side(int from, int to, int point) =>
            Outline.Cross(polygon[to] - polygon[from], polygon[point] - polygon[from]);
    }
}
