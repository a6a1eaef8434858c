using Brask.Sound;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Wheel;

// A turn's prize, and the bar of claimed prizes with its two gifts. Each is paid and saved before it is shown.
public sealed partial class SpinWindow
{
    public const int FirstGiftStep = 5;
    public const int LastGiftStep = 10;

    private const int GiftGold = 1000;
    private const float BarTime = 0.5f;
    private const float GiftTime = 2.5f;

    public required Image ProgressImage;
    public required SceneObject rewardDialog;
    public required Image rewardImage;
    public required Label rewardGoldText;
    public required Picture goldSprite;

    /// <summary>Claims a turn's prize.</summary>
    public required SceneObject btnClaim;

    /// <summary>Claims a gift.</summary>
    public required SceneObject btnClaim2;

    private Routine? giftHide;

    public TrailDataConfig TrailDataConfig => LoadResourcesController.Instance.LoadTrailDataConfig();

    private static Inventory Inventory => GameManager.Instance.dataCreatePlayer.Inventory;

    public void ShowReward(LuckySpinData slot)
    {
        GameManager.Instance.LastSpinTime = Clock.LocalNow;
        OfferFreeTurn(false);
        // The countdown went on behind the free turn, past zero; it comes back with the new wait, not the old one.
        UpdateTimeSpin();
        SetTurning(false);
        var prize = RewardItem.PaysSkin(slot) ? PaySkin(slot.skinValue) : PayGold(slot.goldValue);
        GameManager.Instance.SaveDataCreatePlayer();

        // The bar can have arrived at a gift after this turn began.
        DismissGift();
        ShowDialog(prize, isGift: false);
    }

    public void ClaimReward()
    {
        rewardDialog.Hide();
        spin.LoadReward(Config);
        GameManager.Instance.SpinCount = Saturating.OneMore(GameManager.Instance.SpinCount);
        UpdatProgressSpin();
    }

    public void ClaimReward2()
    {
        DismissGift();
        if (!isTurning)
            spin.LoadReward(Config);
    }

    public void UpdatProgressSpin()
    {
        var game = GameManager.Instance;
        var gift = game.SpinCount is FirstGiftStep or >= LastGiftStep ? PayGift() : null;
        if (game.SpinCount >= LastGiftStep)
            game.SpinCount = 0;
        // Also without a gift: it writes the count to disk, so that no claimed step is lost.
        game.SaveDataCreatePlayer();
        // The gift is paid already; closing the window before the bar brings it in would keep it from being seen.
        if (gift is not null)
            closeBtn.IsInteractable = false;
        MoveBar().Then(gift is null ? null : () => ShowGift(gift));
    }

    private static Prize PaySkin(int id)
    {
        Inventory.AddSkin(id);
        return new Prize(LoadResourcesController.Instance.LoadSpriteSkin(id), "");
    }

    private Prize PayGold(int amount)
    {
        ResourcesUtil.Instance.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount, source: "");
        return new Prize(goldSprite, FormattableString.Invariant($"+{amount}"));
    }

    private Prize PayGift()
    {
        var left = TrailDataConfig.trailData.FindAll(row => row.isWatchAds && !GameManager.Instance.IsBuyTrail(row.id));
        if (left.Count == 0)
            return PayGold(GiftGold);
        var trail = left[Chance.Between(0, left.Count)];
        Inventory.AddTrail(trail.id);
        return new Prize(trail.icon, "");
    }

    private Tween MoveBar()
    {
        Tween.StopAll(ProgressImage);
        return ProgressImage.FillTo((float)GameManager.Instance.SpinCount / LastGiftStep, BarTime);
    }

    private void ShowGift(Prize gift)
    {
        closeBtn.IsInteractable = !isTurning;
        if (!IsVisible)
            return;
        ShowDialog(gift, isGift: true);
        SoundManager.PlaySound(SoundName.ItemReceive);
        giftHide = Begin(Extensions.Delay(GiftTime, rewardDialog.Hide));
    }

    /// <summary>Takes a gift's dialog away now, so that its timer cannot take the next prize's away later.</summary>
    private void DismissGift()
    {
        giftHide?.Stop();
        rewardDialog.Hide();
    }

    private void ShowDialog(Prize prize, bool isGift)
    {
        (rewardImage.Picture, rewardGoldText.Text) = prize;
        rewardImage.UseNativeSize();
        btnClaim.SetActive(!isGift);
        btnClaim2.SetActive(isGift);
        rewardDialog.Show();
    }

    private sealed record Prize(Picture? Picture, string Amount);
}
