/*
 * Turns content nodes into playable patches, and looks them up again for tracks and cues. The
 * constructor reads every layer of every file at once, so a bad value or a repeated name fails
 * there and not when a score plays. ReadChannel then resolves a patch by name and adds the
 * caller's mix settings. Layers and channels share the Gain and Pan helpers, so both read these
 * members with the same ranges and defaults.
 */
using Dashline.Content.Files;

namespace Dashline.Content.Sound.Scores;

/// <summary>The patches by name, for tunes and effects to play.</summary>
public sealed class PatchBook
{
    /// <summary>
    /// The members that ReadChannel reads. It does not check for strays itself, so callers add
    /// these to their own allowed names; a new channel member has to be listed here too.
    /// </summary>
    internal static readonly string[] ChannelMembers = ["patch", "db", "pan", "echo", "reverb"];

    private const float LowestHertz = 20;
    private const float HighestHertz = 16_000;
    /// <summary>
    /// Stays above zero because envelopes and sweeps divide by their seconds.
    /// </summary>
    private const float ShortestSeconds = 0.001f;
    private const float LongestSeconds = 4;

    private readonly Dictionary<string, Patch> patches = [];

    /// <param name="files">Each maps names to lists of layers.</param>
    public PatchBook(IEnumerable<ContentNode> files)
    {
        foreach (var (name, layers) in files.SelectMany(file => file.Members()))
        {
            // Names are shared by all the files, so the same name in two of them is an error too.
            if (!patches.TryAdd(name, new Patch([.. layers.Items().Select(ReadLayer)])))
                throw layers.Problem("another patch has this name");
        }
    }

    internal Channel ReadChannel(ContentNode node) =>
        new(
            node["patch"].OneOf(patches),
            Gain(node),
            Pan(node),
            node.Optional("echo")?.Number(0, 1) ?? 0,
            node.Optional("reverb")?.Number(0, 1) ?? 0
        );

    private static Layer ReadLayer(ContentNode node)
    {
        node.Allow(
            "wave",
            "envelope",
            "db",
            "pan",
            "hz",
            "ratio",
            "width",
            "delay",
            "drive",
            "bend",
            "vibrato",
            "modulator",
            "filter"
        );
        // Optional members fall back to values that leave the note alone: ratio 1, no delay, no
        // drive. A default bend or vibrato has an amount of zero, for which its At returns 0
        // before it would divide by its zero seconds. A missing "hz" stays null, and the layer
        // then follows the note's pitch.
        var layer = new Layer
        {
            Wave = node["wave"].OneOf<Wave>(),
            Envelope = ReadEnvelope(node["envelope"]),
            Gain = Gain(node),
            Pan = Pan(node),
            Hertz = node.Optional("hz")?.Number(LowestHertz, HighestHertz),
            Ratio = node.Optional("ratio")?.Number(0.1f, 20) ?? 1,
            Width = node.Optional("width")?.Number(0.05f, 0.95f) ?? 0.5f,
            Delay = node.Optional("delay")?.Number(0, LongestSeconds) ?? 0,
            Drive = node.Optional("drive")?.Number(0, 20) ?? 0,
            Bend = node.Optional("bend")?.Allow("semitones", "seconds") is { } bend
                ? new Sweep(bend["semitones"].Number(-60, 60), Seconds(bend["seconds"]))
                : default,
            Vibrato = node.Optional("vibrato")?.Allow("hz", "semitones") is { } vibrato
                ? new Vibrato(vibrato["hz"].Number(0.1f, 60), vibrato["semitones"].Number(0, 12))
                : default,
            Modulator = node.Optional("modulator") is { } modulator ? ReadModulator(modulator) : null,
            Filter = node.Optional("filter") is { } filter ? ReadFilter(filter) : null,
        };
        // Checked once the layer is built, as it depends on two members together.
        return layer is { Modulator: not null, Wave: not Wave.Sine }
            ? throw node.Problem("only a sine can have a modulator")
            : layer;
    }

    /// <summary>
    /// The length of the list picks the kind. Two values give a struck sound that decays to a
    /// sustain of 0 and has no release; four give one that is held at its sustain level until the
    /// note ends.
    /// </summary>
    private static Envelope ReadEnvelope(ContentNode node) =>
        node.Items() switch
        {
            [var attack, var decay] => new Envelope(Seconds(attack), Seconds(decay), 0, null),
            [var attack, var decay, var sustain, var release] => new Envelope(
                Seconds(attack),
                Seconds(decay),
                sustain.Number(0, 1),
                Seconds(release)
            ),
            _ => throw node.Problem("expected [attack, decay] or [attack, decay, sustain, release]"),
        };

    private static Modulator ReadModulator(ContentNode node)
    {
        node.Allow("ratio", "depth", "seconds");
        var depth = new Sweep(node["depth"].Number(0, 10), Seconds(node["seconds"]));
        return new Modulator(node["ratio"].Number(0.1f, 20), depth);
    }

    private static FilterShape ReadFilter(ContentNode node)
    {
        node.Allow("pass", "hz", "from", "seconds", "resonance");
        var hertz = node["hz"].Number(LowestHertz, HighestHertz);
        // Stores the starting cut-off as its distance in octaves from the final one: from 800 to
        // 200 Hz is log2(4) = 2, and from 100 to 200 Hz is -1. "seconds" is read only when "from"
        // is present.
        var octaves = node.Optional("from") is { } from
            ? new Sweep(MathF.Log2(from.Number(LowestHertz, HighestHertz) / hertz), Seconds(node["seconds"]))
            : default;
        var resonance = node.Optional("resonance")?.Number(0.3f, 20) ?? 0.7f;
        return new FilterShape(node["pass"].OneOf<Pass>(), hertz, octaves, resonance);
    }

    private static float Seconds(ContentNode node) => node.Number(ShortestSeconds, LongestSeconds);

    /// <summary>
    /// Converts decibels to an amplitude factor: 0 dB gives 1, 20 dB gives 10 and -20 dB gives 0.1.
    /// </summary>
    private static float Gain(ContentNode node) => MathF.Pow(10, (node.Optional("db")?.Number(-60, 20) ?? 0) / 20);

    private static float Pan(ContentNode node) => node.Optional("pan")?.Number(-1, 1) ?? 0;
}
