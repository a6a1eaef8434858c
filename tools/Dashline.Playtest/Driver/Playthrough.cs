using System.Globalization;
using Dashline.Content;
using Dashline.Game.Analytics;
using Dashline.Game.Flow;
using Dashline.Services;
using Dashline.Services.Ads;

namespace Dashline.Playtest.Driver;

/// <summary>The real game from the splash on, offline. The same seed and input give the same game, frame for frame.</summary>
public sealed partial class Playthrough : HeadlessHost
{
    private static readonly HttpClient offline = new(new OfflineHandler());

    private readonly PlaythroughOptions options;
    private TaskCompletionSource? readinessGate;

    private Playthrough(PlaythroughOptions options)
        : base(options.Seed, options.DataFolder)
    {
        this.options = options;
        FrameRate = options.FrameRate;
        Device.Language = CultureInfo.GetCultureInfo(options.Language);
        // The game's shared generator seeds itself from the calendar clock; this is how the seed reaches it.
        Clock.UtcNow = Clock.UtcNow.AddTicks((uint)Seed % TimeSpan.TicksPerSecond);
        if (options.Settings is { } settings)
            File.WriteAllText(Path.Combine(DataFolder, SettingsFile.Name), settings);
        Launch();
    }

    public FakeDevice Device { get; } = new();

    /// <summary>The services of the current run.</summary>
    public LocalServices Services { get; private set; } = null!;

    /// <summary>A new player's game, before its first frame.</summary>
    public static Playthrough AtSplash(PlaythroughOptions? options = null) =>
        Open(options, game => game.StorePreferences());

    /// <summary>A new player's game, in the frame in which the first level has loaded.</summary>
    public static Playthrough NewPlayer(PlaythroughOptions? options = null) =>
        Open(
            options,
            game =>
            {
                game.StorePreferences();
                game.RunToLevel();
            }
        );

    /// <summary>The game of a player who has won every level before this one, in the frame in which it has loaded.</summary>
    public static Playthrough AtLevel(int level, int segment = 3001, PlaythroughOptions? options = null) =>
        Open(
            options,
            game =>
            {
                game.StoreProgress(level, segment);
                game.StorePreferences();
                game.RunToLevel();
            }
        );

    /// <summary>Runs through the splash and the home scene's start-up.</summary>
    public void RunToLevel()
    {
        RunUntil(() => Stage.Active.Name == GameManager.SCENE_HOME);
        RunUntil(() => GameManager.Instance.currentSceneName.Length > 0);
        Step();
    }

    /// <summary>Quits, unless that has been done, and starts again on the same folder, up to the loaded level.</summary>
    public void Restart()
    {
        RestartAtSplash();
        RunToLevel();
    }

    public void RestartAtSplash()
    {
        Quit();
        Launch();
    }

    /// <summary>Blocks until a readiness check that a test held back, and has let go, has been acted on.</summary>
    public void WaitForAnalytics() => BaseTracking.Instance.ReadinessCheck.Wait();

    public override void StepAfter(double seconds)
    {
        base.StepAfter(seconds);

        // The readiness check ends on a worker thread. Holding it until now pins it between the first two frames.
        if (readinessGate is not { } gate)
            return;
        readinessGate = null;
        gate.SetResult();
        if (Services.Analytics.ReadinessDelay == gate.Task)
            WaitForAnalytics();
    }

    private static Playthrough Open(PlaythroughOptions? options, Action<Playthrough> prepare)
    {
        var game = new Playthrough(options ?? new PlaythroughOptions());
        try
        {
            prepare(game);
            return game;
        }
        catch
        {
            game.ToleratesExceptions = true;
            game.Dispose();
            throw;
        }
    }

    private void Launch() =>
        CurrentRun = new GameStart
        {
            Time = Clock,
            Seed = Seed,
            DataFolder = DataFolder,
            Http = offline,
            Device = Device,
            Log = Note,
            HostServices = options.HostServices,
            DoubleTapTime = options.DoubleTapTime,
            AdjustCatalog = options.Catalog,
            AdjustServices = TakeCharge,
        }.Begin();

    private void TakeCharge(LocalServices services)
    {
        Services = services;
        readinessGate = new TaskCompletionSource();
        services.Analytics.ReadinessDelay = readinessGate.Task;
        if (!options.HasInterstitials)
            services.Mediation.Interstitials.LoadError = AdError.NoFill;
        options.Services?.Invoke(services);
    }
}
