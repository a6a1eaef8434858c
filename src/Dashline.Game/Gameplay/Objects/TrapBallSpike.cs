/*
 * Adds an explosion to the common trap's kill and hides the ball together with its parent.
 */
using Dashline.Engine.Physics;
using Dashline.Game.Foundation;

namespace Dashline.Game.Gameplay.Objects;

/// <summary>A spiked ball, which blows up.</summary>
public sealed class TrapBallSpike : BaseTrap
{
    public required Template vfxExplosion;

    public override void OnCollision(Contact contact)
    {
        base.OnCollision(contact);
        // The base method's own tag check ends only that method, so it is repeated here.
        if (contact.Other.Object.Tag != Tags.Player)
            return;
        Object.Hide();
        Object.Parent?.Hide();
        EffectPool.Take(vfxExplosion, contact.Point, Quaternion.Identity);
    }
}
