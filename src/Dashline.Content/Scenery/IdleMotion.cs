namespace Dashline.Content.Scenery;

/// <summary>
/// Keeps a thing from standing dead still, about the pose that it starts in. It runs in real time, because the player
/// plans in slow motion.
/// </summary>
internal sealed class IdleMotion : Component
{
    private Vector3 restPosition;
    private Quaternion restRotation;
    private double phase;

    /// <summary>In seconds.</summary>
    public float Period { get; init; } = 2;

    public float Bob { get; init; }

    /// <summary>The Euler angles that it swings to either side.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>Degrees a second about y.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    protected override void OnStart()
    {
        (restPosition, restRotation) = (Object.LocalPosition, Object.LocalRotation);
        phase = Object.Position.X * 0.37 + Object.Position.Z * 0.23;
    }

    protected override void OnAnimate()
    {
        var (sine, cosine) = float.SinCosPi((float)((Clock.UnscaledTime / Period + phase) % 1) * 2);
        var spun = (float)(Clock.UnscaledTime * Spin % 360);
        Object.LocalPosition = restPosition + Vector3.UnitY * (Bob * sine);
        Object.LocalRotation = Rotations.Euler(Rock * cosine + Vector3.UnitY * spun) * restRotation;
        Object.LocalScale = new Vector3(1 + Pulse * sine);
    }
}
