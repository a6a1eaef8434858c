using Dashline.Content.Files;

namespace Dashline.Content.Sound.Scores;

/// <summary>The steps that tunes and effects are written in. content/sound/README.md explains them.</summary>
internal static class Notation
{
    public const int MiddleC = 60;

    private const string Rest = ".";
    private const string Hold = "-";
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, float> hits = new()
    {
        ["X"] = 1,
        ["x"] = 0.7f,
        ["o"] = 0.35f,
    };

    /// <summary>Splits at spaces. A run of hits and rests needs none.</summary>
    public static string[] Split(string text) =>
        text.All(symbol => "Xxo.".Contains(symbol))
            ? [.. text.Select(symbol => symbol.ToString())]
            : text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <param name="pitchesOf">The pitches of a step that is not a rest, a hold or a hit; none if it makes no sense.</param>
    public static List<Note> Play(Channel channel, IEnumerable<Step> steps, Func<Step, int[]?> pitchesOf)
    {
        List<Note> notes = [];
        var firstSounding = 0;
        foreach (var step in steps)
        {
            if (step.Text == Hold)
            {
                for (var i = firstSounding; i < notes.Count; i++)
                    notes[i] = notes[i] with { Held = step.End - notes[i].Start };
                continue;
            }

            firstSounding = notes.Count;
            if (step.Text == Rest)
                continue;
            var isHit = hits.TryGetValue(step.Text, out var strength);
            var pitches = isHit ? [MiddleC] : pitchesOf(step);
            foreach (var pitch in pitches ?? throw step.Source.Problem($"\"{step.Text}\" is not a note"))
                notes.Add(new Note(channel, step.Start, step.End - step.Start, pitch, isHit ? strength : 1));
        }
        return notes;
    }

    /// <summary>"C4", or several at once: "C4+Eb4+G4".</summary>
    public static int[]? ReadPitches(string text)
    {
        var pitches = text.Split('+').Select(ReadPitch).ToArray();
        return pitches.Contains(null) ? null : [.. pitches.OfType<int>()];
    }

    public static int? ReadPitch(string text) =>
        ReadLetter(text) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + 12 * (octave - '0' + 1)
            : null;

    /// <summary>The semitones over C of the letter and accidental that the text starts with, and what follows them.</summary>
    public static (int Semitone, string Remainder)? ReadLetter(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            return null;
        var natural = Letters.IndexOf(text[0]);
        return text[1..] switch
        {
            ['#', .. var remainder] => (natural + 1, remainder),
            ['b', .. var remainder] => (natural - 1, remainder),
            var remainder => (natural, remainder),
        };
    }
}

/// <summary>One written step, the seconds it spans, and where it was written.</summary>
internal readonly record struct Step(string Text, double Start, double End, ContentNode Source);
