namespace Dashline.Engine.Maths;

public static class Vectors
{
    private const float Negligible = 1e-6f;

    /// <summary>The unit vector, or zero for the zero vector.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance) =>
        Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized() * maxDistance;

    /// <summary>The world point over a point of the floor plan, whose y is the world's z.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float height = 0) => new(plan.X, height, plan.Y);

    /// <summary>The point of the floor plan under a world point.</summary>
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The point at <paramref name="t"/> between the middle two of four points on a Catmull-Rom curve.</summary>
    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from
        + 0.5f
            * t
            * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
