/*
 * Describes convex solids to the collision library through support points, and gives each a box
 * for cheap rejection. Collider builds a Hull from its world points and calls Measure for its
 * Bounds; ContactFinder and Probe compare boxes before the costlier hull tests. A Hull keeps the
 * caller's array, not a copy, and needs at least one point.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dashline.Engine.Physics;

/// <summary>A convex solid: everything within a radius of the hull of some points. One point is a ball, two a capsule.</summary>
internal readonly struct Hull(Vector3[] points, float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var furthest = points[0];
        foreach (var point in points.AsSpan(1))
        {
            if (Vector3.Dot(point - furthest, along) > 0)
                furthest = point;
        }

        // The direction can be far shorter than Normalized() allows for.
        var length = along.Length();
        // Dividing by the length makes the offset exactly one radius; a zero direction has no side
        // to offset to, so the bare point is returned.
        result = length > 0 ? furthest + along * (radius / length) : furthest;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in points)
            sum += corner;
        point = sum / points.Length;
    }

    public Bounds Measure()
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min - new Vector3(radius), max + new Vector3(radius));
    }
}

/// <summary>An upright box around something, for ruling out most pairs cheaply.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>
    /// Covers the start, the end and all between: 0 to 1 swept by -3 becomes -3 to 1.
    /// </summary>
    public Bounds SweptBy(Vector3 travel) => new(Vector3.Min(Min, Min + travel), Vector3.Max(Max, Max + travel));

    public bool Meets(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool IsCrossedBy(Vector3 origin, Vector3 direction, float length)
    {
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces would divide by zero, so it only has to start between
            // them.
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return false;
                continue;
            }
            // A negative direction swaps near and far, hence the Min and Max.
            var (a, b) = ((Min[axis] - origin[axis]) / direction[axis], (Max[axis] - origin[axis]) / direction[axis]);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter <= leave;
    }
}
