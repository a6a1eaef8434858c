namespace Dashline.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    // Frame times are rounded; without this a wait of exactly fifteen frames would sometimes take sixteen.
    internal const double Tolerance = 1e-5;

    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null)
    {
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    internal bool IsOver =>
        Clock.Time + Tolerance >= gameTime && Clock.RealTime + Tolerance >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(gameTime: Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
