/*
 * Holds one currency's amount, which an addition or a subtraction changes in place.
 */
using Dashline.Game.Foundation;

namespace Dashline.Game.Data.Holdings;

/// <summary>The amount held of one currency.</summary>
public class ItemResources : ItemInventory
{
    public long value;

    public override long Value => value;

    public override void Add(long amount) => value = Saturating.Sum(value, amount);

    /// <summary>
    /// The floor comes after the sum: 30 less 50 gives -20, which is stored as 0.
    /// </summary>
    public override void Sub(long amount) => value = Math.Max(Saturating.Sum(value, -(Int128)amount), 0);
}
