using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dashline.Playtest.Bench;

/// <summary>
/// Starts the game itself, as a player would, for what only its own process can tell: how soon it shows,
/// how much memory it holds, that it sleeps between frames and that it draws nothing while minimised.
/// </summary>
internal static partial class RealProcess
{
    private static readonly TimeSpan timeToSettle = TimeSpan.FromSeconds(12);
    private static readonly TimeSpan watch = TimeSpan.FromSeconds(4);

    public static void Measure(Scorecard card)
    {
        var folder = Directory.CreateTempSubdirectory("dashline-");
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Dashline"),
            ["--data-dir", folder.FullName, "--offline"]
        );
        // A silent sound card, so that the music is made and counted on any machine.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        (double MainThread, double Whole) shownBusy;
        (double MainThread, double Whole) minimisedBusy;
        using (var game = Process.Start(start)!)
        {
            if (game.WaitForExit(timeToSettle))
                throw new InvalidOperationException($"The game ended with {game.ExitCode}.");
            var window = Xdotool("search", "--pid", $"{game.Id}").Split('\n')[^1];
            Xdotool("windowminimize", window);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            minimisedBusy = CpuShare(game);
            Xdotool("windowactivate", window);
            shownBusy = CpuShare(game);
            // Minimised once more, so that the log tells how many frames the shown stretch had.
            Xdotool("windowminimize", window);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            card.AtMost(400, "MB", "resident memory in level 1", game.PeakWorkingSet64 / 1e6);
            game.Kill();
            game.WaitForExit();
        }
        var log = File.ReadAllText(Path.Combine(folder.FullName, "dashline.log"));
        folder.Delete(recursive: true);

        var firstFrame = FirstFrameLine().Match(log);
        card.AtMost(1000, "ms", "first frame", double.Parse(firstFrame.Groups[2].Value, CultureInfo.InvariantCulture));
        ReportPacing(card, log, shownBusy, minimisedBusy);
    }

    private static void ReportPacing(
        Scorecard card,
        string log,
        (double MainThread, double Whole) shown,
        (double MainThread, double Whole) minimised
    )
    {
        var changes = FramesLine().Matches(log);
        if (!changes.Select(line => line.Groups[2].Value).SequenceEqual(["Minimised", "Shown again", "Minimised"]))
            throw new InvalidOperationException("The game did not log being minimised, shown and minimised again.");
        var (whileMinimised, whileShown) = (changes[1], changes[2]);
        // Drawing may hold it below its 60; nothing but the pacer's sleep holds it from going above.
        card.AtMost(61, "frames a second", "frame rate in level 1", Rate(changes[1], whileShown));
        card.AtMost(11, "frames a second", "frame rate while minimised", Rate(changes[0], whileMinimised));
        card.AtMost(90, "% of a core", "main thread, window shown", shown.MainThread * 100);
        card.AtMost(
            0,
            "frames drawn",
            "drawn while minimised",
            Drawn(whileMinimised),
            $"in {Frames(whileMinimised)} frames"
        );
        card.AtMost(
            10,
            "% of a core",
            "whole game, minimised",
            minimised.Whole * 100,
            $"against {shown.Whole * 100:0}% shown"
        );
    }

    /// <summary>The shares of one core that the game's main thread, and all its threads, spend in <see cref="watch"/>.</summary>
    private static (double MainThread, double Whole) CpuShare(Process game)
    {
        var (mainThread, whole) = Times(game);
        Thread.Sleep(watch);
        game.Refresh();
        var (mainThreadAfter, wholeAfter) = Times(game);
        return ((mainThreadAfter - mainThread) / watch, (wholeAfter - whole) / watch);
    }

    private static (TimeSpan MainThread, TimeSpan Whole) Times(Process game) =>
        (
            game.Threads.Cast<ProcessThread>().Single(thread => thread.Id == game.Id).TotalProcessorTime,
            game.TotalProcessorTime
        );

    private static double Rate(Match from, Match to) => Frames(to) / (TimeOf(to) - TimeOf(from)).TotalSeconds;

    private static int Frames(Match line) => int.Parse(line.Groups[3].Value, CultureInfo.InvariantCulture);

    private static int Drawn(Match line) => int.Parse(line.Groups[4].Value, CultureInfo.InvariantCulture);

    private static DateTime TimeOf(Match line) =>
        DateTime.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
        return output;
    }

    [GeneratedRegex(@"^(\S+) Info: First frame after (\d+) ms", RegexOptions.Multiline)]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(
        @"^(\S+) Info: (Minimised|Shown again) after (\d+) frames, (\d+) of them drawn",
        RegexOptions.Multiline
    )]
    private static partial Regex FramesLine();
}
