namespace Dashline.Game.Foundation;

/// <summary>A manager that ends with its scene. When no scene has one, the first use makes one in the active scene.</summary>
public abstract class SingletonMono<T> : Component
    where T : Component
{
    // Re-entrant, because a manager may ask for itself while it wakes.
    private static readonly RunLocal<Lock> syncRoot = new(() => new Lock());
    private static readonly RunLocal<T?> instance = new(() => null);

    public static T Instance
    {
        get
        {
            lock (syncRoot.Value)
            {
                if (!instance.Value.IsAlive())
                    instance.Value = Stage.Find<T>() ?? Make();
                return instance.Value!;
            }
        }
    }

    /// <summary>Whether none is registered. Unlike <see cref="Instance"/>, it neither searches nor makes one.</summary>
    public static bool IsNull => !instance.Value.IsAlive();

    /// <summary>Registers this manager, or destroys its object when there already is another.</summary>
    protected override void OnWake()
    {
        if (IsNull)
            instance.Value = this as T;
        else if (instance.Value != this)
            Object.Destroy();
    }

    // By reflection, since the new() constraint would rule out managers with required members.
    private static T Make() => new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>());
}
