using Dashline.Content.Sound;

namespace Dashline.Desktop.Audio;

/// <summary>Synthesises every clip on a thread of its own, starting with any that the game is waiting to play.</summary>
internal static class ClipWorker
{
    public static void Start() =>
        new Thread(() => EngineLog.Guard(RenderAll))
        {
            Name = "Sound synthesis",
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();

    private static void RenderAll()
    {
        var waiting = SoundContent.Clips.ToList();
        while (waiting.Count > 0)
        {
            var next = waiting.Find(clip => clip.IsWanted) ?? waiting[0];
            next.Render();
            waiting.Remove(next);
        }
    }
}
