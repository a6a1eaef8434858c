using Dashline.Content.Files;
using Dashline.Game.Gameplay;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Levels;

/// <summary>Proves that a level is fair, and that its hint wins it however it is drawn.</summary>
public static class LevelProof
{
    private const double ThinkingTime = 60;

    /// <summary>For the display and the banner to arrive.</summary>
    private const double SettlingTime = 1;

    private static readonly (int FrameRate, Hand Hand)[] attempts =
    [
        (30, Hand.Steady),
        (60, Hand.FastAndShaky),
        (30, Hand.SlowAndShaky),
        (60, Hand.SlowAndShaky with { Seed = 3 }),
        (30, Hand.FastAndShaky with { Seed = 4 }),
    ];

    /// <summary>What is wrong with the level, if anything.</summary>
    /// <param name="thinks">Waits a minute before the first attempt. That takes long, and once a file is enough.</param>
    public static List<string> Faults(LevelCase level, bool thinks = true)
    {
        List<string> faults = [];
        try
        {
            using (var game = level.Open(new PlaythroughOptions { FrameRate = 60 }))
            {
                game.StartLevel();
                game.Run(SettlingTime);
                faults.AddRange(SightCheck.Faults(game.Level.Plan));
                if (!game.Shows("EnergyBar") && EnergyFault() is { } fault)
                    faults.Add(fault);
                if (Loses(game, Hand.Steady, thinks ? ThinkingTime : 0))
                    return faults;
            }
            foreach (var (frameRate, hand) in attempts)
            {
                using var game = level.Open(new PlaythroughOptions { FrameRate = frameRate });
                if (Loses(game, hand, thinkingTime: 0))
                    break;
            }
        }
        catch (Exception exception) when (exception is ContentException or TimeoutException)
        {
            faults.Add(exception.Message);
        }
        return faults;

        bool Loses(Playthrough game, Hand hand, double thinkingTime)
        {
            if (Referee.Judge(game, game.Level.HintRoute, hand, thinkingTime) is not { } loss)
                return false;
            faults.Add($"{loss} ({hand.Name} hand, {game.FrameRate} fps)");
            return true;
        }
    }

    // Pickups do not count, since a player who sees no bar has no reason to fetch them.
    private static string? EnergyFault()
    {
        var level = LevelManager.Instance;
        var cost = level.enemies.Sum(enemy => enemy.StatCharacterController.EnergyKill.StatValue);
        var energy = level.player!.StatCharacterController.Energy.StatCurrentValue;
        return cost > energy
            ? $"the energy bar is hidden, yet the enemies cost {cost} and the hero has {energy}"
            : null;
    }
}
