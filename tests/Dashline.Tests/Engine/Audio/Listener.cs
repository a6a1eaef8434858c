using Dashline.Engine.Audio;

namespace Dashline.Tests.Engine.Audio;

/// <summary>A run with a mixer, and an ear that takes each frame's sound from it as a sound card would.</summary>
internal sealed class Listener : HeadlessHost
{
    public Listener(AssetCatalog? assets = null)
        : base(seed: 1) => Start(assets ?? new AssetCatalog(), [Mixer]);

    public Mixer Mixer { get; } = new();

    /// <summary>A rendered clip that holds one level, so that what is heard is the gain.</summary>
    public static SoundClip Level(float level, double seconds = 1) => Clip(seconds, _ => level);

    public static SoundClip Clip(double seconds, Func<double, double> levelAt)
    {
        var frames = (int)(seconds * SoundClip.SampleRate);
        var samples = Enumerable
            .Range(0, frames * 2)
            .Select(i => (short)(levelAt((double)(i / 2) / SoundClip.SampleRate) * short.MaxValue));
        var clip = new SoundClip("test", frames, samples.ToArray);
        clip.Render();
        return clip;
    }

    /// <summary>Runs the game, and returns what came out on each side.</summary>
    public Vector2[] Hear(double seconds)
    {
        List<Vector2> heard = [];
        var mix = new float[SoundClip.SampleRate / FrameRate * 2];
        for (var frames = Math.Round(seconds * FrameRate); frames > 0; frames--)
        {
            Step();
            Mixer.Mix(mix);
            heard.AddRange(mix.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return [.. heard];
    }
}
