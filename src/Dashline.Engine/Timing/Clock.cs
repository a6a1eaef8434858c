namespace Dashline.Engine.Timing;

/// <summary>Game time, real time and the device's calendar clock. All spans are in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step at full speed.</summary>
    public const float FullSpeedPhysicsStep = 0.002f;

    private const float LongestFrame = 0.1f;

    private static readonly RunLocal<State> state = new(() => new State(GameRun.Current.Setup.Time));

    /// <summary>How fast game time runs. A change shows in <see cref="Delta"/> from the next frame on.</summary>
    public static ref float Scale => ref state.Value.Scale;

    /// <summary>The game time that one physics step covers.</summary>
    public static ref float PhysicsStep => ref state.Value.PhysicsStep;

    /// <summary>The frame rate that the host should hold.</summary>
    public static ref int TargetFrameRate => ref state.Value.TargetFrameRate;

    /// <summary>Game time at this frame.</summary>
    public static double Time => state.Value.Time;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => state.Value.Delta;

    /// <summary>What <see cref="Delta"/> would be at full speed.</summary>
    public static float UnscaledDelta => state.Value.UnscaledDelta;

    /// <summary>The sum of <see cref="UnscaledDelta"/> over every frame in which the game ran.</summary>
    public static double UnscaledTime => state.Value.UnscaledTime;

    /// <summary>Time since the run began. Nothing holds it back, not even a pause.</summary>
    public static double RealTime => state.Value.Source.GetElapsedTime(state.Value.StartStamp).TotalSeconds;

    /// <summary>The number of frames in which the game ran.</summary>
    public static long Frame => state.Value.Frame;

    public static DateTime UtcNow => state.Value.Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow =>
        DateTime.SpecifyKind(state.Value.Source.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Start() => _ = state.Value;

    internal static void BeginFrame(bool isPaused)
    {
        var clock = state.Value;
        var now = RealTime;
        clock.UnscaledDelta = Math.Min((float)(now - clock.LastFrameAt), LongestFrame);
        clock.LastFrameAt = now;
        clock.Delta = isPaused ? 0 : clock.UnscaledDelta * clock.Scale;
        if (isPaused)
            return;
        clock.Time += clock.Delta;
        clock.UnscaledTime += clock.UnscaledDelta;
        clock.Frame++;
    }

    // Counted in steps rather than in game time, so that entering slow motion mid-frame adds no steps to it.
    internal static int TakePhysicsSteps()
    {
        var clock = state.Value;
        if (clock.PhysicsStep <= 0)
            return 0;
        clock.OwedSteps += Math.Min(clock.Delta / clock.PhysicsStep, LongestFrame / FullSpeedPhysicsStep);
        var steps = (int)clock.OwedSteps;
        clock.OwedSteps -= steps;
        return steps;
    }

    private sealed class State(TimeProvider source)
    {
        public readonly TimeProvider Source = source;
        public readonly long StartStamp = source.GetTimestamp();
        public float Scale = 1;
        public float PhysicsStep = FullSpeedPhysicsStep;
        public int TargetFrameRate = 60;
        public double Time;
        public double UnscaledTime;
        public double LastFrameAt;
        public double OwedSteps;
        public float Delta;
        public float UnscaledDelta;
        public long Frame;
    }
}
