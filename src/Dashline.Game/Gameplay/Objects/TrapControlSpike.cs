using Dashline.Engine.Physics;

namespace Dashline.Game.Gameplay.Objects;

/// <summary>A bed of spikes that a switch can sink.</summary>
public sealed class TrapControlSpike : BaseTrap
{
    private const float StepTime = 0.5f;

    private static readonly Vector3 handleTurn = new(0, 0, 80);
    private static readonly Vector3 sinking = new(0, -2.5f, 0);

    public required SceneObject spike;

    /// <summary>The switch's handle.</summary>
    public required SceneObject control;
    public required Collider colliderTrigger;

    /// <summary>The spikes are harmless at once, since the hero outruns their sinking.</summary>
    public void Animate()
    {
        myCollider.Enabled = false;
        colliderTrigger.Enabled = false;
        control.TurnBy(handleTurn, StepTime).Then(() => spike.MoveBy(sinking, StepTime));
    }
}
