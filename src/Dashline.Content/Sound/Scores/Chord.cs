namespace Dashline.Content.Sound.Scores;

/// <summary>A chord symbol such as "F#m7". Accompanying tracks play its degrees, so one figure fits every bar.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int Octave = 12;

    private static readonly Dictionary<string, int[]> qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord? Parse(string symbol) =>
        Notation.ReadLetter(symbol) is var (root, rest) && qualities.TryGetValue(rest, out var intervals)
            ? new Chord(root, intervals)
            : null;

    /// <summary>The whole chord within the octave above <paramref name="lowest"/>, so that changes move by small steps.</summary>
    public int[] Voiced(int lowest) => [.. Intervals.Select(interval => Above(lowest, Root + interval))];

    /// <summary>A degree over the root next above <paramref name="lowest"/>. A triad's seventh is its octave.</summary>
    public int? Degree(string degree, int lowest) =>
        Above(lowest, Root)
        + degree switch
        {
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "7" => Intervals.Length > 3 ? Intervals[3] : Octave,
            "8" => Octave,
            "10" => Intervals[1] + Octave,
            _ => (int?)null,
        };

    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
