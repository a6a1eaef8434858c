namespace Dashline.Game.Data.Holdings;

/// <summary>Keeps the player's amounts of one kind of resource.</summary>
public abstract class UserResource
{
    public TypeResources type;

    /// <summary>Told the id that changed, and by how much.</summary>
    public Action<int, long>? eventChangeValue;

    /// <summary>Has the container work on <paramref name="list"/> itself from now on.</summary>
    public abstract void SetValue(object? list);

    public abstract void AddValue(int id, long amount);

    public abstract void SubValue(int id, long amount);

    public abstract long GetValue(int id);

    public void InvokeEventChange(int id, long amount) => eventChangeValue?.Invoke(id, amount);
}
