namespace Dashline.Game.Data.Holdings;

/// <summary>A container over one list of the saved inventory.</summary>
public abstract class UserResourceInventory<T> : UserResource
    where T : ItemInventory
{
    protected List<T> itemCollections = [];

    public List<T> CollectionsValue => itemCollections;

    public override void SetValue(object? list) => itemCollections = (List<T>?)list ?? [];

    public override long GetValue(int id) => GetItemById(id)?.Value ?? 0;

    public T? GetItemById(int id)
    {
        foreach (var entry in itemCollections)
        {
            if (entry.idItem == id)
                return entry;
        }
        return null;
    }
}
