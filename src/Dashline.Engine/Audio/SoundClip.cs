namespace Dashline.Engine.Audio;

/// <summary>
/// A piece of stereo sound. Its length is known from the start; its samples are made only when somebody listens, so a
/// run without a sound card pays nothing for them. Safe to share between runs and threads.
/// </summary>
/// <param name="render">Makes <paramref name="frames"/> pairs of samples, left then right.</param>
public sealed class SoundClip(string name, int frames, Func<short[]> render)
{
    /// <summary>Frames a second, for every clip and for the mix.</summary>
    public const int SampleRate = 44_100;

    private readonly Lazy<short[]> samples = new(render);
    private volatile bool isWanted;

    public string Name => name;

    public int Frames => frames;

    public double Seconds => (double)frames / SampleRate;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>The mixer has been asked to play it, so it should be rendered before clips that nobody waits for.</summary>
    public bool IsWanted
    {
        get => isWanted;
        internal set => isWanted = value;
    }

    /// <summary>The samples. The first call makes them, which is slow: keep it off the frame and audio threads.</summary>
    public ReadOnlySpan<short> Render() => samples.Value;

    public override string ToString() => name;
}
