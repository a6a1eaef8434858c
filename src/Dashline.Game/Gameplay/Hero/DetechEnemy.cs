using Dashline.Engine.Physics;
using Dashline.Game.Gameplay.Enemies;

namespace Dashline.Game.Gameplay.Hero;

/// <summary>
/// Arms the final attack when the last enemy is near. Its trigger pulses, because that enemy may have come within
/// range while it was not yet the last.
/// </summary>
public sealed class DetechEnemy : Component, ITriggerListener
{
    private const float PulseLength = 0.02f;

    public required Collider hitbox;

    /// <summary>Real seconds between pulses.</summary>
    public required float timeInterval;
    public required PlayerController playerController;

    private IDisposable? IFlickHitBox;
    private double pulseEnd;

    public void OnTrigger(Contact contact)
    {
        var other = contact.Other.Object;
        if (
            other.Tag == Tags.Enemy
            && other.Find<BaseEnemyController>() is { IsDead: false }
            && LevelManager.Instance.NumberEnemies <= 1
        )
            playerController.ArmFinalAttack();
    }

    protected override void OnStart()
    {
        IFlickHitBox?.Dispose();
        IFlickHitBox = FrameTimer.Every(this, timeInterval, Pulse, unscaled: true);
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= pulseEnd)
            hitbox.Enabled = false;
    }

    // In slow motion a pulse can last into the next, which must still begin with an entry.
    private void Pulse()
    {
        hitbox.Enabled = false;
        hitbox.Enabled = true;
        pulseEnd = Clock.Time + PulseLength;
    }
}
