namespace Dashline.Game.Foundation;

/// <summary>What a manager base knows about one manager type in one run.</summary>
internal sealed class SingletonSlot<T>
    where T : Component
{
    // Re-entrant, because a manager may ask for itself while it wakes.
    private readonly Lock gate = new();

    /// <summary>Empty once the manager has been destroyed.</summary>
    public T? Live
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    public bool IsShutDown { get; set; }

    /// <summary>The known manager, else one from the loaded scenes, else whatever <paramref name="make"/> gives.</summary>
    public T? FindOrMake(Func<T?> make)
    {
        lock (gate)
            return Live ??= Stage.Find<T>() ?? make();
    }
}
