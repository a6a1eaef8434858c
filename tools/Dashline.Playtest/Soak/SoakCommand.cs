using System.Diagnostics;
using System.Globalization;
using Dashline.Content.Levels;
using Dashline.Desktop;
using Dashline.Desktop.Windowing;
using Dashline.Game.Foundation;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Soak;

/// <summary>
/// Plays level after level in one run, through the pointer and every screen between, and fails when something that the
/// run holds keeps growing once the first round has shown it every level.
/// </summary>
public static class SoakCommand
{
    public const int DefaultLevels = 500;

    /// <summary>Every feature, on the longer level list.</summary>
    private const int Segment = 3002;

    /// <summary>With a display, one frame in this many is drawn, so that the graphics card's textures are counted too.</summary>
    private const int DrawnEvery = 20;

    /// <param name="arguments">
    /// How many levels, and how many make a round: by default the length of the level list. With --drawn it plays in a
    /// window.
    /// </param>
    public static int Run(string[] arguments)
    {
        var isDrawn = arguments.Contains("--drawn");
        var counts = arguments.Except(["--drawn"]).Select(typed => IsCount(typed, out var count) ? count : 0).ToArray();
        if (counts.Length > 2 || counts.Contains(0))
        {
            Console.Error.WriteLine("Usage: playtest soak [LEVELS [ROUND]] [--drawn]");
            return 2;
        }
        var levels = counts.ElementAtOrDefault(0) is > 0 and var asked ? asked : DefaultLevels;
        var round = counts.ElementAtOrDefault(1) is > 0 and var length ? length : LevelContent.SceneNames.Count;
        var growing = Growth.Of(Play(levels, round, isDrawn));
        growing.ForEach(line => Console.WriteLine($"GROWING {line}"));
        return growing.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays in rounds, and samples the run after each.</summary>
    public static List<Sample> Play(int levels, int levelsPerRound, bool isDrawn)
    {
        using var game = Playthrough.AtLevel(1, Segment);
        game.KeepsLog = false;
        using var window = isDrawn ? new GlWindow() : null;
        var renderer = window is null ? null : Draw(game, window);
        List<Sample> rounds = [];
        var clock = Stopwatch.StartNew();
        Console.WriteLine(Sample.Heading);
        for (var played = 0; played < levels; )
        {
            var wins = 0;
            var inRound = Math.Min(levelsPerRound, levels - played);
            for (var i = 0; i < inRound; i++)
                wins += game.PlayOn(claims: (played + i) % 2 == 0) ? 1 : 0;
            played += inRound;
            var sample = Sample.Take(played, wins, clock.Elapsed.TotalSeconds, renderer?.UploadCount ?? 0);
            rounds.Add(sample);
            Console.WriteLine(sample);
        }
        return rounds;
    }

    private static Renderer Draw(Playthrough game, GlWindow window)
    {
        window.SyncToDisplay(false);
        var renderer = new Renderer(window.Gl);
        var frames = 0;
        game.PlayFrame = run =>
        {
            run.Frame();
            if (++frames % DrawnEvery != 0)
                return;
            renderer.Draw(window.Letterbox);
            window.Present();
        };
        return renderer;
    }

    private static bool IsCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count) && count > 0;
}

/// <summary>What the run holds after a round, the managed heap measured after a full collection.</summary>
/// <param name="Uploads">The textures and meshes on the graphics card; none when nothing is drawn.</param>
public sealed record Sample(int Levels, int Wins, double Seconds, Census Census, int Listeners, int Uploads, long Heap)
{
    public const string Heading =
        "levels  won   s  objects  lasting  running  lasting  pending  bodies  ragdoll  routines  tweens  timers  pooled  loaded  assets  listeners  uploads  heap MB";

    /// <summary>
    /// The counts that must stay flat, by name. The level that happens to be loaded sets the number of objects and
    /// components, so only those outside it are judged.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Counts =>
        [
            ("objects outside the level", Census.LastingObjects),
            ("running components outside the level", Census.LastingComponents),
            ("pending components", Census.PendingComponents),
            ("bodies", Census.Bodies),
            ("ragdoll world bodies", Census.RagdollWorldBodies),
            ("routines", Census.Routines),
            ("tweens", Census.Tweens),
            ("timers", Census.Timers),
            ("pooled effects", Census.PooledEffects),
            ("scene-loaded listeners", Census.SceneListeners),
            ("assets made", Census.AssetsMade),
            ("event listeners", Listeners),
            ("textures and meshes on the graphics card", Uploads),
        ];

    public static Sample Take(int levels, int wins, double seconds, int uploads)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return new(
            levels,
            wins,
            seconds,
            Census.Take(),
            EventDispatcher.Instance.RegistrationCount,
            uploads,
            GC.GetTotalMemory(forceFullCollection: true)
        );
    }

    public override string ToString()
    {
        var c = Census;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{Levels, 6} {Wins, 4} {Seconds, 4:0}  {c.SceneObjects, 7}  {c.LastingObjects, 7}  {c.RunningComponents, 7}  {c.LastingComponents, 7}  {c.PendingComponents, 7}  {c.Bodies, 6}  {c.RagdollWorldBodies, 7}  {c.Routines, 8}  {c.Tweens, 6}  {c.Timers, 6}  {c.PooledEffects, 6}  {c.SceneListeners, 6}  {c.AssetsMade, 6}  {Listeners, 9}  {Uploads, 7}  {Heap / 1e6, 7:0.0}"
        );
    }
}
