using Brask.Sound;
using Dashline.Engine.Physics;
using Dashline.Game.Data;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Content.Levels.Cast;

/// <summary>Bounces the hero off an enemy that he had not the energy for, rather than have him fold up on the spot.</summary>
internal sealed class Rebuff(PlayerController hero) : Component, ICollisionListener
{
    private const float Force = 380;

    // The hero's own object hears of a strike after the part that struck, so by now it has been paid for.
    public void OnCollision(Contact contact)
    {
        var enemy = contact.Other.Object;
        if (!hero.IsDead || enemy.Tag != Tags.Enemy)
            return;
        SoundManager.PlaySound(SoundName.LoseByHitEnemy);
        hero.TakeHit(Object, contact.Point, Object.Position - enemy.Position, Force);
    }
}
