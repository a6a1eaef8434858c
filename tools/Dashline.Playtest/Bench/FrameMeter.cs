using System.Diagnostics;
using Dashline.Desktop;
using Dashline.Desktop.Hosting;
using Dashline.Desktop.Windowing;
using Dashline.Playtest.Driver;
using Silk.NET.OpenGL;

namespace Dashline.Playtest.Bench;

/// <summary>Shows a playthrough in a real window, at a player's pace, and notes what each frame cost.</summary>
internal sealed class FrameMeter(GlWindow window)
{
    private readonly Renderer renderer = new(window.Gl);
    private readonly FramePacer pacer = new();
    private readonly List<FrameCost> costs = new(capacity: 100_000);

    public string Driver => renderer.Driver;

    public void Watch(HeadlessHost game) => game.PlayFrame = Play;

    /// <summary>The costs of the frames that <paramref name="play"/> steps.</summary>
    public List<FrameCost> During(Action play)
    {
        var first = costs.Count;
        play();
        return costs[first..];
    }

    /// <summary>The median time, in milliseconds, to clear the window and show it.</summary>
    public double EmptyFrame() =>
        Enumerable
            .Range(0, 90)
            .Select(_ =>
            {
                var start = Stopwatch.GetTimestamp();
                window.Gl.Clear(ClearBufferMask.ColorBufferBit);
                return Show(start);
            })
            .Median();

    private void Play(GameRun run)
    {
        var (allocated, uploads) = (GC.GetAllocatedBytesForCurrentThread(), renderer.Uploads);
        var start = Stopwatch.GetTimestamp();
        run.Frame();
        var simulating = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        start = Stopwatch.GetTimestamp();
        renderer.Draw(window.Letterbox);
        var drawing = Show(start);
        var allocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        costs.Add(new FrameCost(simulating, drawing, allocatedBytes, IsFirstSight: renderer.Uploads != uploads));
    }

    private double Show(long start)
    {
        window.Present();
        window.Gl.Finish();
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        pacer.WaitForNextFrame(60);
        return took;
    }
}

/// <summary>Times are in milliseconds. A first sight is a frame that showed something new, and made a texture or mesh for it.</summary>
internal readonly record struct FrameCost(double Simulating, double Drawing, long AllocatedBytes, bool IsFirstSight)
{
    public double Total => Simulating + Drawing;
}

internal static class Statistics
{
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
