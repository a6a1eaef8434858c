namespace Dashline.Content.Screens.Kit;

/// <summary>Keeps a widget from standing dead still. It owns whichever of its object's scale, place and turn it moves.</summary>
public sealed class IdleMotion : Component
{
    private Vector3 restingPlace;

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Pixels up and down.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Seconds of real time for one pulse, bob or sway.</summary>
    public float Period { get; init; } = 1.6f;

    /// <summary>The share of a period by which it is ahead, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    protected override void OnWake() => restingPlace = Object.LocalPosition;

    protected override void OnAnimate()
    {
        var wave = (float)Math.Sin(Math.Tau * (Clock.UnscaledTime / Period + Phase));
        if (Pulse != 0)
            Object.LocalScale = new Vector3(1 + Pulse * wave);
        if (Bob != 0)
            Object.LocalPosition = restingPlace + new Vector3(0, Bob * wave, 0);
        if (Sway != 0 || Spin != 0)
            Object.LocalRotation = Rotations.Euler(0, 0, Sway * wave + (float)(Spin * Clock.UnscaledTime % 360));
    }
}
