using Dashline.Engine.Widgets;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

/// <summary>A skin's card. Every skin can be had for gold, or for a number of videos with a wait between them.</summary>
public sealed partial class UISkinItem() : UIShopItem(names)
{
    private static readonly Names names = new(
        BaseLocationNames.FASHION_USE_SKIN,
        Purchase: "skin_",
        EventID.TrySkin,
        EventID.UpdateSkinView,
        EventID.BuySkinSuccess
    );

    /// <summary>The videos watched, or the wait for the next.</summary>
    public required Label textNumberAds;
    public required Button buttonAds;
    public required SceneObject buttonGem;
    public required SceneObject buttonUse;

    // A layout may set these; the card does not use them.
    public SceneObject? empty;
    public SceneObject? locked;
    public CountAdsSkin? _countAdsSkin;

    private DataSkinItem? _dataSkin;
    private int _dataID;

    public override int Id => _dataID;

    public override bool IsBuy => GameManager.Instance.IsBuySkin(Id);

    public override bool IsUsePack => Record.currentSkinIdEquip == Id;

    protected override Item Cost => _dataSkin!.costResource;

    protected override Picture? Icon => _dataSkin!.icon;

    public void SetData(DataSkinItem skin)
    {
        // The view may be a recycled one that is still counting down for another skin.
        StopTicker();
        (_dataSkin, _dataID) = (skin, skin.id);
        UpdateView();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        buttonAds.Object.SetActive(!IsBuy);
        buttonGem.SetActive(!IsBuy);
        buttonUse.SetActive(IsBuy && !IsUsePack);
        SetDataAdsClaim();
    }

    public void Buy()
    {
        ReportPress(BaseLocationNames.FASHION_GOLD_SKIN);
        BuyIfAffordable();
    }

    protected override void Own(int id) => Record.Inventory.AddSkin(id);

    protected override void Equip(int id) => Record.currentSkinIdEquip = id;

    protected override void OnEnable()
    {
        if (_dataSkin is not null)
            CheckRemainTimeDelayClaim();
    }
}
