namespace Dashline.Engine.Audio;

/// <summary>Keeps a pile-up of sounds from clipping, and leaves anything below its knee untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.97f;
    private const float Attack = 1 / (0.001f * SoundClip.SampleRate);
    private const float Release = 1 / (0.15f * SoundClip.SampleRate);

    private float level = Knee;

    public void Apply(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            var peak = Math.Max(Knee, Math.Max(Math.Abs(mix[i]), Math.Abs(mix[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            var gain = Knee / level;
            mix[i] = RoundOff(mix[i] * gain);
            mix[i + 1] = RoundOff(mix[i + 1] * gain);
        }
    }

    // Catches what gets through in the millisecond before the gain has come down.
    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(over / room), sample);
    }
}
