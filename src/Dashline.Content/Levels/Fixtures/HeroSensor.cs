using Dashline.Content.Levels.Cast;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;

namespace Dashline.Content.Levels.Fixtures;

/// <summary>Colliders that wait for the hero.</summary>
internal static class HeroSensor
{
    /// <summary>A hero who only grazes a trigger is a stride further on by the time it tells him.</summary>
    private const float Slack = 0.1f;

    public static Collider Solid(SceneObject owner, Collider shape)
    {
        shape.Touches = LevelLayers.Player;
        return owner.Add(shape);
    }

    public static Collider Trigger(SceneObject owner, Collider shape)
    {
        shape.IsTrigger = true;
        return Solid(owner, shape);
    }

    /// <summary>The widest trigger that the hero first touches within <paramref name="reach"/> of its owner.</summary>
    public static Collider Reaching(SceneObject owner, float reach) =>
        Trigger(owner, Collider.Sphere(reach - Slack - HeroRig.Radius, Vector3.UnitY));
}
