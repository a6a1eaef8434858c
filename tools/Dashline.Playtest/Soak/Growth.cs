using System.Globalization;

namespace Dashline.Playtest.Soak;

/// <summary>
/// Tells growth from noise. The level that happens to be loaded when a round ends sets most of the counts, so a count
/// grows only when the last rounds all stand above the highest of the first two, by more than the noise allows.
/// </summary>
public static class Growth
{
    public const int FewestRounds = 3;

    private const double CountNoise = 0.02;
    private const double LeastCountNoise = 3;
    private const double HeapNoise = 0.05;
    private const double LeastHeapNoise = 2e6;

    /// <summary>A line for each count that grew, with its figures; nothing when there are too few rounds to tell.</summary>
    public static List<string> Of(IReadOnlyList<Sample> rounds)
    {
        if (rounds.Count < FewestRounds)
        {
            Console.WriteLine($"Growth needs {FewestRounds} rounds to be told from noise; there were {rounds.Count}.");
            return [];
        }
        var names = rounds[0].Counts.Select(count => count.Name).ToList();
        List<string> grown = [];
        for (var i = 0; i < names.Count; i++)
        {
            var values = rounds.Select(round => round.Counts.ElementAt(i).Value).ToList();
            if (Grew(values, CountNoise, LeastCountNoise) is { } figures)
                grown.Add($"{names[i]}: {figures}");
        }
        if (Grew([.. rounds.Select(round => (double)round.Heap)], HeapNoise, LeastHeapNoise) is { } heap)
            grown.Add($"managed heap in bytes: {heap}");
        return grown;
    }

    /// <summary>The figures of a series that grew, or null.</summary>
    public static string? Grew(IReadOnlyList<double> values, double share, double least)
    {
        var early = Math.Max(values[0], values[1]);
        var late = values.Count > FewestRounds ? Math.Min(values[^1], values[^2]) : values[^1];
        return late > early + Math.Max(least, share * early)
            ? string.Join(" ", values.Select(value => value.ToString("0", CultureInfo.InvariantCulture)))
            : null;
    }
}
