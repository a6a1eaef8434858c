/*
 * Shows one CellData in a row of cards that the list recycles. SetData hides every card, then
 * pairs cards with records by position, and the skin or trail subclass casts each pair to its own
 * types.
 */
using Dashline.Engine.Widgets.Lists;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

/// <summary>The view of one row of a shop's list.</summary>
public abstract class UIGroupShopItem : ListRow
{
    /// <summary>At least as many as the window puts in a row.</summary>
    public readonly List<UIShopItem> listItem = [];

    public void SetData(CellData row)
    {
        this.Show();
        HideAllItem();
        // Zip stops at the shorter list, so with three cards and two records the third card stays
        // hidden.
        foreach (var (item, record) in listItem.Zip(row.dictData))
        {
            Bind(item, record);
            item.Show();
        }
    }

    public void HideAllItem() => listItem.ForEach(item => item.Hide());

    protected abstract void Bind(UIShopItem item, object record);
}

public sealed class UIGroupSkinItem : UIGroupShopItem
{
    protected override void Bind(UIShopItem item, object record) => ((UISkinItem)item).SetData((DataSkinItem)record);
}

public sealed class UIGroupTrailItem : UIGroupShopItem
{
    protected override void Bind(UIShopItem item, object record) => ((UITrailItem)item).SetData((TrailDataItem)record);
}
