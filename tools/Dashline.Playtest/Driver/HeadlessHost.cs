using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Dashline.Engine.Input;
using Dashline.Engine.Storage;

namespace Dashline.Playtest.Driver;

/// <summary>
/// Steps a run frame by frame, without a window, on a temporary data folder and a fake clock. On its own it is an empty
/// stage for trying out one piece. An exception in any callback is thrown on from the frame in which it happened.
/// </summary>
public class HeadlessHost : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<Exception> unreported = new();
    private readonly bool ownsDataFolder;
    private GameRun? run;

    /// <summary>Starts a run with no scene loaded.</summary>
    public HeadlessHost(AssetCatalog? assets = null, params object[] services)
        : this(seed: 1) => Start(assets ?? new AssetCatalog(), services);

    /// <summary>Prepares the folder and the clock, and leaves starting a run to the derived host.</summary>
    /// <param name="dataFolder">A player's folder, which is kept; without one a temporary folder is made and deleted.</param>
    protected HeadlessHost(int seed, string? dataFolder = null)
    {
        Seed = seed;
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("dashline-").FullName;
    }

    public int Seed { get; }

    public string DataFolder { get; }

    public FakeClock Clock { get; } = new();

    public int FrameRate { get; set; } = 60;

    /// <summary>What a step does with the run. The benchmark times and draws each frame here.</summary>
    public Action<GameRun> PlayFrame { get; set; } = static run => run.Frame();

    /// <summary>Every line logged so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Log => log;

    /// <summary>Cleared by a long game, which would otherwise hold every line it logs; exceptions are still thrown.</summary>
    public bool KeepsLog { get; set; } = true;

    /// <summary>Set by a test that provokes an exception, and then looks for it in the <see cref="Log"/>.</summary>
    public bool ToleratesExceptions { get; set; }

    public GameRun CurrentRun
    {
        get => run ?? throw new InvalidOperationException("The game is not running.");
        protected set => run = value;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepAfter(1.0 / FrameRate);
    }

    /// <summary>One frame that took as long as given: a hitch, or the first frame after a time away.</summary>
    public virtual void StepAfter(double seconds)
    {
        Clock.Advance(seconds);
        PlayFrame(CurrentRun);
        ThrowUnreported();
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * FrameRate));

    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var framesLeft = withinSeconds * FrameRate; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Still false after {withinSeconds} s: {description}");
            Step();
        }
    }

    public void Press(Vector2 point) => Feed(PlayerInput.Press, point);

    public void MoveTo(Vector2 point) => Feed(PlayerInput.Move, point);

    public void Release(Vector2 point) => Feed(PlayerInput.Release, point);

    public void Type(string text) => Feed(PlayerInput.Type, text);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Taps twice at one place, as a quick finger does: the second press comes that many frames after the first.</summary>
    public void TapTwice(Vector2 point, int framesApart)
    {
        // A tap takes two frames, its press and its release.
        ArgumentOutOfRangeException.ThrowIfLessThan(framesApart, 2);
        Tap(point);
        Step(framesApart - 2);
        Tap(point);
    }

    /// <summary>Minimises the window, or restores it.</summary>
    public void SetMinimised(bool isMinimised)
    {
        CurrentRun.SetPaused(PauseReason.Minimised, isMinimised);
        Step();
    }

    /// <summary>Quits properly, and keeps the data folder.</summary>
    public virtual void Quit()
    {
        run?.Dispose();
        run = null;
        ThrowUnreported();
    }

    /// <summary>
    /// Ends the run as a kill at this moment would: the data folder keeps what it holds once the writes that are under
    /// way have finished, and nothing that quitting would have saved.
    /// </summary>
    public void Kill()
    {
        Preferences.WaitForWrites();
        var left = Directory.CreateTempSubdirectory("dashline-killed-").FullName;
        try
        {
            CopyFiles(DataFolder, left);
            Quit();
            Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
            CopyFiles(left, DataFolder);
        }
        finally
        {
            Directory.Delete(left, recursive: true);
        }

        static void CopyFiles(string from, string to)
        {
            foreach (var file in Directory.GetFiles(from))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            Quit();
        }
        finally
        {
            if (ownsDataFolder)
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    protected void Start(AssetCatalog assets, IReadOnlyList<object> services) =>
        run = new GameRun(
            new RunSetup
            {
                Time = Clock,
                Seed = Seed,
                DataFolder = DataFolder,
                Assets = assets,
                Log = Note,
                Services = services,
            }
        );

    private void Feed<T>(Action<T> input, T value)
    {
        input(value);
        Step();
    }

    protected void Note(LogEntry entry)
    {
        if (KeepsLog)
            log.Enqueue(entry);
        if (entry.Exception is { } exception && !ToleratesExceptions)
            unreported.Enqueue(exception);
    }

    private void ThrowUnreported()
    {
        if (!unreported.TryDequeue(out var first))
            return;
        unreported.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
