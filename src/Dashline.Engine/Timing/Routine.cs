/*
 * Runs an iterator as code spread over frames. The constructor lists the routine and takes its
 * first step at once; after that ResumeDue takes one step per frame for each routine whose yielded
 * Wait is over. Clock.Frame decides what counts as a new frame, so while the game is paused
 * nothing resumes.
 */
namespace Dashline.Engine.Timing;

/// <summary>
/// Code that waits and resumes, begun with <see cref="Component.Begin"/>. It goes on while its component is
/// disabled, and ends when its object is deactivated or its component destroyed.
/// </summary>
public sealed class Routine
{
    private static readonly RunLocal<List<Routine>> running = new(() => []);

    internal static int RunningCount => running.Value.Count;

    private readonly Component owner;
    /// <summary>
    /// The object's Activations at the start; a different number later ends the routine, even if
    /// the object is active again.
    /// </summary>
    private readonly int activation;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private bool isStopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        activation = owner.Object.Activations;
        if (!IsRunning)
        {
            isStopped = true;
            EngineLog.Warning($"A routine cannot begin on \"{owner.Object.Name}\", which is inactive.");
            return;
        }
        running.Value.Add(this);
        Resume(isFirstStep: true);
    }

    public bool IsRunning =>
        !isStopped && !owner.IsDestroyed && owner.Object.IsActive && owner.Object.Activations == activation;

    public void Stop() => isStopped = true;

    internal static void ResumeDue()
    {
        var routines = running.Value;
        var frame = Clock.Frame;
        // Count is read anew each pass because a step may begin routines; lastFrame keeps those
        // from stepping twice in this frame.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning && routines[i].lastFrame < frame)
                routines[i].Resume(isFirstStep: false);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool isFirstStep)
    {
        lastFrame = Clock.Frame;
        try
        {
            // Before the first MoveNext there is no Wait to ask. A wait's condition runs inside
            // the try too, so its exception also ends only this routine.
            if ((isFirstStep || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }
}
