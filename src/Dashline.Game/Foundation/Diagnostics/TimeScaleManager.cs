namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>Holds the game at one speed, whatever else sets it: for studying a movement.</summary>
public sealed class TimeScaleManager : Component
{
    public float timeScaleFactor = 1;

    protected override void OnFrame() => Clock.Scale = timeScaleFactor;
}
