using Dashline.Content.Sound;
using Dashline.Engine.Audio;

namespace Dashline.Desktop.Audio;

/// <summary>
/// Synthesises every clip on threads of their own, each taking next any clip that the game is waiting to play. Three
/// tunes at once are ready before the first level shows, and a core is still left for the frames and the mix.
/// </summary>
internal static class ClipWorker
{
    public static void Start()
    {
        var waiting = new Waiting();
        for (var i = Math.Clamp(Environment.ProcessorCount - 2, 1, 3); i > 0; i--)
        {
            new Thread(() => EngineLog.Guard(() => RenderAll(waiting)))
            {
                Name = "Sound synthesis",
                IsBackground = true,
                Priority = ThreadPriority.Lowest,
            }.Start();
        }
    }

    private static void RenderAll(Waiting waiting)
    {
        while (waiting.Take() is { } next)
            next.Render();
    }

    private sealed class Waiting
    {
        private readonly Lock gate = new();
        private List<SoundClip>? clips;

        public SoundClip? Take()
        {
            lock (gate)
            {
                // Reading the scores takes a tenth of a second or more: not on the frame thread.
                clips ??= [.. SoundContent.Clips];
                var next = clips.Find(clip => clip.IsWanted) ?? clips.FirstOrDefault();
                if (next is not null)
                    clips.Remove(next);
                return next;
            }
        }
    }
}
