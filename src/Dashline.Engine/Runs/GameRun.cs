using System.Collections.Concurrent;
using Dashline.Engine.Input;
using Dashline.Engine.Physics;
using Dashline.Engine.Storage;
using Dashline.Engine.Widgets;

namespace Dashline.Engine.Runs;

/// <summary>One run of the application, from its first scene to its quit. A host makes one and steps it.</summary>
public sealed class GameRun : IDisposable
{
    // Follows the flow of execution, so a run's worker tasks see it and parallel tests do not see each other's.
    private static readonly AsyncLocal<GameRun?> current = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private PauseReason pauseReasons;
    private bool hasQuit;

    /// <summary>Makes the run and makes it the current one.</summary>
    public GameRun(RunSetup setup)
    {
        Setup = setup;
        current.Value = this;
        Clock.Start();
    }

    public static GameRun Current => current.Value ?? throw new InvalidOperationException("No game is running.");

    public RunSetup Setup { get; }

    public bool IsPaused => pauseReasons != PauseReason.None;

    internal RunLocalStore Locals { get; } = new();

    /// <summary>A service that the host handed in.</summary>
    public static T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>A service that not every host has.</summary>
    public static T? FindService<T>()
        where T : class => Current.Setup.Services.OfType<T>().FirstOrDefault();

    public void Frame()
    {
        PlayerInput.BeginFrame();
        Clock.BeginFrame(IsPaused);
        if (!IsPaused)
        {
            Stage.UnloadAndLoadScenes();
            Lifecycle.StartNewComponents();
            Simulation.Advance();
            RunGameCode();
            Lifecycle.Run(FrameStep.Animation);
            Lifecycle.Run(FrameStep.Effects);
            Lifecycle.Run(FrameStep.Cameras);
        }
        else if (pauseReasons == PauseReason.Covered)
            WidgetInput.Step();
        Lifecycle.DestroyTheDying();
        Preferences.EndFrame();
    }

    /// <summary>Has <paramref name="work"/> done on the frame thread. May be called from any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>The application is paused for as long as any reason holds.</summary>
    public void SetPaused(PauseReason reason, bool holds)
    {
        var wasPaused = IsPaused;
        pauseReasons = holds ? pauseReasons | reason : pauseReasons & ~reason;
        if (IsPaused != wasPaused)
            Lifecycle.NotifyPause(IsPaused);
    }

    /// <summary>Quits: components are told, then destroyed; the preferences are written; the rest is released.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        current.Value = this;
        Lifecycle.NotifyQuit();
        Stage.UnloadEverything();
        Preferences.Close();
        Locals.Dispose();
    }

    private void RunGameCode()
    {
        WidgetInput.Step();
        Lifecycle.Run(FrameStep.Frame);
        Routine.ResumeDue();
        FrameTimer.AdvanceAll();
        Tween.AdvanceAll();
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            EngineLog.Guard(work);
    }
}

[Flags]
public enum PauseReason
{
    None = 0,
    Minimised = 1,

    /// <summary>Something that is not the game, such as an advertisement, fills the screen.</summary>
    Covered = 2,
}
