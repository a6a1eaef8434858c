namespace Dashline.Game.Foundation;

/// <summary>A manager that needs no template: the first use makes one that lasts the whole run.</summary>
public class Singleton<T> : Component
    where T : Component
{
    private static readonly RunLocal<SingletonSlot<T>> slot = new(() => new SingletonSlot<T>());

    /// <summary>Null, with a warning, once the game is quitting or the manager has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (!slot.Value.IsShutDown)
                return slot.Value.FindOrMake(static () => Make());
            EngineLog.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
            return null;
        }
    }

    protected override void OnQuit() => slot.Value.IsShutDown = true;

    protected override void OnDestroy() => slot.Value.IsShutDown = true;

    private static T Make()
    {
        var holder = new SceneObject($"{typeof(T).FullName} (Singleton)");
        holder.KeepAcrossScenes();
        return holder.Add(Activator.CreateInstance<T>());
    }
}
