namespace Dashline.Services;

public static class FrameThreadTasks
{
    /// <summary>
    /// Has <paramref name="then"/> run on the frame thread once the task has ended, however it ended. The task that is
    /// returned ends after that.
    /// </summary>
    public static Task ThenOnFrameThread<TTask>(this TTask task, Action<TTask> then)
        where TTask : Task
    {
        var run = GameRun.Current;
        var done = new TaskCompletionSource();
        // Posting without a detour through the thread pool keeps the frame in which it runs the same in every run.
        task.ContinueWith(
            _ =>
                run.Post(() =>
                {
                    EngineLog.Guard(task, then);
                    done.SetResult();
                }),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        return done.Task;
    }
}
