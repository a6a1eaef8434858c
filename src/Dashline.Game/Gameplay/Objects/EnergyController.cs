/*
 * Pays out one energy when the hero touches the pickup, then plays its departure. OnTrigger does
 * the paying and the announcing at once, while FlyAway runs on for a second and ends in Vanish.
 */
using Brask.Sound;
using Dashline.Engine.Physics;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Objects;

/// <summary>A pickup that gives the hero one energy and flies away.</summary>
public sealed class EnergyController : Component, ITriggerListener
{
    private const float FlightTime = 1;
    private const float FinalScale = 0.2f;

    private static readonly Vector3 rise = new(0, 10, 0);

    public required Collider myCollider;
    public required Template spark;
    public Vector3 offset;

    private TweenSequence? s;

    public void OnTrigger(Contact contact)
    {
        if (contact.Other.Object.Tag != Tags.Player)
            return;
        SoundManager.PlaySound(SoundName.GrabEnergy);
        // Switched off before the flight, so that the pickup cannot be collected again on its way.
        myCollider.Enabled = false;
        EffectPool.Take(spark, Object.Position + offset, Quaternion.Identity);
        FlyAway();
        contact.Other.Object.Root.Get<BaseCharacter>().StatCharacterController.AddEnergy(1);
        // Posted after the energy is added, so that listeners read the new total.
        this.PostEvent(EventID.UpdateEnergy);
    }

    private void FlyAway()
    {
        var here = Object.Position;
        if (GameManager.Instance.segment.energyAnimation)
        {
            // The bar's place in the world is read once, here, so the flight does not follow a
            // camera that moves meanwhile.
            s = new TweenSequence(this)
                .Next(Object.MoveThrough([here, here + rise, LevelManager.Instance.manaPoint], FlightTime))
                .Alongside(Object.ScaleTo(FinalScale, FlightTime));
            s.Then(Vanish);
        }
        else
        {
            Object.ScaleTo(FinalScale, FlightTime);
            Object.MoveBy(rise, FlightTime).Then(Vanish);
        }
    }

    private void Vanish()
    {
        Object.Hide();
        Object.Parent?.Hide();
    }
}
