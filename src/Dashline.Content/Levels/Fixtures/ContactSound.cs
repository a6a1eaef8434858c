using Brask.Sound;
using Dashline.Engine.Physics;
using Dashline.Game.Data;

namespace Dashline.Content.Levels.Fixtures;

/// <summary>Plays a sound when its object's collider is touched.</summary>
internal sealed class ContactSound(SoundName sound) : Component, ICollisionListener, ITriggerListener
{
    public void OnCollision(Contact contact) => SoundManager.PlaySound(sound);

    public void OnTrigger(Contact contact) => SoundManager.PlaySound(sound);
}
