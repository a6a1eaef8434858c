namespace Dashline.Engine.Storage;

/// <summary>
/// What a lenient read of a record could not take as it stood, counted by place, so that a list of a million bad
/// entries costs one line of the log and not a million.
/// </summary>
internal sealed class RecordDamage
{
    private readonly Dictionary<string, Tally> byPattern = [];
    private readonly List<Tally> inOrder = [];

    /// <param name="pattern">The path with its list indices left out, under which the places inside a list are counted.</param>
    /// <param name="nearest">The value that a number beyond its field's range was given.</param>
    public void Note(string path, string pattern, Outcome outcome, object? nearest = null)
    {
        if (!byPattern.TryGetValue(pattern, out var tally))
        {
            byPattern[pattern] = tally = new Tally(path, pattern, nearest);
            inOrder.Add(tally);
        }
        tally.Counts[(int)outcome]++;
    }

    /// <summary>One sentence for each place, in the order in which they were found.</summary>
    public void Tell(Action<string> complain) => inOrder.ForEach(tally => complain(tally.ToString()));

    private sealed record Tally(string FirstPath, string Pattern, object? Nearest)
    {
        public int[] Counts { get; } = new int[Enum.GetValues<Outcome>().Length];

        public override string ToString()
        {
            var total = Counts.Sum();
            if (total == 1)
            {
                return (Outcome)Array.IndexOf(Counts, 1) switch
                {
                    Outcome.FromBackup => $"{FirstPath} cannot be read, and takes the backup's value",
                    Outcome.NewRecords => $"{FirstPath} cannot be read, and keeps a new record's value",
                    Outcome.LeftOut => $"{FirstPath} cannot be read, and is left out",
                    _ => $"{FirstPath} is not a whole number that it can hold, and is now the nearest, {Nearest}",
                };
            }
            (string One, string Many)[] ends =
            [
                ("takes the backup's value", "take the backup's value"),
                ("keeps a new record's value", "keep a new record's value"),
                ("is left out", "are left out"),
                (
                    "is now the nearest whole number that it can hold",
                    "are now the nearest whole number that they can hold"
                ),
            ];
            var parts = Counts
                .Select(
                    (count, outcome) =>
                        count switch
                        {
                            0 => null,
                            1 => $"1 {ends[outcome].One}",
                            _ => $"{count} {ends[outcome].Many}",
                        }
                )
                .OfType<string>();
            return $"{Pattern} cannot be read as it stands in {total} places: {string.Join(", ", parts)}";
        }
    }

    public enum Outcome
    {
        FromBackup,
        NewRecords,
        LeftOut,
        Nearest,
    }
}
