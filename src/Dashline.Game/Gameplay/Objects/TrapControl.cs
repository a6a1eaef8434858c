/*
 * Passes the hero's touch on to the bed of spikes, which disarms itself and sinks; other objects
 * are ignored.
 */
using Dashline.Engine.Physics;

namespace Dashline.Game.Gameplay.Objects;

/// <summary>The switch of a bed of spikes.</summary>
public sealed class TrapControl : Component, ITriggerListener
{
    public required TrapControlSpike trapControlSpike;

    public void OnTrigger(Contact contact)
    {
        if (contact.Other.Object.Tag == Tags.Player)
            trapControlSpike.Animate();
    }
}
