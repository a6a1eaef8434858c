using Dashline.Content.Files;

namespace Dashline.Content.Sound.Scores;

/// <summary>Reads an effect: cues, each a patch that plays a note or a run of notes from a given second.</summary>
public static class EffectReader
{
    private const float EchoSeconds = 0.11f;

    // Short of a whole peg, so that the last tick comes while the wheel is still seen to creep.
    private const double FirstPeg = 0.8;

    public static Score Read(ContentNode effect, PatchBook patches)
    {
        effect.Allow("seconds", "room", "cues");
        var seconds = effect["seconds"].Number(0.05f, 10);
        var notes = effect["cues"].Items().SelectMany(cue => ReadCue(cue, seconds, patches));
        return new Score(seconds, Loops: false, new Room(effect["room"].Number(0.1f, 3), EchoSeconds), [.. notes]);
    }

    private static List<Note> ReadCue(ContentNode cue, float length, PatchBook patches)
    {
        cue.Allow([.. PatchBook.ChannelMembers, "at", "notes", "times", "every", "coasting"]);
        var start = cue.Optional("at")?.Number(0, length) ?? 0;
        var every = cue.Optional("every")?.Number(0.005f, length) ?? 0.1f;
        var coasting = cue.Optional("coasting")?.Number(0.1f, length);
        var times = (int)(cue.Optional("times")?.Number(1, 100) ?? 1);
        var once = Notation.Split(cue.Optional("notes")?.Text() ?? "X");
        var texts = Enumerable.Repeat(once, times).SelectMany(run => run).ToArray();

        var steps = texts.Select((text, i) => new Step(text, TimeOf(i), TimeOf(i) + every, cue));
        var notes = Notation.Play(patches.ReadChannel(cue), steps, step => Notation.ReadPitches(step.Text));
        return notes.Exists(note => note.Start >= length)
            ? throw cue.Problem("it plays after the effect's end")
            : notes;

        double TimeOf(int i) => start + (coasting * WhenWheelReaches((i + FirstPeg) / texts.Length) ?? i * every);
    }

    /// <summary>The inverse of the quartic ease-out with which the lucky wheel turns.</summary>
    private static double WhenWheelReaches(double share) => 1 - Math.Pow(1 - share, 0.25);
}
