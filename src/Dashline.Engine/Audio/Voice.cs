/*
 * Adds one clip to the mix, resampled to its pitch and scaled by a gain for each side. Start takes
 * the voice into use; Settings and Stop only leave word, which the next AddTo acts on. AddTo also
 * frees the voice, by dropping the clip when it runs out or a stop has faded. The mixer makes
 * these calls under its lock, as nothing here guards the fields.
 */
namespace Dashline.Engine.Audio;

/// <summary>One clip sounding in the mixer. Its gains glide to what is asked, so that no change clicks.</summary>
internal sealed class Voice
{
    private const float GlideSeconds = 0.02f;
    private const int GlideFrames = (int)(GlideSeconds * SoundClip.SampleRate);

    private SoundClip? clip;
    /// <summary>
    /// In frames of the clip, with a fraction, since the pitch need not be whole.
    /// </summary>
    private double position;
    private bool isStopping;
    private Vector2 gain;
    private Vector2 target;
    private int glideLeft;

    public long Id { get; private set; }

    public VoiceSettings Settings { get; set; }

    public bool IsFree => clip is null;

    public void Start(long id, SoundClip newClip, VoiceSettings settings)
    {
        (Id, clip, Settings) = (id, newClip, settings);
        (position, isStopping, glideLeft) = (0, false, 0);
        // Begins at full gain, as a glide would soften the attack.
        gain = target = Gains(settings);
    }

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> mix, bool isMixerPaused)
    {
        if (clip is null)
            return;
        var isHeld = isStopping || isMixerPaused || Settings.IsPaused;
        if (!clip.IsRendered)
        {
            // Music may come in late; an effect that has missed its moment is better left out.
            if (isStopping || !Settings.Loops)
                clip = null;
            // From silence, the gain glides up once the samples are there.
            gain = target = Vector2.Zero;
            return;
        }

        var wanted = isHeld ? Vector2.Zero : Gains(Settings);
        if (wanted != target)
            (target, glideLeft) = (wanted, GlideFrames);
        // A held voice plays only what is left of its glide to silence, then no frames at all, so
        // its position waits for the resume.
        var frames = isHeld ? Math.Min(glideLeft, mix.Length / 2) : mix.Length / 2;
        if (!Play(clip.Render(), mix[..(frames * 2)]) || (isStopping && glideLeft == 0))
            clip = null;
    }

    /// <summary>
    /// Panning only turns down the far side: a pan of 0.5 gives half the volume left and all of it
    /// right.
    /// </summary>
    private static Vector2 Gains(VoiceSettings settings) =>
        settings.Volume * Vector2.Min(new Vector2(1 - settings.Pan, 1 + settings.Pan), Vector2.One);

    /// <returns>Whether any of the clip is left.</returns>
    private bool Play(ReadOnlySpan<short> samples, Span<float> mix)
    {
        var length = samples.Length / 2;
        var (pitch, loops) = (Settings.Pitch, Settings.Loops);
        for (var i = 0; i < mix.Length; i += 2)
        {
            if (position < 0 || position >= length)
            {
                if (!loops)
                    return false;
                // Works in both directions: in a clip of 100 frames, 101 becomes 1 and -1 becomes
                // 99.
                position -= length * Math.Floor(position / length);
            }
            // Dividing by the frames left makes even steps, and the last, divided by 1, lands on
            // the target.
            if (glideLeft > 0)
                gain += (target - gain) / glideLeft--;

            // Wrapping a tiny negative position can round up to the length itself, hence the
            // limit.
            var here = Math.Min((int)position, length - 1);
            // Past the last frame, a loop blends into its first one, so the seam is smooth;
            // otherwise the last frame is held.
            var next = here + 1 < length ? here + 1 : (loops ? 0 : here);
            var from = new Vector2(samples[here * 2], samples[here * 2 + 1]);
            var to = new Vector2(samples[next * 2], samples[next * 2 + 1]);
            var frame = Vector2.Lerp(from, to, (float)(position - here)) * gain / -short.MinValue;
            mix[i] += frame.X;
            mix[i + 1] += frame.Y;
            position += pitch;
        }
        return true;
    }
}

internal readonly record struct VoiceSettings(
    float Volume,
    float Pitch,
    float Pan,
    bool Loops,
    bool IsPaused,
    int Priority
);
