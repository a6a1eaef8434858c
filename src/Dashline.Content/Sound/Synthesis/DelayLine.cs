using Dashline.Engine.Audio;

namespace Dashline.Content.Sound.Synthesis;

/// <summary>Hands back what was written a fixed time ago.</summary>
internal sealed class DelayLine(float seconds)
{
    // Far too small to hear. A tail that died away to nothing would pass through denormal numbers, which are slow.
    private const float Floor = 1e-12f;

    private readonly float[] samples = new float[(int)(seconds * SoundClip.SampleRate)];
    private int place;
    private float dulled;

    public float Read() => samples[place];

    /// <summary>Reads with some of the treble gone, as from a soft wall. Once a sample.</summary>
    public float ReadDulled() => dulled += 0.55f * (samples[place] - dulled);

    public void Write(float sample)
    {
        samples[place] = sample + Floor;
        if (++place == samples.Length)
            place = 0;
    }
}
