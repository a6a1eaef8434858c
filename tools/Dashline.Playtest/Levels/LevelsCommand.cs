/*
 * Surveys every listed segment, proves the distinct cases of the requested level files, and
 * measures how many later levels of one segment beat a thoughtless player. Run starts the survey
 * once and hands it to three checks, each of which prints its findings and returns a verdict. The
 * verdicts are stored before they are combined, so a failed check does not keep the later ones
 * from running. The exit code is 0 for success, 1 for a failed check and 2 for an unknown level
 * number.
 */
using System.Collections.Concurrent;
using Dashline.Content.Levels;

namespace Dashline.Playtest.Levels;

/// <summary>Proves the campaign through the pointer alone: every position of every segment, each distinct case once.</summary>
public static class LevelsCommand
{
    /// <summary>It plays every level in order, and accepts a path that passes no enemy.</summary>
    private const int LenientSegment = 3005;

    /// <summary>
    /// A place in the lenient segment's cases, counted from one: skipping 8 makes the ninth case
    /// the first to be judged.
    /// </summary>
    private const int FirstPuzzle = 9;

    /// <param name="numbers">The level files to play, by their numbers; all of them when there are none.</param>
    public static int Run(string[] numbers)
    {
        var scenes = numbers.Length == 0 ? LevelContent.SceneNames : [.. numbers.Select(number => "Level" + number)];
        if (scenes.Except(LevelContent.SceneNames).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no {unknown}.json");
            return 2;
        }

        var surveys = SegmentSurvey.OfAll();
        var areMapped = CheckPositions(surveys);
        // Single throws unless exactly one survey has this id, so the lenient segment must stay in
        // SegmentSurvey's list.
        var arePuzzles = CheckPuzzles(scenes, surveys.Single(survey => survey.Id == LenientSegment));
        var areSound = CheckLevels(scenes, surveys);
        // The puzzle share fails only a full run. With level numbers given it is printed but has
        // no say, since a handful of levels proves nothing about the campaign.
        return areMapped && areSound && (arePuzzles || numbers.Length > 0) ? 0 : 1;
    }

    private static bool CheckPositions(List<SegmentSurvey> surveys)
    {
        var faults = surveys
            .SelectMany(survey => survey.Faults.Select(fault => $"Segment {survey.Id}: {fault}"))
            .ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{surveys.Sum(survey => survey.Cases.Count)} positions in {surveys.Count} segments");
        return faults.Count == 0;
    }

    private static bool CheckLevels(IReadOnlyList<string> scenes, List<SegmentSurvey> surveys)
    {
        // Positions with the same scene, rule and terms play alike, so only the first is kept. The
        // lookup gives an empty group for an unknown scene, which becomes the unlisted case below.
        var listed = surveys
            .SelectMany(survey => survey.Cases)
            .DistinctBy(level => (level.Scene, level.Name))
            .ToLookup(level => level.Scene);
        // Index starts again at 0 for each scene, so just the first case of a file waits out the
        // thinking time.
        var cases = scenes
            .SelectMany(scene => listed[scene].DefaultIfEmpty(LevelCase.Unlisted(scene)).Index())
            .ToList();
        var results = InParallel(
            cases,
            found => (Level: found.Item, Faults: LevelProof.Faults(found.Item, thinks: found.Index == 0))
        );

        var faulty = 0;
        foreach (var file in results.GroupBy(result => result.Level.Scene))
        {
            var isSound = file.All(result => result.Faults.Count == 0);
            faulty += isSound ? 0 : 1;
            var rules = string.Join("; ", file.Select(result => result.Level.Rule).Distinct());
            Console.WriteLine($"{file.Key, -8} {(isSound ? "won  " : "FAULT")} {rules}");
            var faults = file.SelectMany(result => result.Faults.Select(fault => (result.Level.Name, Fault: fault)));
            foreach (var (name, fault) in faults.DistinctBy(found => found.Fault))
                Console.WriteLine($"         {name}: {fault}");
        }
        // A level that any of its cases fails counts as lost, whatever the fault.
        Console.WriteLine($"{cases.Count} distinct cases of {scenes.Count} levels");
        Console.WriteLine($"{scenes.Count - faulty} won, {faulty} lost");
        return faulty == 0;
    }

    private static bool CheckPuzzles(IReadOnlyList<string> scenes, SegmentSurvey survey)
    {
        var cases = survey.Cases.Skip(FirstPuzzle - 1).Where(level => scenes.Contains(level.Scene)).ToList();
        // Results come back in the order of the cases, which the Zip below relies on.
        var losses = InParallel(cases, NearestTarget.Loss);
        Console.WriteLine("Straight to the nearest target each time:");
        foreach (var (level, loss) in cases.Zip(losses))
            Console.WriteLine($"{level.Scene, -8} {loss ?? "WINS"}");
        var puzzles = losses.Count(loss => loss is not null);
        Console.WriteLine($"{puzzles} of {cases.Count} are puzzles; the campaign needs two in three");
        // Whole numbers avoid rounding: of 52 cases, 35 puzzles pass (105 >= 104) and 34 fail
        // (102). No cases at all also pass.
        return 3 * puzzles >= 2 * cases.Count;
    }

    // Handed out one at a time, since some take ten times as long as others.
    private static List<TResult> InParallel<T, TResult>(List<T> items, Func<T, TResult> work) =>
        [.. Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(work)];
}
