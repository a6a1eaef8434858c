using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Dashline.Engine.Storage;
using Dashline.Services.Analytics;

namespace Dashline.Playtest.Kills;

/// <summary>
/// Kills the game again and again while it saves, all on one folder, and checks that every start loads a whole record:
/// the one on the disk when it died, which is the last written, or the backup before it.
/// </summary>
public static class KillsCommand
{
    public const int DefaultKills = 200;

    private static readonly TimeSpan longestStart = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan longestWaitForASave = TimeSpan.FromSeconds(10);

    /// <summary>The game in its window saves when something has changed, which may be never in its first seconds.</summary>
    private static readonly TimeSpan longestWaitInWindow = TimeSpan.FromSeconds(3);

    private const int WindowTurns = 6;

    private static readonly bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static int Run(string[] arguments)
    {
        switch (arguments)
        {
            case ["--player", var folder, var seed]:
                return Saver.Run(folder, int.Parse(seed, CultureInfo.InvariantCulture));
            case []:
                return Kill(DefaultKills, Limits.Find(), Console.Out);
            case [var typed] when int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var kills):
                return Kill(kills, Limits.Find(), Console.Out);
            default:
                Console.Error.WriteLine("Usage: playtest kills [TIMES]");
                return 2;
        }
    }

    /// <param name="limits">
    /// The kernel's limits, which time the kills at a byte of a write; without them, those kills are skipped.
    /// </param>
    public static int Kill(int kills, Limits? limits, TextWriter report)
    {
        var folder = Directory.CreateTempSubdirectory("dashline-kills-").FullName;
        // The analytics go nowhere, so that the preferences are the only files that a saver writes: the limit that stops
        // it at a byte of a write holds for every file it writes.
        File.CreateSymbolicLink(Path.Combine(folder, LocalAnalytics.FileName), "/dev/null");
        if (!hasDisplay)
            report.WriteLine("There is no display, so every kill is of the game without its window.");
        if (limits is null)
            report.WriteLine(
                "This system does not let a process limit the size of another's files, "
                    + "so the kills at a byte of a write are skipped."
            );
        var random = new Random(kills);
        var tally = new Tally(report);
        var expected = (Record: "", From: Source.Nothing);
        for (var kill = 0; kill <= kills; kill++)
        {
            try
            {
                expected = KillOnce(kill, kill == kills, folder, limits, random, tally, expected);
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                tally.Fault(kill, failure.Message);
                break;
            }
            if (kill > 0 && kill % 20 == 0)
                report.WriteLine($"{kill} kills, {tally.Faults} faults");
        }

        tally.Report(kills, LevelsIn(expected.Record));
        if (tally.Faults == 0)
            Directory.Delete(folder, recursive: true);
        else
            Console.WriteLine($"The folder is kept: {folder}");
        return tally.Faults == 0 ? 0 : 1;
    }

    /// <summary>Starts the saver, checks what it loaded, and unless it is the last start kills it.</summary>
    /// <returns>What the next start should load.</returns>
    private static (string Record, Source From) KillOnce(
        int kill,
        bool isLast,
        string folder,
        Limits? limits,
        Random random,
        Tally tally,
        (string Record, Source From) expected
    )
    {
        // Now and then the real game in its window takes a turn, which the next saver's start then checks.
        var inWindow = hasDisplay && kill % WindowTurns == WindowTurns - 1;
        var atAByte = !inWindow && kill % 4 == 1 && !isLast;
        if (atAByte && limits is null)
        {
            tally.Skipped++;
            return expected;
        }
        using var game = inWindow ? GameProcess.InWindow(folder) : GameProcess.OfSaver(folder, seed: kill + 1);
        if (!inWindow)
            tally.Check(kill, game.WaitForLoad(), expected);
        if (isLast)
            return expected;

        // Half the kills come at any moment, and half inside a save's write, timed on the write itself: a saver dies at a
        // random byte of its next write, whichever file that goes to, or the instant a write changes the main file or
        // its temporary one. Savers take the two in turn; the game in its window has only the second.
        var landsInASave = inWindow ? random.Next(2) == 1 : kill % 2 == 1;
        game.Play(TimeSpan.FromSeconds(0.2 + random.NextDouble() * (landsInASave ? 1 : 5)));
        var diedInAWrite = false;
        if (atAByte)
            diedInAWrite = game.DieInsideTheNextWrite(limits!, atByte: random.NextInt64(1, LengthOfAWrite(folder)));
        else if (landsInASave)
            game.WaitForAWrite(inWindow ? longestWaitInWindow : longestWaitForASave);
        game.Kill();
        tally.InWindow += inWindow ? 1 : 0;

        tally.Flushes += game.Flushed.Count;
        // A temporary file that this process began and did not finish: one left by an earlier kill does not count.
        if (diedInAWrite || game.HasBegunASave && File.Exists(Path.Combine(folder, Preferences.FileName + ".tmp")))
            tally.InsideAWrite++;
        var onDisk = OnDisk(kill, folder, tally);
        if (
            onDisk.From == Source.Nothing
            && (expected.Record.Length > 0 || game.Flushed.Any(record => record.Length > 0))
        )
            tally.Fault(kill, "the player's record is lost: neither file holds a whole one");
        if (game.Flushed.Count > 0 && onDisk.Record != game.Flushed[^1] && game.Flushed.Contains(onDisk.Record))
            tally.Fault(kill, "the disk holds an older record than the last one that was written");
        return onDisk;
    }

    /// <summary>The length of the last whole write, which the next one will be about; a guess before the first.</summary>
    private static long LengthOfAWrite(string folder)
    {
        var main = new FileInfo(Path.Combine(folder, Preferences.FileName));
        return main.Exists && main.Length > 1 ? main.Length : 256;
    }

    /// <summary>What the next start should load, and from which file.</summary>
    private static (string Record, Source From) OnDisk(int kill, string folder, Tally tally)
    {
        var main = Path.Combine(folder, Preferences.FileName);
        if (File.Exists(main))
        {
            if (Saver.RecordIn(main) is { } record)
                return (record, Source.Main);
            tally.TornMainFiles++;
            tally.Fault(kill, "the main file is torn, so a write went into it in place");
        }
        var backup = Path.Combine(folder, Preferences.BackupFileName);
        return File.Exists(backup) && Saver.RecordIn(backup) is { } kept ? (kept, Source.Backup) : ("", Source.Nothing);
    }

    private static int LevelsIn(string record) =>
        record.Length == 0 ? 0 : JsonElement.Parse(record).GetProperty("countLevel").GetInt32();

    private enum Source
    {
        Nothing,
        Main,
        Backup,
    }

    private sealed class Tally(TextWriter report)
    {
        private readonly Dictionary<Source, int> loadsFrom = [];

        public int Faults { get; private set; }

        public int Flushes { get; set; }

        public int InsideAWrite { get; set; }

        public int InWindow { get; set; }

        public int Skipped { get; set; }

        public int TornMainFiles { get; set; }

        public void Check(int kill, string loaded, (string Record, Source From) expected)
        {
            loadsFrom[expected.From] = loadsFrom.GetValueOrDefault(expected.From) + 1;
            if (loaded.Length > 0 && !Saver.IsWholeRecord(loaded))
                Fault(kill, "the record that was loaded is not whole");
            else if (loaded != expected.Record)
                Fault(kill, $"it loaded {Describe(loaded)} where the disk held {Describe(expected.Record)}");
        }

        public void Fault(int kill, string what)
        {
            Faults++;
            report.WriteLine($"FAULT after kill {kill}: {what}");
        }

        public void Report(int kills, int levels)
        {
            var skipped = Skipped > 0 ? $", {Skipped} skipped" : "";
            report.WriteLine(
                $"{kills} kills, {InsideAWrite} of them inside a write and {InWindow} in the real window{skipped}; {Flushes} saves confirmed on the disk; {levels} levels won in all"
            );
            report.WriteLine(
                $"Starts: {loadsFrom.GetValueOrDefault(Source.Main)} from the last save, "
                    + $"{loadsFrom.GetValueOrDefault(Source.Backup)} from the backup, "
                    + $"{loadsFrom.GetValueOrDefault(Source.Nothing)} afresh; "
                    + $"{TornMainFiles} torn main files; {Faults} faults"
            );
        }

        private static string Describe(string record) =>
            record.Length == 0 ? "no record" : $"a record at level count {LevelsIn(record)}";
    }

    /// <summary>A saver or the real game in its own process, and what a saver has said so far.</summary>
    private sealed class GameProcess : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> loaded = new(boundedCapacity: 1);
        private readonly ConcurrentQueue<string> flushed = new();
        private readonly FileSystemWatcher watcher;

        // Not disposed: the watcher may still be raising an event as it stops, and an event that nobody has waited on
        // through a handle holds nothing to free.
        private readonly ManualResetEventSlim written = new();
        private volatile bool hasBegunASave;

        private GameProcess(string folder, ProcessStartInfo start)
        {
            // The main file and its temporary one, into either of which a write may go.
            watcher = new FileSystemWatcher(folder, Preferences.FileName + "*") { EnableRaisingEvents = true };
            watcher.Created += (_, _) => NoteAWrite();
            watcher.Changed += (_, _) => NoteAWrite();
            start.RedirectStandardOutput = true;
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, line) => Hear(line.Data);
            process.BeginOutputReadLine();
        }

        public IReadOnlyList<string> Flushed => [.. flushed];

        public bool HasBegunASave => hasBegunASave;

        public static GameProcess OfSaver(string folder, int seed) =>
            new(
                folder,
                new ProcessStartInfo(
                    Path.Combine(AppContext.BaseDirectory, "Dashline.Playtest"),
                    ["kills", "--player", folder, seed.ToString(CultureInfo.InvariantCulture)]
                )
            );

        /// <summary>The game in its window, on the display that this command was given.</summary>
        public static GameProcess InWindow(string folder)
        {
            var start = new ProcessStartInfo(
                Path.Combine(AppContext.BaseDirectory, "Dashline"),
                ["--data-dir", folder, "--offline"]
            );
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            return new(folder, start);
        }

        public string WaitForLoad() =>
            loaded.TryTake(out var record, longestStart)
                ? record
                : throw new TimeoutException($"The saver has not said what it loaded within {longestStart}.");

        public void Play(TimeSpan span)
        {
            if (process.WaitForExit(span))
                throw new InvalidOperationException($"The game ended by itself with {process.ExitCode}.");
        }

        /// <summary>
        /// Sleeps until the kernel tells the watcher that a write has made or changed the main file or its temporary
        /// one, and returns then, so that a kill lands inside the write whether it goes to a temporary file or into the
        /// main one in place.
        /// </summary>
        public void WaitForAWrite(TimeSpan within)
        {
            written.Reset();
            written.Wait(within);
        }

        /// <summary>
        /// Has the kernel stop the saver at a byte of its next write, as SIGKILL would there: no file of its may grow
        /// past the byte, and a write that tries dies of it. Says whether it died so within the wait.
        /// </summary>
        public bool DieInsideTheNextWrite(Limits limits, long atByte)
        {
            limits.Set(process.Id, Limits.CoreSize, 0);
            limits.Set(process.Id, Limits.FileSize, (ulong)atByte);
            if (!process.WaitForExit(longestWaitForASave))
                return false;
            return process.ExitCode == Limits.DiedOfFileSize
                ? true
                : throw new InvalidOperationException($"The game ended by itself with {process.ExitCode}.");
        }

        public void Kill()
        {
            if (process.HasExited && process.ExitCode == Limits.DiedOfFileSize)
                return;
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended by itself with {process.ExitCode}.");
            process.Kill();
            process.WaitForExit();
        }

        public void Dispose()
        {
            watcher.Dispose();
            if (!process.HasExited)
                Kill();
            process.Dispose();
        }

        private void NoteAWrite()
        {
            hasBegunASave = true;
            written.Set();
        }

        private void Hear(string? line)
        {
            if (line?.StartsWith(Saver.Loaded, StringComparison.Ordinal) == true)
                loaded.Add(JsonSerializer.Deserialize<string>(line[Saver.Loaded.Length..])!);
            else if (line?.StartsWith(Saver.Flushed, StringComparison.Ordinal) == true)
                flushed.Enqueue(JsonSerializer.Deserialize<string>(line[Saver.Flushed.Length..])!);
        }
    }
}
