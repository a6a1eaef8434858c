using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dashline.Playtest.Bench;

/// <summary>Starts the game itself, as a player would, for what only its own process can tell.</summary>
internal static partial class RealProcess
{
    private static readonly TimeSpan timeToSettle = TimeSpan.FromSeconds(15);

    public static void Measure(Scorecard card)
    {
        var folder = Directory.CreateTempSubdirectory("dashline-");
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Dashline"),
            ["--data-dir", folder.FullName, "--offline"]
        );
        // A silent sound card, so that the music is made and counted on any machine.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using (var game = Process.Start(start)!)
        {
            if (game.WaitForExit(timeToSettle))
                throw new InvalidOperationException($"The game ended with {game.ExitCode}.");
            card.AtMost(400, "MB", "resident memory in level 1", game.PeakWorkingSet64 / 1e6);
            game.Kill();
            game.WaitForExit();
        }
        var logged = FirstFrameLine().Match(File.ReadAllText(Path.Combine(folder.FullName, "dashline.log")));
        card.AtMost(1000, "ms", "first frame", double.Parse(logged.Groups[1].Value, CultureInfo.InvariantCulture));
        folder.Delete(recursive: true);
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
