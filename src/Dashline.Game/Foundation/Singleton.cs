namespace Dashline.Game.Foundation;

/// <summary>A manager that needs no template: the first use makes one that lasts the whole run.</summary>
public class Singleton<T> : Component
    where T : Component
{
    private static readonly RunLocal<bool> m_ShuttingDown = new(() => false);
    private static readonly RunLocal<Lock> m_Lock = new(() => new Lock());
    private static readonly RunLocal<T?> m_Instance = new(() => null);

    /// <summary>Null, with a warning, once the game is quitting or the manager has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown.Value)
            {
                EngineLog.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }
            lock (m_Lock.Value)
            {
                if (!m_Instance.Value.IsAlive())
                    m_Instance.Value = Stage.Find<T>() ?? Make();
                return m_Instance.Value!;
            }
        }
    }

    protected override void OnQuit() => m_ShuttingDown.Value = true;

    protected override void OnDestroy() => m_ShuttingDown.Value = true;

    private static T Make()
    {
        var holder = new SceneObject($"{typeof(T).FullName} (Singleton)");
        holder.KeepAcrossScenes();
        return holder.Add(Activator.CreateInstance<T>());
    }
}
