/*
 * Fills blocks with one layer's waveform, choosing a wave method for each sample. The phase runs
 * from 0 up to 1 each period and, like the modulator's phase and the noise state, persists between
 * calls, so consecutive blocks join without a jump.
 */
using Dashline.Content.Sound.Scores;

namespace Dashline.Content.Sound.Synthesis;

/// <summary>A layer's raw wave. Jumps and corners are rounded over two samples, which keeps high notes from aliasing.</summary>
internal sealed class Oscillator(Layer layer, int seed)
{
    /// <summary>
    /// Setting the lowest bit keeps the state from being zero, where the shifts in Noise would hold
    /// it for good.
    /// </summary>
    private uint noise = (uint)seed * 2_654_435_761u | 1;
    private float phase;
    private float modulatorPhase;

    /// <param name="step">The frequency, in periods a sample.</param>
    /// <param name="time">Seconds since the layer began.</param>
    public void Fill(Span<float> block, float step, float time)
    {
        var depth = layer.Modulator?.Depth.At(time) ?? 0;
        var modulatorStep = step * (layer.Modulator?.Ratio ?? 0);
        foreach (ref var sample in block)
        {
            sample = layer.Wave switch
            {
                Wave.Sine => Sine(depth, modulatorStep),
                Wave.Triangle => Triangle(step),
                Wave.Saw => Saw(phase, step),
                // The difference of two saws has no offset, whatever its width.
                Wave.Pulse => Saw(phase, step) - Saw(Wrap(phase + layer.Width), step),
                _ => Noise(),
            };
            phase = Wrap(phase + step);
        }
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>
    /// Bends the wave within one step of its drop. With step 0.1, phase 0.95 gives 0.9 - 0.25 =
    /// 0.65 and phase 0 gives -1 + 1 = 0.
    /// </summary>
    private static float Saw(float phase, float step)
    {
        var justAfter = Math.Max(1 - phase / step, 0);
        var justBefore = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
    }

    /// <summary>
    /// The trough is at phase 0.5 and the crest at 0. With step 0.1 the rounding lifts the trough
    /// from -1 to about -0.867.
    /// </summary>
    private float Triangle(float step)
    {
        var fromTrough = Math.Abs(phase - 0.5f);
        var nearTrough = Math.Max(1 - fromTrough / step, 0);
        var nearCrest = Math.Max(1 - (0.5f - fromTrough) / step, 0);
        var rounding = nearTrough * nearTrough * nearTrough - nearCrest * nearCrest * nearCrest;
        return 4 * fromTrough - 1 + rounding * step * 4 / 3;
    }

    private float Sine(float depth, float modulatorStep)
    {
        if (depth == 0)
            return MathF.Sin(MathF.Tau * phase);
        modulatorPhase = Wrap(modulatorPhase + modulatorStep);
        return MathF.Sin(MathF.Tau * phase + depth * MathF.Sin(MathF.Tau * modulatorPhase));
    }

    private float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        // As a float, int.MaxValue rounds to 2^31, so the result stays within -1 to 1.
        return (int)noise / (float)int.MaxValue;
    }
}
