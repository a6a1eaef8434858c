using System.Runtime.InteropServices;
using Dashline.Content.Sound.Scores;
using Dashline.Engine.Audio;

namespace Dashline.Content.Sound.Synthesis;

/// <summary>Turns a score into samples, the same ones every time, with the loudest at <see cref="Peak"/>.</summary>
public sealed class Synthesiser
{
    public const float Peak = 0.9f;

    /// <summary>This much of a loop's end is played unheard before its start, so that tails carry over the seam.</summary>
    private const double RunUpSeconds = 6;

    /// <summary>The last part of an effect, over which whatever still rings is faded out.</summary>
    private const float FadeShare = 0.15f;

    private const float RumbleCutOff = MathF.Tau * 25 / SoundClip.SampleRate;

    private readonly Score score;
    private readonly ILookup<int, (Note Note, Layer Layer, int Seed)> entries;
    private readonly List<Tone> sounding = [];
    private readonly Buses buses = new();
    private readonly Echo echo;
    private readonly Reverb reverb;
    private Vector2 rumble;

    private Synthesiser(Score score)
    {
        this.score = score;
        echo = new Echo(score.Room.EchoSeconds);
        reverb = new Reverb(score.Room.ReverbSeconds);
        entries = score
            .Notes.SelectMany(note => note.Channel.Patch.Layers, (note, layer) => (note, layer))
            .Select((entry, index) => (entry.note, entry.layer, Seed: index + 1))
            .ToLookup(entry => PlaceOf(Score.BlockAt(entry.note.Start + entry.layer.Delay)));
    }

    public static short[] Render(Score score)
    {
        var samples = new short[score.Frames * 2];

        // Until the peak is known the samples wait in the same memory as half floats: no second copy of a tune is made.
        var unscaled = MemoryMarshal.Cast<short, Half>(samples.AsSpan());
        var peak = new Synthesiser(score).Perform(unscaled);
        var scale = peak > 0 ? Peak * short.MaxValue / peak : 0;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round((float)unscaled[i] * scale);
        return samples;
    }

    /// <returns>The largest sample.</returns>
    private float Perform(Span<Half> output)
    {
        for (var block = score.Loops ? -Score.BlockAt(RunUpSeconds) : 0; block < 0; block++)
            PlayBlock(block);

        var peak = Vector2.Zero;
        var (frame, frames) = (0, score.Frames);
        for (var block = 0; frame < frames; block++)
        {
            foreach (var heard in PlayBlock(block))
            {
                var faded = score.Loops ? heard : heard * Math.Min((frames - 1 - frame) / (FadeShare * frames), 1);
                peak = Vector2.Max(peak, Vector2.Abs(faded));
                output[frame * 2] = (Half)faded.X;
                output[frame++ * 2 + 1] = (Half)faded.Y;
            }
        }
        return Math.Max(peak.X, peak.Y);
    }

    private Vector2[] PlayBlock(int block)
    {
        foreach (var (note, layer, seed) in entries[PlaceOf(block)])
            sounding.Add(new Tone(note, layer, seed));
        buses.Clear();
        foreach (var tone in sounding)
            tone.AddBlockTo(buses);
        sounding.RemoveAll(tone => tone.HasEnded);

        var mix = buses.Dry;
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += echo.Next(buses.Echo[i]) + reverb.Next(buses.Reverb[i]) - rumble;
            rumble += mix[i] * RumbleCutOff;
        }
        return mix;
    }

    private int PlaceOf(int block) => score.Loops ? (block % score.Blocks + score.Blocks) % score.Blocks : block;
}
