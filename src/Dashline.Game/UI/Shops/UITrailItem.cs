/*
 * Draws a trail's card and handles its three buttons. SetData must give it a record before the id,
 * price or icon is read, and UpdateView then picks the button that fits the trail's state. Buying
 * and wearing run through UIShopItem, which calls Own and Equip here and saves afterwards.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

/// <summary>A trail's card. A trail that only the wheel gives has a button to the wheel in place of its price.</summary>
public sealed class UITrailItem() : UIShopItem(names)
{
    /// <summary>
    /// It is static because the argument to the base constructor cannot read an instance field.
    /// </summary>
    private static readonly Names names = new(
        BaseLocationNames.TRAIL_SHOP_USE_SKIN,
        Purchase: "trail_",
        EventID.TryTrail,
        EventID.UpdateTrailView,
        EventID.BuyTrailSuccess
    );

    public required Button buttonSpin;
    public required Button buttonGem;
    public required Button buttonUse;

    private TrailDataItem? _dataTrail;

    public override int Id => _dataTrail!.id;

    public override bool IsBuy => GameManager.Instance.IsBuyTrail(Id);

    public override bool IsUsePack => Record.currentTrailIdEquip == Id;

    protected override Item Cost => _dataTrail!.costResource;

    protected override Picture? Icon => _dataTrail!.icon;

    public void SetData(TrailDataItem trail)
    {
        _dataTrail = trail;
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        var isFromWheel = _dataTrail!.isWatchAds;
        // At most one button shows: the wheel or the price for a trail not owned, Use for one
        // owned but not worn, and none for the worn one.
        buttonSpin.Object.SetActive(!IsBuy && isFromWheel);
        buttonGem.Object.SetActive(!IsBuy && !isFromWheel);
        buttonUse.Object.SetActive(IsBuy && !IsUsePack);
    }

    public void Buy()
    {
        ReportPress(BaseLocationNames.TRAIL_SHOP_GOLD_SKIN);
        EngineLog.Info("Buy!");
        BuyIfAffordable();
    }

    public void Spin()
    {
        ReportPress(BaseLocationNames.TRAIL_SHOP_SPIN_SKIN);
        UIHomeController.Instance.ShowSpinWindow();
    }

    protected override void Own(int id) => Record.Inventory.AddTrail(id);

    protected override void Equip(int id) => Record.currentTrailIdEquip = id;

    protected override void OnWake()
    {
        // Wired here and not in SetData, which runs again whenever the row is reused and would add
        // the handlers twice.
        buttonSpin.Clicked += Spin;
        buttonGem.Clicked += Buy;
        buttonUse.Clicked += Use;
    }

    protected override void OnEnable()
    {
        // A card can be enabled before its row has bound a record to it.
        if (_dataTrail is not null)
            UpdateView();
    }
}
