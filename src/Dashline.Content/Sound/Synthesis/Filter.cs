/*
 * Filters one layer's samples in place, with the cut-off worked out once per block. The two state
 * fields carry over from call to call, so an instance must be given one tone's blocks in order.
 */
using Dashline.Content.Sound.Scores;
using Dashline.Engine.Audio;

namespace Dashline.Content.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off is swept.</summary>
internal sealed class Filter(FilterShape shape)
{
    private float bandState;
    private float lowState;

    public void Apply(Span<float> block, float time)
    {
        // An Octaves value of 1 doubles the cut-off and -1 halves it.
        var hertz = shape.Hertz * float.Exp2(shape.Octaves.At(time));
        var tuning = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);
        var damping = 1 / shape.Resonance;
        var scale = 1 / (1 + tuning * (tuning + damping));
        foreach (ref var sample in block)
        {
            var band = scale * (bandState + tuning * (sample - lowState));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = shape.Pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => sample - damping * band - low,
            };
        }
    }
}
