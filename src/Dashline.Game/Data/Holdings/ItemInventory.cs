namespace Dashline.Game.Data.Holdings;

/// <summary>An entry of the saved inventory.</summary>
public abstract class ItemInventory
{
    public TypeResources type;
    public int idItem;

    public abstract long Value { get; }

    public abstract void Add(long amount);

    public abstract void Sub(long amount);
}
