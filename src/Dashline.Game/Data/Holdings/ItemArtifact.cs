/*
 * Counts an entry's pieces in an int, which Value reads as a long, and divides entries by whether
 * they stack. A stack changes its count, while a one-of-a-kind entry throws on any change, so
 * callers test IsCanStack first, as UserResourceCollectionItem does.
 */
using Dashline.Game.Foundation;

namespace Dashline.Game.Data.Holdings;

/// <summary>An inventory entry that is counted in fragments and has a level.</summary>
public abstract class ItemArtifact : ItemInventory
{
    public int idOnInventory;
    public int fragment;
    public int level = 1;

    public override long Value => fragment;

    /// <summary>
    /// The subclasses override only the getter, so setting this on them does not change what it
    /// reads.
    /// </summary>
    public virtual bool IsCanStack { get; set; }
}

public sealed class ItemStack : ItemArtifact
{
    public override bool IsCanStack => true;

    public override void Add(long amount) => fragment = Saturating.Sum(fragment, amount);

    /// <summary>
    /// Widened before it is negated, because the negative of long.MinValue does not fit in a long.
    /// </summary>
    public override void Sub(long amount) => fragment = Saturating.Sum(fragment, -(Int128)amount);
}

/// <summary>One of a kind: it has no amount to change.</summary>
public sealed class ItemDistinc : ItemArtifact
{
    public override bool IsCanStack => false;

    public override void Add(long amount) => throw new NotImplementedException("This item does not stack.");

    public override void Sub(long amount) => throw new NotImplementedException("This item does not stack.");
}

/// <summary>
/// Pairs an entry with a level of its own, apart from the entry's level field.
/// </summary>
public sealed class DataItemArtifact(int level, ItemArtifact itemArtifact)
{
    public int level = level;
    public ItemArtifact itemArtifact = itemArtifact;
}
