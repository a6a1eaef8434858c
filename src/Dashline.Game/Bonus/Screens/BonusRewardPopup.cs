using Brask.Sound;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.Bonus.Screens;

/// <summary>Shows what a bout has won, gold or a new skin, and grants it when it is closed.</summary>
public sealed class BonusRewardPopup : Window<BonusRewardProp>
{
    private const int SkinCount = 6;
    private const int LastBoutId = 2;

    public required Button closeBtn;
    public required Image rewardImg;
    public required Label valueTxt;
    public required SceneObject goldReward;
    public required SceneObject skinReward;

    private BonusItem currentData = new();

    /// <summary>The skin on show, or null for gold.</summary>
    private int? skin;

    /// <summary>A list with fewer entries than there are skins lacks one of them, whatever ids it holds.</summary>
    public static bool GivesSkin(BonusItem row) =>
        row.rewardSkin >= 0 && GameManager.Instance.dataCreatePlayer.Inventory.ownedSkins.Count < SkinCount;

    public void Close()
    {
        // The window takes a moment to leave, and must not pay for a press in that time.
        if (!IsVisible)
            return;
        RequestClose();
        Grant();
        if (currentData.id == LastBoutId)
            GameManager.Instance.CloseMiniGame();
        else
            this.PostEvent(EventID.ShowHitReward);
    }

    protected override void OnWake() => ButtonCallBack.AddListener(closeBtn, Close);

    protected override void OnShowing()
    {
        SoundManager.PlaySound(SoundName.GetPrize);
        currentData = Properties.item;
        skin = GivesSkin(currentData) ? DrawMissingSkin() : null;
        goldReward.SetActive(skin is null);
        skinReward.SetActive(skin is not null);
        if (skin is { } id)
            rewardImg.Picture = LoadResourcesController.Instance.LoadSpriteSkin(id);
        else
            valueTxt.Text = UtilityGame.ConvertKMT(currentData.rewardResource?.value ?? 0);
    }

    private static int DrawMissingSkin()
    {
        while (true)
        {
            var id = RandNumber.Random(0, SkinCount);
            if (!GameManager.Instance.IsBuySkin(id))
                return id;
        }
    }

    private void Grant()
    {
        if (skin is { } id)
        {
            GameManager.Instance.dataCreatePlayer.Inventory.AddSkin(id);
            GameManager.Instance.SaveDataCreatePlayer();
        }
        else if (currentData.rewardResource is { } gold)
            ResourcesUtil.Instance.AddResource(gold);
    }
}

public sealed class BonusRewardProp(BonusItem item) : ScreenProperties
{
    public readonly BonusItem item = item;
}
