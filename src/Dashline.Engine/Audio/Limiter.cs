namespace Dashline.Engine.Audio;

/// <summary>
/// Keeps a pile-up of sounds from clipping, and leaves anything below its knee untouched. It looks a little ahead in
/// the frames that it is given, so the gain is already down when the loudest frame of a blow or a bang arrives; it
/// delays nothing, so only a peak at the very start of a batch has to be rounded off instead.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.97f;

    /// <summary>A millisecond and a half.</summary>
    private const int AheadFrames = 64;

    // The gain settles within the frames looked ahead, so a peak that is seen coming meets it fully down.
    private const float Attack = 6f / AheadFrames;
    private const float Release = 1 / (0.15f * SoundClip.SampleRate);

    private float level = Knee;

    public void Apply(Span<float> mix)
    {
        for (var i = 0; i < mix.Length; i += 2)
        {
            var peak = Math.Max(Knee, LoudestAhead(mix[i..Math.Min(i + AheadFrames * 2, mix.Length)]));
            level += (peak - level) * (peak > level ? Attack : Release);
            var gain = Knee / level;
            mix[i] = RoundOff(mix[i] * gain);
            mix[i + 1] = RoundOff(mix[i + 1] * gain);
        }
    }

    private static float LoudestAhead(ReadOnlySpan<float> frames)
    {
        var loudest = 0f;
        foreach (var sample in frames)
            loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }

    // Catches what gets through before the gain has come down.
    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        var over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(over / room), sample);
    }
}
