/*
 * Moves a pooled bullet in a straight line, with its velocity set once by SetDirectionMove. The
 * flight ends on contact with anything but another bullet, after LifeTime, or through ReturnAll,
 * and each of these goes through ReturnToPool.
 */
using Dashline.Engine.Physics;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Hero;
using Dashline.Game.Gameplay.Movers;

namespace Dashline.Game.Gameplay.Enemies;

/// <summary>Flies straight until it meets something. It kills the hero, whatever his energy.</summary>
public sealed class BulletMovement : BaseDamage, ICollisionListener
{
    private const float Force = 400;
    private const float LifeTime = 10;

    public required Body myRigid;
    public required float speed;

    public static void ReturnAll()
    {
        // Copied first, because returning a bullet deactivates it while the search result is being
        // walked.
        foreach (var bullet in Stage.FindAll<BulletMovement>().ToArray())
            bullet.ReturnToPool();
    }

    /// <summary>
    /// Normalised, so the distance to the target does not matter: (0, 0, 20) at speed 15 gives (0,
    /// 0, 15).
    /// </summary>
    public void SetDirectionMove(Vector3 direction) => myRigid.Velocity = direction.Normalized() * speed;

    public void OnCollision(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Tag == Tags.Bullet)
            return;
        ReturnToPool();
        if (other.Root.Find<PlayerController>() is not { } hero)
            return;
        // Death comes first, as it frees the body that the hit then pushes.
        hero.Dead();
        hero.TakeHit(other, contact.Point, Velocity, Force);
    }

    // Going back to the pool deactivates the object, which calls this off.
    protected override void OnEnable() => this.StartDelayMethod(LifeTime, ReturnToPool);

    private void ReturnToPool()
    {
        myRigid.Velocity = Vector3.Zero;
        EffectPool.Return(Object);
    }
}
