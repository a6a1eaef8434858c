namespace Dashline.Engine.Physics;

/// <summary>A convex solid in its object's space, on its object's layer.</summary>
public sealed class Collider : Component
{
    private readonly Vector3[] localPoints;
    private readonly Vector3[] worldPoints;
    private readonly float radius;
    private Matrix4x4 placedAt;
    private Hull hull;
    private Bounds bounds;

    private Collider(Vector3[] points, float radius)
    {
        localPoints = points;
        worldPoints = new Vector3[points.Length];
        this.radius = radius;
    }

    /// <summary>Its contacts go to <see cref="ITriggerListener"/>s instead of <see cref="ICollisionListener"/>s.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers it looks out for. One of two colliders must look out for the other to make a contact.</summary>
    public Layers Touches { get; set; }

    /// <summary>Dynamic bodies land on it and bounce off it. It must stand still from before the first of them falls.</summary>
    public bool StopsBodies { get; set; }

    /// <summary>The body on its object or the nearest ancestor; none for scenery.</summary>
    public Body? Body { get; private set; }

    internal Hull Hull
    {
        get
        {
            Place();
            return hull;
        }
    }

    internal Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>Its centre when contacts were last looked for, or when it was enabled if that was later.</summary>
    internal Vector3 LastCentre { get; set; }

    /// <summary>Enabled since contacts were last looked for, so whatever it overlaps is an entry.</summary>
    internal bool IsFresh { get; set; }

    public static Collider Sphere(float radius, Vector3 centre = default) => new([centre], radius);

    public static Collider Capsule(Vector3 from, Vector3 to, float radius) => new([from, to], radius);

    public static Collider Box(Vector3 size, Vector3 centre = default)
    {
        var (min, max) = (centre - size / 2, centre + size / 2);
        return Prism([min.OnPlan(), new(max.X, min.Z), max.OnPlan(), new(min.X, max.Z)], min.Y, max.Y);
    }

    /// <summary>A convex floor plan, raised from one height to another.</summary>
    public static Collider Prism(IReadOnlyList<Vector2> plan, float bottom, float top) =>
        new([.. plan.Select(corner => corner.AtHeight(bottom)), .. plan.Select(corner => corner.AtHeight(top))], 0);

    protected override void OnEnable()
    {
        Body = Object.FindInParents<Body>();
        LastCentre = Bounds.Centre;
        IsFresh = true;
    }

    private void Place()
    {
        var toWorld = Object.ToWorld;
        if (toWorld == placedAt)
            return;
        placedAt = toWorld;
        for (var i = 0; i < localPoints.Length; i++)
            worldPoints[i] = Vector3.Transform(localPoints[i], toWorld);
        hull = new Hull(worldPoints, radius * Object.Scale.X);
        bounds = hull.Measure();
    }
}
