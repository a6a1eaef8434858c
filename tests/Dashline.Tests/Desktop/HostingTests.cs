/*
 * Covers what happens around the game before and outside play: reading the command line, claiming
 * the data folder, mapping the mouse and taking the double-click time. The folder tests use a
 * headless host's own folder and call DataFolderLock.Take directly, except for the read-only disk,
 * where the built program is run and judged by its output and exit status. Tests that need Unix
 * modes or a mount skip themselves through the two attributes at the end.
 */
using System.Runtime.Versioning;
using Dashline.Desktop.Hosting;
using Dashline.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Dashline.Tests.Desktop;

public sealed class HostingTests
{
    // The owner's bits too, so that the folder is closed to whoever runs the tests.
    private const UnixFileMode ReadOnly =
        UnixFileMode.UserRead
        | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    /// <summary>
    /// The first mistake from the left decides: -x is named although --ofline is wrong too. An
    /// option after --data-dir is not taken for the folder's name.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Dashline does not know the option --bogus.")]
    [InlineData("--offline -x --ofline", "Dashline does not know the option -x.")]
    [InlineData("--data-dir", "Dashline needs a folder after --data-dir.")]
    [InlineData("--data-dir --offline", "Dashline needs a folder after --data-dir.")]
    [InlineData("saves --offline", "Dashline does not know what to do with saves.")]
    public void A_command_line_that_is_not_understood_is_refused_by_its_first_mistake(string line, string sentence) =>
        Assert.Equal(sentence, CommandLine.Parse(line.Split(' ')).Mistake);

    [Theory]
    [InlineData("--data-dir saves --offline")]
    [InlineData("--offline --data-dir saves")]
    public void Options_come_in_any_order(string line)
    {
        var options = CommandLine.Parse(line.Split(' '));

        Assert.Null(options.Mistake);
        // A relative folder is resolved against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), options.DataFolder);
        Assert.True(options.IsOffline);
    }

    [Fact]
    public void A_second_copy_is_turned_away_only_while_the_first_runs()
    {
        using var host = new HeadlessHost();

        // The lock lasts as long as the object that Take returns. A second Take is refused even
        // within the same process, and leaving the block frees the folder for the one below.
        using (DataFolderLock.Take(host.DataFolder))
            Assert.Contains(
                "already running",
                Assert.Throws<StartUpException>(() => DataFolderLock.Take(host.DataFolder)).Message
            );

        using var later = DataFolderLock.Take(host.DataFolder);
        Assert.NotNull(later);
    }

    [Theory]
    [InlineData("", "because that is a file")]
    [InlineData("saves", "cannot make the folder")]
    public void A_data_folder_that_cannot_be_one_stops_the_start(string below, string sentence)
    {
        using var host = new HeadlessHost();
        var file = Path.Combine(host.DataFolder, "notes.txt");
        File.WriteAllText(file, "not a folder");

        // Combining with an empty string gives the file's own path, so the first case asks for a
        // file as the folder. The second asks for a folder beneath a file, which no system can
        // make.
        var refusal = Assert.Throws<StartUpException>(() => DataFolderLock.Take(Path.Combine(file, below)));

        Assert.Contains(sentence, refusal.Message);
    }

    [UnixTheory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_the_player_may_read_but_not_write_stops_the_start_and_keeps_its_save(
        bool hasOwnersLock
    )
    {
        using var host = new HeadlessHost();
        const string Record = """{"dataCreatePlayerObscured":"saved"}""";
        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), Record);
        if (hasOwnersLock)
            File.WriteAllText(Path.Combine(host.DataFolder, "dashline.lock"), "");
        // Listed after the save and any lock are written, so the later comparison shows that the
        // refusal neither added nor removed a file.
        var before = Directory.GetFiles(host.DataFolder);
        var folderMode = File.GetUnixFileMode(host.DataFolder);
        // This has to follow the writes above, as the mode takes the right to write from the owner
        // too.
        File.SetUnixFileMode(host.DataFolder, ReadOnly);
        StartUpException refusal;
        try
        {
            // The other identity belongs to this thread and covers only the call to Take. It is
            // given up before the finally block runs, which matters because only the folder's
            // owner or root may change its mode back.
            using (OrdinaryUser.OnThisThread())
                refusal = Assert.Throws<StartUpException>(() => DataFolderLock.Take(host.DataFolder));
        }
        finally
        {
            // Restored even when the assertion fails, so that the host is disposed with its folder
            // as it was.
            File.SetUnixFileMode(host.DataFolder, folderMode);
        }

        Assert.Equal(
            $"Dashline cannot keep its saves in {host.DataFolder}, because it may not write there.",
            refusal.Message
        );
        Assert.Equal(before, Directory.GetFiles(host.DataFolder));
        Assert.Equal(Record, File.ReadAllText(Path.Combine(host.DataFolder, "preferences.json")));
    }

    // Without a lock, making one is refused; a lock left by an earlier run opens, and only the trial file tells.
    [ReadOnlyMountTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_refuses_a_data_folder_on_a_read_only_disk_with_its_sentence_and_keeps_its_save(
        bool hasEarlierLock
    )
    {
        using var host = new HeadlessHost();
        var record = """{"dataCreatePlayerObscured":"saved"}"""u8.ToArray();
        File.WriteAllBytes(Path.Combine(host.DataFolder, "preferences.json"), record);
        if (hasEarlierLock)
            File.WriteAllText(Path.Combine(host.DataFolder, "dashline.lock"), "");
        var before = Directory.GetFiles(host.DataFolder);

        // The same folder is both mounted read-only and passed as the data folder. Only the
        // started program sees that mount, so the checks afterwards read the folder as usual.
        var (status, output, errors) = ReadOnlyMount.Run(
            host.DataFolder,
            Path.Combine(AppContext.BaseDirectory, "Dashline"),
            "--data-dir",
            host.DataFolder,
            "--offline"
        );

        Assert.Equal(
            $"Dashline cannot keep its saves in {host.DataFolder}, because it may not write there.{Environment.NewLine}",
            errors
        );
        Assert.Equal("", output);
        // The sentence goes to the error stream alone, and the status tells a calling script that
        // the start failed.
        Assert.Equal(1, status);
        Assert.Equal(before, Directory.GetFiles(host.DataFolder));
        Assert.Equal(record, File.ReadAllBytes(Path.Combine(host.DataFolder, "preferences.json")));
    }

    /// <summary>
    /// The display is 1080 by 1920 with its origin at the bottom left, while the mouse counts down
    /// from the top. In the second case the scale is 960 / 1920 = 0.5, so the picture is 540 wide
    /// with bars of 500 on either side, and the mouse at (500, 960) is at the origin. In the third
    /// the scale is 0.25, and the bars of 200 lie above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(270, 880, 270, 200, 1080, 1920)]
    public void The_mouse_finds_the_display_inside_the_bars(
        int width,
        int height,
        int mouseX,
        int mouseY,
        int x,
        int y
    ) => Assert.Equal(new Vector2(x, y), Letterbox.Within(width, height).ToDisplay(new Vector2(mouseX, mouseY)));

    // A player sets it in the environment variable of the hint's name, for which the hint stands in here, as the
    // runtime keeps its own copy of the environment; a time that is not one leaves the desktop's.
    [Theory]
    [InlineData("800", 800)]
    [InlineData("0", null)]
    public void The_double_tap_time_is_the_one_that_the_player_sets_for_double_clicks(string setting, int? milliseconds)
    {
        // Read before the hint is set, as this is the value that a setting of 0 must fall back to.
        var desktops = DoubleClick.Time;
        // Override priority is needed because SDL otherwise lets an environment variable of the
        // same name win over a hint set in code.
        SDL_SetHintWithPriority(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, setting, SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            Assert.Equal(milliseconds is { } set ? TimeSpan.FromMilliseconds(set) : desktops, DoubleClick.Time);
        }
        finally
        {
            // Hints hold for the whole process, so one left behind would reach other tests.
            SDL_ResetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME);
        }
    }

    private sealed class UnixTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// A reason in Skip makes xUnit skip the theory and show that text; null lets it run.
        /// </summary>
        public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "Windows has no mode bits." : null;
    }

    private sealed class ReadOnlyMountTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// The probe behind WhyNot runs once, when the class is first used, and its answer serves
        /// as the reason for skipping.
        /// </summary>
        public ReadOnlyMountTheoryAttribute() => Skip = ReadOnlyMount.WhyNot;
    }
}
