using System.Globalization;
using System.Text.RegularExpressions;
using Dashline.Playtest.Kills;

namespace Dashline.Tests.Playtest;

public sealed class KillsTests
{
    [Fact]
    public void Where_the_system_cannot_limit_a_write_those_kills_are_skipped_and_the_rest_run()
    {
        Assert.NotNull(Limits.Find());
        // A call that no C library has, as the C library of a system that is not Linux has no call to limit another
        // process's files.
        var missing = Limits.Find(call: "prlimit_of_another_system");
        var report = new StringWriter();

        // Kill 1 would come at a byte of a write; kill 0 comes at a random moment, and kill 2 is the last start.
        Assert.Equal(0, KillsCommand.Kill(kills: 2, missing, report));

        var lines = report.ToString().Split(Environment.NewLine);
        Assert.Contains(lines, line => line.Contains("kills at a byte of a write are skipped"));
        Assert.Contains(lines, line => line.StartsWith("2 kills, ") && line.Contains(" window, 1 skipped;"));
        // Kills 0 and 2 each started a game and checked what it loaded.
        var starts = Regex.Match(
            report.ToString(),
            @"Starts: (\d+) from the last save, (\d+) from the backup, (\d+) afresh; 0 torn main files; 0 faults"
        );
        Assert.Equal(
            2,
            starts.Groups.Values.Skip(1).Sum(group => int.Parse(group.Value, CultureInfo.InvariantCulture))
        );
    }
}
