using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dashline.Engine.Physics;

/// <summary>Asks what is where. Sees every running collider on the given layers, triggers included.</summary>
public static class Probe
{
    /// <summary>The first thing along a ray. A ray that starts inside a collider hits it at once.</summary>
    public static RayHit? Ray(Vector3 origin, Vector3 direction, float length, Layers layers)
    {
        direction = direction.Normalized();
        if (direction == Vector3.Zero)
            return null;

        RayHit? nearest = null;
        foreach (var collider in Stage.Running<Collider>())
        {
            if (
                layers.Includes(collider.Object.Layer)
                && collider.Bounds.IsCrossedBy(origin, direction, length)
                && NarrowPhase.RayCast(collider.Hull, origin, direction, out var distance, out _)
                && distance <= length
            )
                (nearest, length) = (new RayHit(collider, origin + direction * distance), distance);
        }
        return nearest;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders of bodies that reach into a sphere. Scenery is left out.</summary>
    public static void BodiesWithin(Vector3 centre, float radius, Layers layers, List<Collider> found)
    {
        found.Clear();
        var bounds = new Bounds(centre - new Vector3(radius), centre + new Vector3(radius));
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (var collider in Stage.Running<Collider>())
        {
            if (
                collider.Body is not null
                && layers.Includes(collider.Object.Layer)
                && collider.Bounds.Meets(bounds)
                && NarrowPhase.Overlap(collider.Hull, sphere, JQuaternion.Identity, centre)
            )
                found.Add(collider);
        }
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point);
