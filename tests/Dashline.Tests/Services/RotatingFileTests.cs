/*
 * Checks RotatingFile on a real temporary folder that is deleted after each test. One test follows
 * lines through two runs into the current and the old file, the other blocks the path and frees it
 * again.
 */
using Dashline.Services;

namespace Dashline.Tests.Services;

public sealed class RotatingFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dashline-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_full_file_replaces_the_old_one_even_when_it_filled_up_over_several_runs()
    {
        string[][] runs =
        [
            ["one..", "two..", "three"],
            ["four.", "five."],
        ];
        foreach (var lines in runs)
        {
            // Five characters and a line end make two lines enough to pass 12 bytes. "three"
            // starts a new file, "four." fills it in the next run, and "five." pushes both into
            // the old file, over "one.." and "two..".
            using var file = new RotatingFile(Path.Combine(folder, "game.log"), fullAtBytes: 12);
            Assert.All(lines, line => Assert.True(file.TryWriteLine(line)));
        }

        Assert.Equal(["three", "four."], File.ReadAllLines(Path.Combine(folder, "game.old.log")));
        Assert.Equal(["five."], File.ReadAllLines(Path.Combine(folder, "game.log")));
    }

    [Fact]
    public void A_line_that_cannot_be_written_is_refused_and_the_next_one_tries_again()
    {
        var path = Path.Combine(folder, "game.log");
        using (var file = new RotatingFile(path))
        {
            // A folder in the file's place makes the write fail. CreateDirectory throws if a file
            // is there, so the constructor must not have created one.
            Directory.CreateDirectory(path);
            Assert.False(file.TryWriteLine("lost"));

            Directory.Delete(path);
            Assert.True(file.TryWriteLine("kept"));
        }

        Assert.Equal(["kept"], File.ReadAllLines(path));
    }
}
