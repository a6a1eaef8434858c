namespace Dashline.Game.Analytics;

/// <summary>What analytics remembers for the length of a run.</summary>
public static class TrackingHelper
{
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>Failed tries of the current level since the last win or skip.</summary>
    public static ref int countRetry => ref state.Value.CountRetry;

    public static ref int ingameActionCount => ref state.Value.IngameActionCount;

    public static ref DateTime timeStartLevel => ref state.Value.TimeStartLevel;

    public static ref DateTime startPlayTime => ref state.Value.StartPlayTime;

    public static ref DateTime startLoading => ref state.Value.StartLoading;

    public static float InGameDuration() => SecondsSince(timeStartLevel);

    public static void InsActionCount() => ingameActionCount++;

    /// <summary>Reports the time since <see cref="startLoading"/>.</summary>
    public static void GetLoadingTime() => BaseTracking.Instance.tracker.EventSpashLoading(SecondsSince(startLoading));

    private static float SecondsSince(DateTime moment) => (float)(Clock.LocalNow - moment).TotalSeconds;

    private sealed class State
    {
        public int CountRetry;
        public int IngameActionCount;
        public DateTime TimeStartLevel;
        public DateTime StartPlayTime;
        public DateTime StartLoading;
    }
}
