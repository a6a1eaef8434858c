/*
 * Checks that stored preferences survive quitting, killing, failed writes and damaged files. Most
 * tests put a state on the disk with Store or plant raw files between two runs of the host, then
 * compare what Preferences returns with what the main and backup files hold. A write needs a
 * flush, the end of the frame and a wait for the writer, in that order, before a file may be read.
 * The backup holds the state before the newest one, and damaged files are set aside rather than
 * lost.
 */
using System.Text.Json;
using Dashline.Engine.Storage;

namespace Dashline.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly RestartableHost host = new();

    private string MainFile => Path.Combine(host.DataFolder, Preferences.FileName);

    private string BackupFile => Path.Combine(host.DataFolder, Preferences.BackupFileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Quitting_stores_every_kind_of_entry_even_without_a_flush()
    {
        // Planted before the first call on Preferences, so this entry has to be read from the file
        // and outlive the save made on quitting.
        File.WriteAllText(Path.Combine(host.DataFolder, Preferences.FileName), """{ "number": 0.1 }""");
        Preferences.SetWhole("whole", int.MinValue);
        Preferences.SetText("text", "{\"é\":\0\n日本}");
        host.Restart();

        Assert.Equal(int.MinValue, Preferences.GetWhole("whole"));
        Assert.Equal(0.1f, Preferences.GetNumber("number"));
        Assert.Equal("{\"é\":\0\n日本}", Preferences.GetText("text"));
        // Asking for an entry as another kind gives the fallback: 0.1 is no whole number, and a
        // whole number is no text.
        Assert.Equal(
            (7, 7, "none"),
            (Preferences.GetWhole("number", 7), Preferences.GetWhole("text", 7), Preferences.GetText("whole", "none"))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flush_stores_the_state_at_the_end_of_its_frame_and_keeps_the_one_before(bool isMinimised)
    {
        Store(gold: 500);
        host.SetMinimised(isMinimised);

        Preferences.SetWhole("gold", 0);
        Preferences.Flush();
        // Set after the flush but in the same frame, so it still belongs to the state that is
        // written.
        Preferences.SetWhole("skin", 3);
        host.Step();
        // This one falls in the next frame and no flush follows it, so the file must not contain
        // it.
        Preferences.SetWhole("later", 1);
        host.Step();
        Preferences.WaitForWrites();

        Assert.Equal(new() { ["gold"] = 0, ["skin"] = 3 }, Read(MainFile));
        Assert.Equal(new() { ["gold"] = 500 }, Read(BackupFile));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, one of NUL characters, a root that is no object,
    /// a null, a number too large to be finite, and an escape for half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": null}")]
    [InlineData("{\"gold\": 1e999}")]
    [InlineData("{\"gold\": \"\\ud800\"}")]
    public void A_damaged_file_is_kept_and_the_backup_takes_over(string damage)
    {
        // Two saves leave 200 in the main file and 100 in the backup, so reading 100 later proves
        // which file was used.
        Store(gold: 100);
        Store(gold: 200);
        host.Restart(meanwhile: () => File.WriteAllText(MainFile, damage));

        Assert.Equal(100, Preferences.GetWhole("gold"));
        Store(gold: 150);

        Assert.Equal(damage, File.ReadAllText(Assert.Single(host.DamagedFiles)));
        // The backup still holds 100 after the new save: the damaged main file must not be rotated
        // over the last good state.
        Assert.Equal((150, 100), (Read(MainFile)["gold"], Read(BackupFile)["gold"]));
        Assert.Contains(
            host.Log,
            line => line.Level == LogLevel.Error && line.Message.Contains("preferences.json is damaged")
        );
    }

    [Fact]
    public void An_entry_that_is_neither_a_number_nor_a_text_alone_takes_the_backups_and_the_repair_is_written_at_once()
    {
        // Gold and level are good here and win over the backup. Skin and far are taken from the
        // backup, while name is unusable in both files and ends up absent.
        const string damaged = """{"gold": 200, "skin": [3], "name": {"first": "Ana"}, "level": 4, "far": 1e999}""";
        host.Restart(meanwhile: () =>
        {
            File.WriteAllText(MainFile, damaged);
            File.WriteAllText(BackupFile, """{"gold": 100, "skin": 2, "name": [], "level": 3, "far": 5}""");
        });

        Assert.Equal((200, 2, 4, 5), (Get("gold"), Get("skin"), Get("level"), Get("far")));
        Assert.Equal("none", Preferences.GetText("name", "none"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(host.DamagedFiles)));
        var error = Assert.Single(host.Log, line => line.Level == LogLevel.Error);
        Assert.All(["\"skin\"", "\"name\"", "\"far\""], name => Assert.Contains(name, error.Message));

        // There is no flush before this step, so the repaired file below comes from the loading
        // itself.
        host.Step();
        Preferences.WaitForWrites();
        Assert.Equal(
            new()
            {
                ["gold"] = 200,
                ["skin"] = 2,
                ["level"] = 4,
                ["far"] = 5,
            },
            Read(MainFile)
        );

        static int Get(string key) => Preferences.GetWhole(key, -1);
    }

    [Fact]
    public void A_value_that_its_reader_cannot_use_counts_as_absent_and_is_named_once()
    {
        // All three are sound JSON, but 1e40 does not fit an int and the other two are of the
        // wrong kind. The file therefore does not count as damaged, and each reader gives its
        // fallback.
        File.WriteAllText(MainFile, """{"VolumeMusic": "loud", "SpinCount": 1e40, "LanguageSetting": 7}""");
        host.Restart();

        // The readings are repeated over three frames, yet each key may leave a single warning in
        // the log.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(
                (1f, 0, "en"),
                (
                    Preferences.GetNumber("VolumeMusic", 1),
                    Preferences.GetWhole("SpinCount"),
                    Preferences.GetText("LanguageSetting", "en")
                )
            );
            host.Step();
        }

        Assert.All(
            ["VolumeMusic", "SpinCount", "LanguageSetting"],
            key => Assert.Single(host.Log, line => line.Level == LogLevel.Warning && line.Message.Contains(key))
        );
        Assert.Empty(host.DamagedFiles);
    }

    // The reader, the entry in the newest file and in its backup as JSON, and what is read: the backup's value where it
    // fits the reader, the fallback where it does not.
    private static readonly (string Reader, string Newest, string? Backup, object Read)[] wrongKinds =
    [
        ("whole", "\"1\"", "1", 1),
        ("whole", "2.5", "3", 3),
        ("number", "\"0.5\"", "0.25", 0.25f),
        ("text", "7", "\"Japanese\"", "Japanese"),
        ("whole", "\"1\"", "\"2\"", -1),
        ("text", "7", null, "none"),
    ];

    /// <summary>
    /// Pairs each index of the table with both values of the flag, so six rows give twelve cases.
    /// The test looks up the row itself, and a new row in the table is picked up without a change
    /// here.
    /// </summary>
    public static TheoryData<int, bool> WrongKinds
    {
        get
        {
            var rows = new TheoryData<int, bool>();
            for (var row = 0; row < wrongKinds.Length; row++)
                rows.Add(row, false);
            for (var row = 0; row < wrongKinds.Length; row++)
                rows.Add(row, true);
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void A_setting_of_the_wrong_kind_takes_the_backups_value_and_keeps_it_even_when_a_save_comes_first(
        int row,
        bool isSavedFirst
    )
    {
        var (reader, newest, backup, expected) = wrongKinds[row];
        // An expected value equal to a fallback of the local Read means that the backup did not
        // help. A new table row must therefore not expect -1 or "none" as a real value.
        var isTaken = expected is not (-1 or "none");
        // The JSON that must stay on the disk: for 2.5 with a backup of 3 it is 3, but for "1"
        // with a backup of "2" neither fits a whole number, and the newest text stays as it was.
        var kept = isTaken ? backup : newest;
        host.Restart(meanwhile: () =>
        {
            File.WriteAllText(MainFile, $$"""{"gold": 5, "key": {{newest}}}""");
            File.WriteAllText(BackupFile, backup is null ? "{}" : $$"""{"gold": 4, "key": {{backup}}}""");
        });
        if (isSavedFirst)
        {
            // Saved before anything reads the setting, then killed: the good value must still be on the disk.
            Store(gold: 6);
            Assert.Equal(kept, RawEntries(BackupFile)["key"]);
            host.Kill();
            host.Restart();
        }

        Assert.Equal(expected, Read());
        // The second reading must give the same value without a second line in the log, which is
        // checked below.
        Assert.Equal(expected, Read());
        Store(gold: 7);

        // Compared as raw JSON, so a text "1" and a number 1 are told apart.
        Assert.Equal(new() { ["gold"] = "7", ["key"] = kept! }, RawEntries(MainFile));
        if (isTaken)
            Assert.Equal(backup, RawEntries(BackupFile)["key"]);
        var logged = Assert.Single(host.Log, line => line.Message.Contains("\"key\""));
        Assert.Contains(isTaken ? Preferences.BackupFileName : "counts as absent", logged.Message);

        object Read() =>
            reader switch
            {
                "whole" => Preferences.GetWhole("key", -1),
                "number" => Preferences.GetNumber("key", -1),
                _ => Preferences.GetText("key", "none"),
            };
    }

    [Fact]
    public void Without_a_usable_backup_the_player_is_new_and_no_damaged_file_is_overwritten()
    {
        // Both files are damaged in each of two rounds, which makes four files to keep. A second
        // round that reused the names of the first would leave fewer.
        for (var round = 0; round < 2; round++)
        {
            host.Restart(meanwhile: () => Array.ForEach([MainFile, BackupFile], file => File.WriteAllText(file, "?")));
            Assert.Equal(-1, Preferences.GetWhole("gold", fallback: -1));
            Store(gold: 5);
        }

        Assert.Equal(4, host.DamagedFiles.Length);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_the_next_flush_tries_again()
    {
        Store(gold: 100);
        // Unlike a read-only folder, this also stops a test that runs as the administrator.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");

        Store(gold: 200);
        Assert.Equal(100, Read(MainFile)["gold"]);
        Assert.Contains(
            host.Log,
            line => line.Level == LogLevel.Error && line.Message.Contains("could not be written")
        );

        // With the directory gone the temporary file can be created again. The value is the same
        // 200 as before, so a flush must write it even though it has not changed since the
        // failure.
        obstacle.Delete();
        Store(gold: 200);
        Assert.Equal(200, Read(MainFile)["gold"]);
    }

    /// <summary>
    /// A second thread reads the file over and over while a hundred states are written. Both
    /// entries are set before each flush, so a mixed state would show as unequal numbers and a
    /// half-written one as broken JSON. Before the first round "copy" is missing and counts as 0,
    /// which matches the gold of 0.
    /// </summary>
    [UnixFact]
    public async Task Whenever_the_game_might_be_killed_the_file_holds_one_whole_state()
    {
        Store(gold: 0);
        using var done = new CancellationTokenSource();
        var watcher = Task.Factory.StartNew(
            () =>
            {
                while (!done.IsCancellationRequested)
                {
                    var seen = Read(MainFile);
                    Assert.Equal(seen["gold"], seen.GetValueOrDefault("copy"));
                }
            },
            TaskCreationOptions.LongRunning
        );

        for (var gold = 1; gold <= 100; gold++)
        {
            Preferences.SetWhole("copy", gold);
            Store(gold);
        }
        // The watcher loops until it is cancelled, so this has to come before the wait. Awaiting
        // it then rethrows an assertion that failed on its thread.
        await done.CancelAsync();
        await watcher;
    }

    private static Dictionary<string, string> RawEntries(string file) =>
        JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))!
            .ToDictionary(entry => entry.Key, entry => entry.Value.GetRawText());

    /// <summary>
    /// Throws when an entry is not an int, so comparing its result also proves that no entry of
    /// another kind is in the file.
    /// </summary>
    private static Dictionary<string, int> Read(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(file))!;

    private void Store(int gold)
    {
        // The flush takes effect at the end of the frame, hence the step, and the wait lets the
        // writing finish before a test opens the files.
        Preferences.SetWhole("gold", gold);
        Preferences.Flush();
        host.Step();
        Preferences.WaitForWrites();
    }

    private sealed class UnixFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; a text skips it and is shown as the reason.
        /// </summary>
        public UnixFactAttribute() =>
            Skip = OperatingSystem.IsWindows() ? "On Windows a reader holds up the swap that it is watching." : null;
    }
}
