using Dashline.Content.Bonus;
using Dashline.Content.Figures;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;

namespace Dashline.Content.Scenes;

/// <summary>Spends the splash on work that would otherwise stall the first level and the first strike.</summary>
public sealed class WarmUp : Component
{
    private const float SettlingTime = 0.5f;

    protected override void OnStart() => FrameTimer.After(this, SettlingTime, Work);

    // Nothing waits for the worker: whoever needs a figure before it is done makes or awaits that one figure.
    private static void Work()
    {
        Task.Run(() =>
        {
            EngineLog.Guard(FigureContent.WarmUp);
            EngineLog.Guard(BonusContent.WarmUp);
        });
        Task.Run(() => EngineLog.Guard(SceneryWarmUp.ReadEverything));
        Simulation.WarmUp();
    }
}
