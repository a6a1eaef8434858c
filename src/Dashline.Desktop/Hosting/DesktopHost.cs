/*
 * Brings up what a run needs, drives it frame by frame and gives the process its exit code. Run
 * takes the data folder's lock, opens the window and the log, then begins the run and hands it to
 * Loop, while WarmUpArtAndType works on another thread. Loop ends by returning, on a closed window
 * or a quit signal, so that the using declarations dispose the run and the rest in reverse order.
 * What fails before the try block reaches the caller as an exception; what fails inside it is
 * logged and becomes exit code 1.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Dashline.Content;
using Dashline.Desktop.Audio;
using Dashline.Desktop.Graphics;
using Dashline.Desktop.Text;
using Dashline.Desktop.Windowing;
using Dashline.Services;

namespace Dashline.Desktop.Hosting;

/// <summary>Runs the game in a window until the player or the system ends it.</summary>
internal static class DesktopHost
{
    private const int FrameRateWhileMinimised = 10;

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(CommandLine options)
    {
        // Has to come before the warm-up, which already lays out text and so needs this library.
        FontLibrary.Require();
        // Nothing waits for this task. It leaves typefaces and shapers loaded for the first real
        // text; if that text comes sooner, the Lazy in Typefaces makes it wait for the same load.
        _ = Task.Run(WarmUpArtAndType);
        using var signals = new QuitSignals();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var window = new GlWindow();
        // Declared outside the try block, so that it is still open when the catch block writes the
        // crash.
        using var log = new LogFile(options.DataFolder);
        log.Write(
            new LogEntry(LogLevel.Info, $"Dashline {DesktopDevice.Version} on {RuntimeInformation.OSDescription}")
        );
        try
        {
            using var http = options.IsOffline ? new HttpClient(new OfflineHandler()) : new HttpClient();
            using var audio = new AudioOutput();
            var start = new GameStart
            {
                Time = TimeProvider.System,
                Seed = Random.Shared.Next(),
                DataFolder = options.DataFolder,
                Http = http,
                Device = new DesktopDevice(options.IsOffline),
                Log = log.Write,
                HostServices = [audio.Mixer],
                DoubleTapTime = DoubleClick.Time,
            };
            using var run = start.Begin();
            Loop(run, window, audio, signals);
            return 0;
        }
        catch (Exception crash)
        {
            log.Write(new LogEntry(LogLevel.Error, $"Dashline crashed: {crash}", crash));
            return 1;
        }
    }

    private static void Loop(GameRun run, GlWindow window, AudioOutput audio, QuitSignals signals)
    {
        var renderer = new Renderer(window.Gl);
        var events = new WindowEvents(window, run, audio);
        var pacer = new FramePacer();
        var counts = new FrameCounts();
        window.SyncToDisplay(true);
        for (var isFirst = true; !events.IsClosed && !signals.HasArrived; isFirst = false)
        {
            events.Pump();
            counts.Note(events.IsMinimised);
            run.Frame();
            audio.Mixer.IsPaused = run.IsPaused;
            if (!events.IsMinimised)
            {
                renderer.Draw(window.Letterbox);
                window.Present();
                counts.Drawn++;
            }
            // Held back until the first turn is over, so that none of it delays the first picture.
            if (isFirst)
            {
                ReportFirstFrame(renderer);
                audio.Open();
                Renderer.ReadArtAhead();
                CodeWarmUp.Start();
            }
            // Needed even with display sync on: a fast display would exceed the target rate, and a
            // minimised turn presents nothing that could hold it back.
            pacer.WaitForNextFrame(events.IsMinimised ? FrameRateWhileMinimised : Clock.TargetFrameRate);
        }
    }

    private static void ReportFirstFrame(Renderer renderer)
    {
        using var process = Process.GetCurrentProcess();
        var waited = DateTime.Now - process.StartTime;
        EngineLog.Info($"First frame after {(int)waited.TotalMilliseconds} ms, drawn by {renderer.Driver}");
    }

    // Both take a good part of a second the first time, which they can spend while the window opens.
    private static void WarmUpArtAndType()
    {
        const string Sample = """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
              <linearGradient id="a"><stop stop-color="#fff"/></linearGradient>
              <g transform="scale(2)"><path d="M0 0Q4 0 4 4" stroke="#000"/><rect width="4" height="4" fill="url(#a)"/></g>
            </svg>
            """;
        Parallel.Invoke(
            () => VectorTextures.Parse(new VectorPicture("sample", Vector2.One, Sample)),
            () => _ = new TextLayout(new TextBlock("Dashline", new TextStyle(20, Color.White), Display.Size))
        );
    }

    /// <summary>Logs, each time the window is minimised or shown again, how many frames it drew meanwhile.</summary>
    private sealed class FrameCounts
    {
        private bool wasMinimised;
        private int turns;
        private int drawnBefore;

        public int Drawn { get; set; }

        public void Note(bool isMinimised)
        {
            // The current turn is counted before the test but already belongs to the new state,
            // hence the minus one below and the restart at 1. If the window is minimised on turn
            // 6, the log says 5 frames, 5 drawn; shown again on turn 9, it says 3 frames, 0 drawn.
            turns++;
            if (isMinimised == wasMinimised)
                return;
            var what = isMinimised ? "Minimised" : "Shown again";
            EngineLog.Info($"{what} after {turns - 1} frames, {Drawn - drawnBefore} of them drawn");
            (wasMinimised, turns, drawnBefore) = (isMinimised, 1, Drawn);
        }
    }
}
