namespace Dashline.Content.Sound.Scores;

/// <summary>An instrument, or a noise: layers that sound together for every note.</summary>
public sealed record Patch(IReadOnlyList<Layer> Layers);

/// <summary>One oscillator with its envelope and filter.</summary>
public sealed record Layer
{
    public required Wave Wave { get; init; }

    public required Envelope Envelope { get; init; }

    public required float Gain { get; init; }

    public required float Pan { get; init; }

    /// <summary>A fixed frequency, for drums and noises. Without one the layer follows the note.</summary>
    public required float? Hertz { get; init; }

    /// <summary>The layer's frequency over the note's.</summary>
    public required float Ratio { get; init; }

    /// <summary>The part of its period for which a pulse is high.</summary>
    public required float Width { get; init; }

    /// <summary>Seconds from the start of the note to the start of the layer.</summary>
    public required float Delay { get; init; }

    /// <summary>How hard the layer is overdriven; 0 is clean.</summary>
    public required float Drive { get; init; }

    /// <summary>Semitones away from the note at its start.</summary>
    public required Sweep Bend { get; init; }

    public required Vibrato Vibrato { get; init; }

    public required Modulator? Modulator { get; init; }

    public required FilterShape? Filter { get; init; }
}

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}

/// <summary>A value that starts at <paramref name="Amount"/> and has all but gone after <paramref name="Seconds"/>.</summary>
public readonly record struct Sweep(float Amount, float Seconds)
{
    public float At(float time) => Amount == 0 ? 0 : Amount * MathF.Exp(-3 * time / Seconds);
}

/// <summary>A waver in pitch that grows over the first moments of a note, as a player's does.</summary>
public readonly record struct Vibrato(float Hertz, float Semitones)
{
    private const float OnsetSeconds = 0.25f;

    public float At(float time) =>
        Semitones == 0 ? 0 : Semitones * Math.Min(time / OnsetSeconds, 1) * float.SinPi(2 * Hertz * time);
}

/// <summary>A second sine that bends a sine's phase by <paramref name="Depth"/> radians: bells, keys and metal.</summary>
public sealed record Modulator(float Ratio, Sweep Depth);

/// <summary>A filter whose cut-off starts <paramref name="Octaves"/> away and settles on <paramref name="Hertz"/>.</summary>
public sealed record FilterShape(Pass Pass, float Hertz, Sweep Octaves, float Resonance);

public enum Pass
{
    Low,
    Band,
    High,
}
