using static SDL.SDL3;

namespace Dashline.Desktop.Hosting;

/// <summary>Sleeps away what is left of each frame.</summary>
public sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong due = SDL_GetTicksNS();

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        // Counting from when the last frame was due keeps the rate exact; a late frame is not made up for.
        due = Math.Max(due + NanosecondsPerSecond / (ulong)framesPerSecond, now);
        SDL_DelayNS(due - now);
    }
}
