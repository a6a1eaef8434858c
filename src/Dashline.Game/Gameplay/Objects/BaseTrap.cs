/*
 * Handles a hit on the hero, whose touched part may lie deep in his hierarchy, so the character is
 * taken from its root.
 */
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Objects;

/// <summary>Kills the hero on contact, once, and trips him into itself.</summary>
public class BaseTrap : Component, ICollisionListener
{
    public required float force;
    public required Collider myCollider;

    public virtual void OnCollision(Contact contact)
    {
        var touched = contact.Other.Object;
        if (touched.Tag != Tags.Player)
            return;
        var character = touched.Root.Get<BaseCharacter>();
        // Points from the hero to the trap: from (1, 0, 0) to (3, 0, 0) it is (2, 0, 0).
        var towardsTrap = Object.Position - character.Object.Position;
        character.Dead();
        character.TakeHit(touched, contact.Point, towardsTrap, force);
        myCollider.Enabled = false;
    }
}
