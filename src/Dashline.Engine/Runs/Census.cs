using Dashline.Engine.Physics;

namespace Dashline.Engine.Runs;

/// <summary>How much the current run holds on to, for a long game to be watched for what only ever grows.</summary>
/// <param name="LastingObjects">Those outside the scenes loaded beside the active one, which come and go.</param>
/// <param name="LastingComponents">The running components of the lasting objects.</param>
public readonly record struct Census(
    int SceneObjects,
    int LastingObjects,
    int RunningComponents,
    int LastingComponents,
    int PendingComponents,
    int Bodies,
    int RagdollWorldBodies,
    int Routines,
    int Tweens,
    int Timers,
    int PooledEffects,
    int SceneListeners,
    int AssetsMade
)
{
    /// <summary>Counts the current run. It walks every object, so it is for now and then, not every frame.</summary>
    public static Census Take()
    {
        var running = Lifecycle.RunningOfType(typeof(Component));
        return new(
            SceneObjects: Stage.Objects(includeInactive: true).Count(),
            LastingObjects: Stage.Loaded[0].Objects().Count() + Stage.Persistent.Objects().Count(),
            RunningComponents: running.Count,
            LastingComponents: running.Count(component => IsLasting(component.Object)),
            PendingComponents: Lifecycle.PendingCount,
            Bodies: Lifecycle.RunningOfType(typeof(Body)).Count,
            RagdollWorldBodies: Simulation.Dynamics.BodyCount,
            Routines: Routine.RunningCount,
            Tweens: Tween.RunningCount,
            Timers: FrameTimer.RunningCount,
            PooledEffects: EffectPool.RestingCount,
            SceneListeners: Stage.SceneLoadedListenerCount,
            AssetsMade: GameRun.Current.Setup.Assets.MadeCount
        );
    }

    private static bool IsLasting(SceneObject found) =>
        found.Scene == Stage.Loaded[0] || found.Scene == Stage.Persistent;
}
