namespace Dashline.Game.Foundation;

/// <summary>A manager that ends with its scene. When no scene has one, the first use makes one in the active scene.</summary>
public abstract class SingletonMono<T> : Component
    where T : Component
{
    private static readonly RunLocal<SingletonSlot<T>> slot = new(() => new SingletonSlot<T>());

    // Made by reflection, since the new() constraint would rule out managers with required members.
    public static T Instance =>
        slot.Value.FindOrMake(static () => new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>()))!;

    /// <summary>Whether none is registered. Unlike <see cref="Instance"/>, it neither searches nor makes one.</summary>
    public static bool IsNull => slot.Value.Live is null;

    /// <summary>Registers this manager, or destroys its object when there already is another.</summary>
    protected override void OnWake()
    {
        if (slot.Value.Live is { } first && !ReferenceEquals(first, this))
            Object.Destroy();
        else
            slot.Value.Live = this as T;
    }
}
