using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Dashline.Engine.Storage;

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

    public static int Run(string[] arguments)
    {
        switch (arguments)
        {
            case ["--player", var folder, var seed]:
                return Saver.Run(folder, int.Parse(seed, CultureInfo.InvariantCulture));
            case []:
                return Kill(DefaultKills);
            case [var typed] when int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var kills):
                return Kill(kills);
            default:
                Console.Error.WriteLine("Usage: playtest kills [TIMES]");
                return 2;
        }
    }

    private static int Kill(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("dashline-kills-").FullName;
        var random = new Random(kills);
        var tally = new Tally();
        var expected = (Record: "", From: Source.Nothing);
        for (var kill = 0; kill <= kills; kill++)
        {
            using var game = new SaverProcess(folder, seed: kill + 1);
            var loaded = game.WaitForLoad();
            tally.Check(kill, loaded, expected);
            if (kill == kills)
                break;

            // Half the kills come at any moment, and half just as a save has begun, anywhere within its write.
            var landsInASave = kill % 2 == 1;
            game.Play(TimeSpan.FromSeconds(0.2 + random.NextDouble() * (landsInASave ? 1 : 5)));
            if (landsInASave)
                game.WaitForASave(longestWaitForASave, delay: TimeSpan.FromMilliseconds(random.NextDouble() * 3));
            game.Kill();

            tally.Flushes += game.Flushed.Count;
            if (File.Exists(Path.Combine(folder, Preferences.FileName + ".tmp")))
                tally.InsideAWrite++;
            expected = OnDisk(folder, tally);
            if (game.Flushed.Count > 0 && expected.Record != game.Flushed[^1] && game.Flushed.Contains(expected.Record))
                tally.Fault(kill, "the disk holds an older record than the last one that was written");
        }

        tally.Report(kills, LevelsIn(expected.Record));
        if (tally.Faults == 0)
            Directory.Delete(folder, recursive: true);
        else
            Console.WriteLine($"The folder is kept: {folder}");
        return tally.Faults == 0 ? 0 : 1;
    }

    /// <summary>What the next start should load, and from which file.</summary>
    private static (string Record, Source From) OnDisk(string folder, Tally tally)
    {
        var main = Path.Combine(folder, Preferences.FileName);
        if (File.Exists(main))
        {
            if (Saver.RecordIn(main) is { } record)
                return (record, Source.Main);
            tally.TornMainFiles++;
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

    private sealed class Tally
    {
        private readonly Dictionary<Source, int> loadsFrom = [];

        public int Faults { get; private set; }

        public int Flushes { get; set; }

        public int InsideAWrite { get; set; }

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
            Console.WriteLine($"FAULT after kill {kill}: {what}");
        }

        public void Report(int kills, int levels)
        {
            Console.WriteLine(
                $"{kills} kills, {InsideAWrite} of them inside a write; {Flushes} saves confirmed on the disk; {levels} levels won in all"
            );
            Console.WriteLine(
                $"Starts: {loadsFrom.GetValueOrDefault(Source.Main)} from the last save, "
                    + $"{loadsFrom.GetValueOrDefault(Source.Backup)} from the backup, "
                    + $"{loadsFrom.GetValueOrDefault(Source.Nothing)} afresh; "
                    + $"{TornMainFiles} torn main files; {Faults} faults"
            );
        }

        private static string Describe(string record) =>
            record.Length == 0 ? "no record" : $"a record at level count {LevelsIn(record)}";
    }

    /// <summary>A saver in its own process, and what it has said so far.</summary>
    private sealed class SaverProcess : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> loaded = new(boundedCapacity: 1);
        private readonly ConcurrentQueue<string> flushed = new();
        private readonly FileSystemWatcher watcher;
        private readonly SemaphoreSlim saveBegun = new(0);

        public SaverProcess(string folder, int seed)
        {
            watcher = new FileSystemWatcher(folder, Preferences.FileName + ".tmp") { EnableRaisingEvents = true };
            watcher.Created += (_, _) => saveBegun.Release();
            var start = new ProcessStartInfo(
                Path.Combine(AppContext.BaseDirectory, "Dashline.Playtest"),
                ["kills", "--player", folder, seed.ToString(CultureInfo.InvariantCulture)]
            )
            {
                RedirectStandardOutput = true,
            };
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, line) => Hear(line.Data);
            process.BeginOutputReadLine();
        }

        public IReadOnlyList<string> Flushed => [.. flushed];

        public string WaitForLoad() =>
            loaded.TryTake(out var record, longestStart)
                ? record
                : throw new TimeoutException($"The saver has not said what it loaded within {longestStart}.");

        public void Play(TimeSpan span)
        {
            if (process.WaitForExit(span))
                throw new InvalidOperationException($"The saver ended by itself with {process.ExitCode}.");
        }

        /// <summary>Waits for the next write to begin, then for the delay.</summary>
        public void WaitForASave(TimeSpan within, TimeSpan delay)
        {
            while (saveBegun.CurrentCount > 0)
                saveBegun.Wait(0);
            saveBegun.Wait(within);
            for (var since = Stopwatch.StartNew(); since.Elapsed < delay; )
                Thread.SpinWait(20);
        }

        public void Kill()
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The saver ended by itself with {process.ExitCode}.");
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

        private void Hear(string? line)
        {
            if (line?.StartsWith(Saver.Loaded, StringComparison.Ordinal) == true)
                loaded.Add(JsonSerializer.Deserialize<string>(line[Saver.Loaded.Length..])!);
            else if (line?.StartsWith(Saver.Flushed, StringComparison.Ordinal) == true)
                flushed.Enqueue(JsonSerializer.Deserialize<string>(line[Saver.Flushed.Length..])!);
        }
    }
}
