namespace Dashline.Engine.Effects;

/// <summary>What an emitter throws out and how it flies. Times are in seconds, angles in degrees; ramps run over a life.</summary>
public sealed record ParticleStyle
{
    /// <summary>The wait between playing and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How many are thrown out at once.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many are left along each unit that the emitter travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>How long the streams run.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as though it had been streaming for a lifetime already.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Takes no notice of slow motion.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool IsAttached { get; init; }

    public Between Life { get; init; } = new(1, 1);

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between a particle's way and <see cref="Direction"/>: 0 to 180 is all round, 90 to 90 a ring.</summary>
    public Between Spread { get; init; } = new(0, 180);

    public Between Speed { get; init; }

    /// <summary>The share of the emitter's own velocity that a particle starts with.</summary>
    public float Carry { get; init; }

    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The share of its speed that a particle keeps when it meets the floor. At 0 it falls through.</summary>
    public float Bounce { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The picture's width; its height follows from its shape.</summary>
    public Between Size { get; init; } = new(1, 1);

    public float[] Growth { get; init; } = [1];

    /// <summary>Particles take these in turn.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    public Color[] Tints { get; init; } = [Color.White];

    public ParticleFacing Facing { get; init; }

    public Between Angle { get; init; }

    public Between Spin { get; init; }

    /// <summary>Turns a second about the picture's upright axis, like a tossed coin or a beating wing.</summary>
    public Between Flip { get; init; }

    /// <summary>Brings particles nearer along the line of sight, clear of the bodies they appear in.</summary>
    public float TowardsEye { get; init; }
}

public enum ParticleFacing
{
    Eye,
    Floor,

    /// <summary>Faces the eye, with the picture's right side leading.</summary>
    Motion,
}

/// <summary>A span from which each particle draws its own value.</summary>
public readonly record struct Between(float Least, float Most)
{
    public float At(float share) => float.Lerp(Least, Most, share);
}
