using Dashline.Content.Files;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Levels;

/// <summary>Proves, through the pointer alone, that each level's hint wins it however it is drawn.</summary>
public static class LevelsCommand
{
    private static readonly Attempt[] attempts =
    [
        new(60, Hand.Steady, ThinkingTime: 60),
        new(30, Hand.Steady),
        new(60, Hand.FastAndShaky),
        new(30, Hand.SlowAndShaky),
        new(60, Hand.SlowAndShaky with { Seed = 3 }),
        new(30, Hand.FastAndShaky with { Seed = 4 }),
    ];

    /// <param name="numbers">The level files to play, by their numbers; all of them when there are none.</param>
    public static int Run(string[] numbers)
    {
        var cases = LevelCase
            .All()
            .FindAll(found => numbers.Length == 0 || numbers.Any(number => found.Scene == "Level" + number));
        var (won, lost) = (0, 0);
        foreach (
            var level in cases
                .AsParallel()
                .AsOrdered()
                .Select(found => (found.Scene, found.Rule, Loss: FirstLoss(found)))
                .AsSequential()
                .GroupBy(result => result.Scene)
        )
        {
            var losses = level.Where(result => result.Loss is not null).ToList();
            (won, lost) = losses.Count == 0 ? (won + 1, lost) : (won, lost + 1);
            Console.WriteLine(
                $"{level.Key, -8} {(losses.Count == 0 ? "won " : "LOST")} {string.Join("; ", level.Select(result => result.Rule))}"
            );
            foreach (var (_, rule, loss) in losses)
                Console.WriteLine($"           {rule}: {loss}");
        }
        Console.WriteLine($"{won} won, {lost} lost");
        return lost == 0 && won > 0 ? 0 : 1;
    }

    private static string? FirstLoss(LevelCase level)
    {
        foreach (var (frameRate, hand, thinkingTime) in attempts)
        {
            try
            {
                using var game = level.Open(new PlaythroughOptions { FrameRate = frameRate });
                if (Referee.Judge(game, game.Level.HintRoute, hand, thinkingTime) is { } loss)
                    return $"{loss} ({hand.Name} hand, {frameRate} fps)";
            }
            catch (Exception exception) when (exception is ContentException or TimeoutException)
            {
                return exception.Message;
            }
        }
        return null;
    }

    private sealed record Attempt(int FrameRate, Hand Hand, double ThinkingTime = 0);
}
