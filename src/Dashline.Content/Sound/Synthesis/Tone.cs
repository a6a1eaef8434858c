/*
 * Plays one layer of one note into the shared buses, a block at a time. Each AddBlockTo call fills
 * a stack buffer from the oscillator, filters it, shapes its level and adds it to the dry, echo
 * and reverb buses. The count of blocks played is the tone's clock, and Synthesiser drops the tone
 * once HasEnded is true. Buses only accumulate, so they must be cleared before each block's tones
 * are added.
 */
using Dashline.Content.Sound.Scores;
using Dashline.Engine.Audio;

namespace Dashline.Content.Sound.Synthesis;

/// <summary>One layer of one note while it sounds.</summary>
internal sealed class Tone
{
    private const float BlockSeconds = (float)Score.BlockFrames / SoundClip.SampleRate;
    private const float HighestStep = 0.45f;
    private const float ConcertA = 440;
    private const int ConcertAPitch = 69;

    private readonly Note note;
    private readonly Layer layer;
    private readonly Oscillator oscillator;
    private readonly Filter? filter;
    private readonly float hertz;
    private readonly Vector2 sides;
    private int blocksPlayed;
    private float level;

    public Tone(Note note, Layer layer, int seed)
    {
        this.note = note;
        this.layer = layer;
        oscillator = new Oscillator(layer, seed);
        filter = layer.Filter is { } shape ? new Filter(shape) : null;
        // A layer's own Hertz overrides the note's pitch. Otherwise 12 semitones double the
        // frequency: pitch 81 gives 880 times the ratio.
        hertz = layer.Hertz ?? layer.Ratio * ConcertA * float.Exp2((note.Pitch - ConcertAPitch) / 12f);
        // Equal-power panning: -1 is all left, 1 is all right, and the centre gives each side
        // about 0.707.
        var (right, left) = float.SinCosPi((Math.Clamp(note.Channel.Pan + layer.Pan, -1, 1) + 1) / 4);
        sides = new Vector2(left, right);
    }

    public bool HasEnded => blocksPlayed * BlockSeconds >= layer.Envelope.Seconds((float)note.Held);

    public void AddBlockTo(Buses buses)
    {
        Span<float> block = stackalloc float[Score.BlockFrames];
        var time = blocksPlayed++ * BlockSeconds;
        var bent = hertz * float.Exp2((layer.Bend.At(time) + layer.Vibrato.At(time)) / 12);
        // The cap keeps the pitch below half a period a sample, the highest a sampled wave can
        // carry.
        oscillator.Fill(block, Math.Min(bent / SoundClip.SampleRate, HighestStep), time);
        filter?.Apply(block, time);

        var channel = note.Channel;
        var gain = layer.Gain * channel.Gain * note.Strength;
        // Moves in a straight line to the envelope's value at the block's end, so the level never
        // jumps between blocks.
        var slope = (layer.Envelope.At(time + BlockSeconds, (float)note.Held) - level) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            var sample = block[i] * level;
            sample = gain * (layer.Drive > 0 ? MathF.Tanh(sample * layer.Drive) : sample);
            level += slope;
            buses.Dry[i] += sample * sides;
            buses.Echo[i] += sample * channel.Echo;
            buses.Reverb[i] += sample * channel.Reverb;
        }
    }
}

/// <summary>One block of the mix, and of what is sent to the echo and the reverb.</summary>
internal sealed class Buses
{
    public Vector2[] Dry { get; } = new Vector2[Score.BlockFrames];

    public float[] Echo { get; } = new float[Score.BlockFrames];

    public float[] Reverb { get; } = new float[Score.BlockFrames];

    public void Clear()
    {
        Array.Clear(Dry);
        Array.Clear(Echo);
        Array.Clear(Reverb);
    }
}
