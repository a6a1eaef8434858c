using Dashline.Content.Scenes;
using Dashline.Services;

namespace Dashline.Content;

/// <summary>How the game starts, in a window and headless alike.</summary>
public sealed class GameStart
{
    // Held by the run from its first moment, so they are the last thing that it releases.
    private static readonly RunLocal<LocalServices?> servicesToRelease = new(() => null);

    public required TimeProvider Time { get; init; }

    public required int Seed { get; init; }

    public required string DataFolder { get; init; }

    public required HttpClient Http { get; init; }

    public required IDevice Device { get; init; }

    /// <inheritdoc cref="RunSetup.Log"/>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Whatever else the host provides. These are found before the game's own, and stay the host's.</summary>
    public IReadOnlyList<object> HostServices { get; init; } = [];

    /// <inheritdoc cref="RunSetup.DoubleTapTime"/>
    public TimeSpan DoubleTapTime { get; init; } = RunSetup.UsualDoubleTapTime;

    public Action<AssetCatalog>? AdjustCatalog { get; init; }

    public Action<LocalServices>? AdjustServices { get; init; }

    /// <summary>Makes a run whose first frame shows the splash. Disposing it quits the game.</summary>
    public GameRun Begin()
    {
        var settings = SettingsFile.Read(
            AppContext.BaseDirectory,
            DataFolder,
            warning => Log(new LogEntry(LogLevel.Warning, warning))
        );
        var services = new LocalServices(settings, DataFolder, Time);
        AdjustServices?.Invoke(services);
        var catalog = GameContent.Catalog();
        AdjustCatalog?.Invoke(catalog);

        var run = new GameRun(
            new RunSetup
            {
                Time = Time,
                Seed = Seed,
                DataFolder = DataFolder,
                Assets = catalog,
                Log = Log,
                Services = [.. HostServices, Http, Device, .. services.All],
                DoubleTapTime = DoubleTapTime,
            }
        );
        servicesToRelease.Value = services;
        services.AdOverlay.Attach();
        Stage.Load(SplashScene.Name, SceneLoadMode.Alone);
        return run;
    }
}
