/*
 * Keeps artifact or fragment counts by id in the list that SetValue is given. SetValue has to come
 * first, with the container's type already set, since it also finds out whether T stacks; until
 * then additions are ignored.
 */
using Dashline.Game.Foundation;

namespace Dashline.Game.Data.Holdings;

/// <summary>The container of artifacts or fragments. It announces no changes.</summary>
public sealed class UserResourceCollectionItem<T> : UserResourceInventory<T>
    where T : ItemArtifact, new()
{
    public int limitStackCount = int.MaxValue;
    public bool isCanStack;

    public override void SetValue(object? list)
    {
        itemCollections = (List<T>?)list ?? [];
        foreach (var entry in itemCollections)
            entry.type = type;
        // IsCanStack belongs to an instance, so a throwaway one is asked; this works for an empty
        // list too.
        isCanStack = new T().IsCanStack;
    }

    public override void AddValue(int id, long amount)
    {
        if (!isCanStack)
            return;
        if (GetItemById(id) is not { } entry)
        {
            itemCollections.Add(
                new T
                {
                    type = type,
                    idItem = id,
                    fragment = Saturating.Sum(0, amount),
                }
            );
            return;
        }
        entry.Add(amount);
        // With a limit of 10, a stack of 8 that gains 5 reaches 13 and is cut to 10.
        entry.fragment = Math.Min(entry.fragment, limitStackCount);
    }

    public override void SubValue(int id, long amount)
    {
        if (GetItemById(id) is { IsCanStack: true } entry)
            entry.Sub(amount);
    }

    /// <summary>
    /// Entries that do not stack may share an id, so their values are summed.
    /// </summary>
    public override long GetValue(int id) =>
        isCanStack
            ? GetItemById(id)?.Value ?? 0
            : itemCollections.Where(entry => entry.idItem == id).Sum(entry => entry.Value);
}
