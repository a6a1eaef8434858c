/*
 * Turns a list of world points into a level, coloured band of quads; the eye's position plays no
 * part. On each call AddQuads has PlotCourse rebuild the path, first merging points that all but
 * coincide into corners, then rounding the bends into course. RungAt cuts across the course at
 * each of its points, a quad joins each rung to the next, and AddCap rounds the two ends.
 */
namespace Dashline.Engine.Effects;

/// <summary>A flat band through points in the world, seen from above, with rounded bends and ends.</summary>
public sealed class LineView : EffectView
{
    /// <summary>How far before and after a point its bend may reach.</summary>
    private const float LongestBend = 0.6f;

    /// <summary>
    /// Points no further apart than this count as one, which keeps steps without a direction out of
    /// the course.
    /// </summary>
    private const float SamePlace = 0.001f;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> corners = [];
    private readonly List<Vector3> course = [];

    public float Width { get; set; } = 0.5f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The extra vertices that round each end. None cuts it off square.</summary>
    public int CapVertices { get; set; }

    /// <summary>The extra vertices that round each bend.</summary>
    public int CornerVertices { get; set; }

    /// <summary>The "_MainTex" property: how the picture is laid along the line.</summary>
    public TextureMapping MainTex { get; } = new();

    /// <summary>The number of points. Raising it adds points at the origin.</summary>
    public int Count
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(Vector3.Zero);
            points.RemoveRange(value, points.Count - value);
        }
    }

    public Vector3 this[int index]
    {
        get => points[index];
        set => points[index] = value;
    }

    public void SetPoints(IEnumerable<Vector3> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }

    public override void AddQuads(IQuadSink quads, in Viewpoint eye)
    {
        PlotCourse();
        // Course points lie apart, so from two points on the length below is above zero and can be
        // divided by.
        if (course.Count < 2)
            return;

        // Shares go by distance along the rounded course, so colour and picture run evenly however
        // the points are spaced.
        var length = 0f;
        for (var i = 1; i < course.Count; i++)
            length += Vector3.Distance(course[i - 1], course[i]);

        var rung = RungAt(0, 0);
        AddCap(quads, rung, -1);
        var covered = 0f;
        for (var i = 1; i < course.Count; i++)
        {
            covered += Vector3.Distance(course[i - 1], course[i]);
            var next = RungAt(i, covered / length);
            quads.AddBetween(rung, next);
            rung = next;
        }
        AddCap(quads, rung, 1);
    }

    private static void Extend(List<Vector3> line, Vector3 point)
    {
        if (line.Count == 0 || Vector3.Distance(line[^1], point) > SamePlace)
            line.Add(point);
    }

    private void PlotCourse()
    {
        corners.Clear();
        foreach (var point in points)
            Extend(corners, point);

        course.Clear();
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            if (i == 0 || i == corners.Count - 1 || CornerVertices == 0)
            {
                Extend(course, corner);
                continue;
            }
            // Each bend stops at the middle of its segment, so neighbouring bends cannot overlap:
            // a segment 1 long gives each 0.5, one 4 long gives each 0.6.
            var entry = corner.MoveTowards((corner + corners[i - 1]) / 2, LongestBend);
            var exit = corner.MoveTowards((corner + corners[i + 1]) / 2, LongestBend);
            for (var step = 0; step <= CornerVertices; step++)
            {
                var t = (float)step / CornerVertices;
                // A quadratic curve with the corner as its control point. With two corner
                // vertices, the middle step is a quarter entry, half corner and a quarter exit.
                Extend(course, Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
            }
        }
    }

    private Rung RungAt(int index, float share)
    {
        var here = course[index];
        // The ways in and out are summed to split the bend evenly. At either end the clamped index
        // picks the point itself, leaving one neighbour to set the heading.
        var heading =
            (here - course[Math.Max(index - 1, 0)]).Normalized()
            + (course[Math.Min(index + 1, course.Count - 1)] - here).Normalized();
        return new Rung(
            here,
            Vector3.Cross(heading, Vector3.UnitY).Normalized() * (Width / 2),
            share * MainTex.Scale.X + MainTex.Offset.X,
            Color.Lerp(StartColor, EndColor, share)
        );
    }

    private void AddCap(IQuadSink quads, in Rung end, int way)
    {
        if (CapVertices == 0)
            return;
        // As long as Aside, and pointing out of the line: backwards at the start, where way is -1,
        // and forwards at the end.
        var beyond = Vector3.Cross(Vector3.UnitY, end.Aside) * way;
        var hub = new QuadCorner(end.Centre, new Vector2(end.Along, 0.5f), end.Color);
        var last = end.Upper;
        for (var step = 1; step <= CapVertices + 1; step++)
        {
            // Half a turn from the upper edge to the lower. One cap vertex gives 90 and 180
            // degrees, so two slices, each a quad with the hub as two of its corners.
            var (sine, cosine) = float.SinCosPi(step / (CapVertices + 1f));
            var next = last with { Position = end.Centre + end.Aside * cosine + beyond * sine };
            quads.Add(hub, last, next, hub);
            last = next;
        }
    }
}

/// <summary>Along a line the picture repeats Scale.X times, starting at Offset.X. Across it, it always fits once.</summary>
public sealed class TextureMapping
{
    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }
}
