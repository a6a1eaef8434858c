using Brask.Sound;
using Dashline.Engine.Widgets;
using Dashline.Game.Analytics;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

/// <summary>One card of a shop: something to try on, buy with gold and wear.</summary>
public abstract class UIShopItem(UIShopItem.Names names) : Component
{
    public required Image icon;
    public required Label textPrice;
    public required SceneObject glowSelected;

    /// <summary>The id of the skin or trail that the card shows now.</summary>
    public abstract int Id { get; }

    /// <summary>Owned, by whatever means.</summary>
    public abstract bool IsBuy { get; }

    /// <summary>Worn.</summary>
    public abstract bool IsUsePack { get; }

    protected static DataCreatePlayer Record => GameManager.Instance.dataCreatePlayer;

    protected abstract Item Cost { get; }

    protected abstract Picture? Icon { get; }

    public virtual void UpdateView()
    {
        icon.Picture = Icon;
        glowSelected.SetActive(IsUsePack);
        textPrice.Text = UtilityGame.ConvertKMT(Cost.value);
    }

    public void Use()
    {
        ReportPress(names.UsePress);
        Equip(Id);
        GameManager.Instance.SaveDataCreatePlayer();
        this.PostEvent(names.ViewChanged, Id);
    }

    public void Try()
    {
        SoundManager.PlaySound(SoundName.SkinShopClick);
        this.PostEvent(names.Tried, Id);
    }

    protected abstract void Own(int id);

    protected abstract void Equip(int id);

    /// <summary>Both saves reach storage in one write at the end of the frame, so a purchase is never half stored.</summary>
    protected void BuyIfAffordable()
    {
        if (!ResourcesUtil.Instance.CheckResource(Cost))
            return;
        ResourcesUtil.Instance.SubResource(Cost);
        Gain(Id);
        GameManager.Instance.SaveDataCreatePlayer();
        ReportPurchase(Id, Cost.value);
        AnnounceGain(Id);
    }

    protected void Gain(int id)
    {
        Own(id);
        Equip(id);
    }

    /// <summary>The first event reloads the list, after which this card may show something else.</summary>
    protected void AnnounceGain(int id)
    {
        this.PostEvent(names.ViewChanged, id);
        this.PostEvent(names.Gained, id);
    }

    protected void ReportPress(string prefix) => BaseTracking.Instance.tracker.ButtonClick(Numbered(prefix, Id));

    protected void ReportPurchase(int id, int price) =>
        BaseTracking.Instance.tracker.EventPurchaseItem(Numbered(names.Purchase, id), price);

    protected static string Numbered(string prefix, int id) => FormattableString.Invariant($"{prefix}{id}");

    /// <summary>The prefixes that a shop's cards report under, and the events that they post.</summary>
    public sealed record Names(string UsePress, string Purchase, EventID Tried, EventID ViewChanged, EventID Gained);
}
