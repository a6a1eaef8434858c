/*
 * Lays a tune out as a flat list of bars and has every track play through it. The constructor
 * follows the form, adding a bar for each chord entry of each section named, and must finish first
 * because tracks find their lines, times and chords by bar number. ReadTrack then turns each bar
 * into timed steps and hands them as one stream to Notation.Play, which calls back to Pitches for
 * steps that are not hits, holds or rests.
 */
using System.Text.Json;
using Dashline.Content.Files;

namespace Dashline.Content.Sound.Scores;

/// <summary>Reads a tune: tracks that play bars over the chords of its sections, in the order of its form.</summary>
public sealed class TuneReader
{
    private const int BeatsPerBar = 4;
    private const int SixteenthsPerBar = 16;
    /// <summary>
    /// At tempo 120 a bar lasts 2 s, so the echo comes after 0.75 * 2 / 4 = 0.375 s.
    /// </summary>
    private const double EchoBeats = 0.75;
    private const string WholeChord = "*";

    private static readonly int[] stepCounts = [1, 2, 4, 8, 12, 16];

    private readonly double barSeconds;
    private readonly double swing;
    private readonly List<Bar> bars = [];

    private TuneReader(ContentNode tune)
    {
        barSeconds = BeatsPerBar * 60.0 / tune["tempo"].Number(60, 200);
        swing = tune.Optional("swing")?.Number(0, 0.5f) ?? 0;

        // A section may hold its chords and a line for any track of this tune, but no other names.
        string[] sectionMembers = ["chords", .. tune["tracks"].Members().Select(track => track.Name)];
        var sections = tune["sections"]
            .Members()
            .ToDictionary(each => each.Name, each => each.Value.Allow(sectionMembers));
        // A section that the form names twice adds its bars twice, with the place in the section
        // counted from 0 each time.
        foreach (var section in tune["form"].Items().Select(name => name.OneOf(sections)))
            bars.AddRange(section["chords"].Items().Select((chords, i) => new Bar(section, i, ReadChords(chords))));
        if (bars.Count == 0)
            throw tune["form"].Problem("the tune has no bars");
    }

    public static Score Read(ContentNode tune, PatchBook patches)
    {
        var reader = new TuneReader(tune.Allow("tempo", "swing", "room", "tracks", "sections", "form"));
        var room = new Room(tune["room"].Number(0.1f, 3), (float)(EchoBeats * reader.barSeconds / BeatsPerBar));
        var notes = tune["tracks"].Members().SelectMany(track => reader.ReadTrack(track.Name, track.Value, patches));
        return new Score(reader.bars.Count * reader.barSeconds, Loops: true, room, [.. notes]);
    }

    private static Chord[] ReadChords(ContentNode bar) =>
        [
            .. bar.Text()
                .Split(' ')
                .Select(symbol => Chord.Parse(symbol) ?? throw bar.Problem($"\"{symbol}\" is not a chord")),
        ];

    private List<Note> ReadTrack(string name, ContentNode track, PatchBook patches)
    {
        track.Allow([.. PatchBook.ChannelMembers, "lowest", "plays"]);
        var lowest = track.Optional("lowest") is { } note
            ? Notation.ReadPitch(note.Text()) ?? throw note.Problem($"\"{note.Text()}\" is not a note")
            : Notation.MiddleC;
        // A section's own line takes precedence over the track's "plays"; with neither, the bar is
        // one long rest. Since the bars form a single stream, a hold that opens a bar extends the
        // notes of the bar before, but nothing after a silent one.
        var steps = bars.SelectMany(
            (bar, number) =>
                (bar.Section.Optional(name) ?? track.Optional("plays")) is { } line
                    ? Steps(line, number)
                    : [Silence(number)]
        );
        return Notation.Play(patches.ReadChannel(track), steps, step => Pitches(step, lowest));
    }

    private Step Silence(int number) => new(".", TimeOf(number), TimeOf(number + 1), bars[number].Section);

    /// <summary>The steps of one bar of the tune. A line that is shorter than its section repeats.</summary>
    private IEnumerable<Step> Steps(ContentNode line, int number)
    {
        var written = line.Kind == JsonValueKind.Array ? line.Items() : [line];
        if (written.Length == 0)
            throw line.Problem("expected at least one bar");
        // A line of two bars in a section of four plays as 0, 1, 0, 1. A plain text counts as a
        // line of one bar.
        var bar = written[bars[number].PlaceInSection % written.Length];
        var texts = Notation.Split(bar.Text());
        if (!stepCounts.Contains(texts.Length))
            throw bar.Problem($"a bar has {string.Join(", ", stepCounts)} steps, not {texts.Length}");
        return texts.Select((text, i) => new Step(text, StepTime(i), StepTime(i + 1), bar));

        // Swing delays every second sixteenth by a share of a step. At tempo 120 with swing 0.5,
        // step 1 starts at 1.5 / 16 * 2 = 0.1875 s instead of 0.125 s, and step 0 lasts until
        // then. The bar's end, at index 16, is even and so stays in place.
        double StepTime(int i) =>
            TimeOf(number + (i + (texts.Length == SixteenthsPerBar && i % 2 == 1 ? swing : 0)) / texts.Length);
    }

    private double TimeOf(double bar) => bar * barSeconds;

    private int[]? Pitches(Step step, int lowest)
    {
        // Uses the middle of the step, as its start may lie on the border of a bar or chord, where
        // rounding could pick the wrong one. With two chords, the third of four steps has its
        // middle at 0.625, and 0.625 * 2 gives chord 1.
        var middle = (step.Start + step.End) / 2 / barSeconds;
        var chords = bars[(int)middle].Chords;
        var chord = chords[(int)(middle % 1 * chords.Length)];
        if (step.Text == WholeChord)
            return chord.Voiced(lowest);
        // Degrees are tried before pitches such as "C4". Null from both makes Notation.Play report
        // the step.
        return chord.Degree(step.Text, lowest) is { } pitch ? [pitch] : Notation.ReadPitches(step.Text);
    }

    private sealed record Bar(ContentNode Section, int PlaceInSection, Chord[] Chords);
}
