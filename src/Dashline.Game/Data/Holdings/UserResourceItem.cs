/*
 * Keeps currency amounts by id, with an entry made on the first addition. Each change is made in
 * the list first and announced after it, so a listener that reads GetValue gets the new amount.
 */
namespace Dashline.Game.Data.Holdings;

/// <summary>The container of the currencies.</summary>
public sealed class UserResourceItem<T> : UserResourceInventory<T>
    where T : ItemResources, new()
{
    public override void SetValue(object? list) => itemCollections = (List<T>?)list ?? [];

    /// <summary>
    /// A currency without an entry counts as 0, so callers need not tell the two apart.
    /// </summary>
    public override long GetValue(int id) => GetItemById(id)?.Value ?? 0;

    public override void AddValue(int id, long amount)
    {
        if (GetItemById(id) is { } entry)
            entry.Add(amount);
        else
            itemCollections.Add(
                new T
                {
                    type = type,
                    idItem = id,
                    value = amount,
                }
            );
        InvokeEventChange(id, amount);
    }

    public override void SubValue(int id, long amount)
    {
        // Without an entry there is nothing to take: none is created and nobody is told.
        if (GetItemById(id) is not { } entry)
            return;
        entry.Sub(amount);
        InvokeEventChange(id, -amount);
    }

    /// <summary>Sets the amount. A currency that the player never had is reported as a starting gift.</summary>
    public void AddOrOverrideValue(int id, long amount)
    {
        // An entry's amount is replaced, not added to: 30 set to 100 becomes 100. Only a missing
        // entry goes on to AddValue, which makes the announcement itself.
        if (GetItemById(id) is { } entry)
        {
            entry.value = amount;
            InvokeEventChange(id, amount);
            return;
        }
        AddValue(id, amount);
        ResourcesUtil.Report(type, id, amount, "Newbie", TypeActionResources.Earn);
    }
}
