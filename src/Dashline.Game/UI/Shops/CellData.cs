namespace Dashline.Game.UI.Shops;

/// <summary>One row of a shop's list.</summary>
public sealed class CellData
{
    /// <summary>The table rows that stand side by side in it.</summary>
    public readonly List<object> dictData = [];
}
