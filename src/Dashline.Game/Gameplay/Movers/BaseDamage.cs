namespace Dashline.Game.Gameplay.Movers;

/// <summary>Something that hits, and keeps track of the way it is going so that its victim flies that way.</summary>
public class BaseDamage : Component
{
    private readonly Vector3[] velocities = new Vector3[2];
    private Vector3 _oldPos;

    /// <summary>Reads the mean of the last two samples; writing adds a sample.</summary>
    public Vector3 Velocity
    {
        get => (velocities[0] + velocities[1]) / 2;
        set => (velocities[0], velocities[1]) = (value, velocities[0]);
    }

    /// <summary>Has the next sample measured from a place of the caller's choosing.</summary>
    protected void SampleFrom(Vector3 position) => _oldPos = position;

    protected override void OnPhysicsStep()
    {
        Velocity = (Object.Position - _oldPos) / Clock.PhysicsStep;
        _oldPos = Object.Position;
    }
}
