/*
 * Plays the game at random until the asked-for game time is used up or an exception ends the run.
 * Parse turns the options into a seed and a number of seconds; Run then creates one Mischief after
 * another, all drawing from one Random and adding to one set of reached names, and sums each one's
 * counters when its stint is over. An exception goes to Report, which prints what is needed to
 * look into it. The exit code is 0 for a finished run, 1 for a fault and 2 for bad arguments.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;

namespace Dashline.Playtest.Monkey;

/// <summary>
/// Plays at random for a given stretch of game time, one player after another over the test segments, and stops at
/// the first broken rule with the seed that repeats it.
/// </summary>
public static class MonkeyCommand
{
    private const int FirstSegment = 3001;
    private const int Segments = 7;

    /// <summary>How long one player plays at most before the next begins, on another segment.</summary>
    private const double LongestStint = 1200;

    private const double ShortestStint = 120;

    public static int Run(string[] arguments)
    {
        // Null means that Parse has already printed the usage.
        if (Parse(arguments) is not var (seed, seconds))
            return 2;
        Console.WriteLine($"Seed {seed}");
        // The players share this generator, so what one of them does depends on the draws of those
        // before it. A fault of player 9 can only be repeated by starting again from player 0.
        var random = new Random(seed);
        var wall = Stopwatch.StartNew();
        HashSet<string> reached = [];
        var (played, actions, advances, restarts, frames, goldChecks) = (0.0, 0L, 0, 0, 0L, 0L);
        // Even a short run goes through every segment.
        var longest = Math.Clamp(seconds / Segments, ShortestStint, LongestStint);
        // For one hour, 3600 / 7 gives stints of about 514 s, one for each segment. For three
        // hours, 1543 s is cut to 1200 s, so nine players take part, and the last two may be new.
        for (var player = 0; played < seconds; player++)
        {
            // Declared outside the try so that the catch and the finally can reach it; still null
            // in the catch if the constructor threw.
            Mischief? mischief = null;
            try
            {
                // The first players start on each segment in turn; a new player's segment is drawn by the game.
                mischief = new Mischief(
                    random,
                    FirstSegment + player % Segments,
                    mayBeNew: player >= Segments,
                    reached
                );
                // The last player gets only the time that is left. An action is never cut short,
                // so a stint can end a little over its length.
                var stint = Math.Min(longest, seconds - played);
                while (mischief.Watchdog.Played < stint)
                    mischief.Act();
            }
            catch (Exception fault)
            {
                // The report has to come before the return, because returning runs the finally and
                // disposes the player it describes.
                Report(seed, player, played, mischief, fault);
                return 1;
            }
            finally
            {
                mischief?.Dispose();
            }
            // Read after Dispose, so these counters must outlive it. A player that faults never
            // gets here.
            played += mischief.Watchdog.Played;
            actions += mischief.Actions;
            advances += mischief.Watchdog.Advances;
            restarts += mischief.Restarts;
            frames += mischief.Watchdog.Frames;
            goldChecks += mischief.Watchdog.GoldChecks;
        }

        var hours = played / 3600;
        Console.WriteLine(
            $"Clean: {hours:0.00} h of play in {wall.Elapsed:hh\\:mm\\:ss}, {played / wall.Elapsed.TotalSeconds:0} times real time"
        );
        Console.WriteLine(
            $"{actions} actions, {advances} levels won, {restarts} restarts; gold held to its reports in {100.0 * goldChecks / frames:0}% of {frames} frames"
        );
        Console.WriteLine($"Reached: {string.Join(", ", reached.Order())}");
        return 0;
    }

    /// <summary>
    /// Reads name and value pairs. Hours and minutes set the same variable, so the last one given
    /// wins.
    /// </summary>
    private static (int Seed, double Seconds)? Parse(string[] arguments)
    {
        var seed = RandomNumberGenerator.GetInt32(int.MaxValue);
        var seconds = 600.0;
        // A last word without a value is not looked at here; the odd count on the final line turns
        // it into the usage, as for a lone "--seed".
        for (var i = 0; i + 1 < arguments.Length; i += 2)
        {
            if (!double.TryParse(arguments[i + 1], CultureInfo.InvariantCulture, out var value) || value <= 0)
                return Usage();
            switch (arguments[i])
            {
                case "--seed":
                    seed = (int)value;
                    break;
                case "--hours":
                    seconds = value * 3600;
                    break;
                case "--minutes":
                    seconds = value * 60;
                    break;
                default:
                    return Usage();
            }
        }
        return arguments.Length % 2 == 0 ? (seed, seconds) : Usage();
    }

    private static (int, double)? Usage()
    {
        Console.Error.WriteLine("Usage: playtest monkey [--seed N] [--hours H | --minutes M]");
        return null;
    }

    /// <summary>
    /// The time played before this player is passed in, because Run adds a player's own time only
    /// after a stint without a fault.
    /// </summary>
    private static void Report(int seed, int player, double playedBefore, Mischief? mischief, Exception fault)
    {
        if (mischief is null)
        {
            Console.WriteLine($"FAULT with seed {seed}: player {player} could not start");
            Console.WriteLine(fault);
            Console.WriteLine($"Seed {seed}");
            return;
        }
        Console.WriteLine(
            $"FAULT with seed {seed}, player {player} ({mischief.Start}), after {(playedBefore + mischief.Watchdog.Played) / 3600:0.00} h of play:"
        );
        // A broken rule is told in full by its message; any other exception needs its type and
        // stack trace.
        Console.WriteLine(fault is MonkeyFault ? fault.Message : fault.ToString());
        Console.WriteLine($"During: {mischief.Doing}; services: {mischief.CurrentTrouble}");
        Console.WriteLine("Last actions:");
        foreach (var action in mischief.Recent)
            Console.WriteLine($"  {action}");
        Console.WriteLine($"Seed {seed}");
    }
}
