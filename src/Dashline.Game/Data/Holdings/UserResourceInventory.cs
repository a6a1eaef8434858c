namespace Dashline.Game.Data.Holdings;

/// <summary>A container over one list of the saved inventory. How that list is changed is up to each kind.</summary>
public class UserResourceInventory<T> : UserResource
    where T : ItemInventory
{
    protected List<T> itemCollections = [];

    public virtual List<T> CollectionsValue => itemCollections;

    public override void SetValue(object? list) => throw new NotImplementedException();

    public override void AddValue(int id, long amount) => throw new NotImplementedException();

    public override void SubValue(int id, long amount) => throw new NotImplementedException();

    public override long GetValue(int id) => throw new NotImplementedException();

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
