using System.Globalization;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Wheel;

/// <summary>One slot of the wheel, showing what it would pay now.</summary>
public sealed class RewardItem : Component
{
    public required Image rewardImg;
    public required Label rewardTxt;
    public required Picture _golSprite;
    public Picture? giftSprite;

    /// <summary>The size at which a skin's card is shown. Gold has its picture's own.</summary>
    public Vector2 cardSize;

    /// <summary>Any slot but a gold one holds a skin, and pays its gold once that is owned.</summary>
    public static bool PaysSkin(LuckySpinData slot) =>
        slot.spinType != SpinType.Gold && !GameManager.Instance.IsBuySkin(slot.skinValue);

    public void UpdateReward(LuckySpinData slot)
    {
        (rewardImg.Picture, rewardImg.Size, rewardTxt.Text) = PaysSkin(slot)
            ? (LoadResourcesController.Instance.LoadSpriteSkin(slot.skinValue), cardSize, "")
            : (_golSprite, _golSprite.Size, slot.goldValue.ToString(CultureInfo.InvariantCulture));
        rewardTxt.Show();
    }

    /// <summary>Takes the picture from its own object and the amount from its first child.</summary>
    public void Reset() => (rewardImg, rewardTxt) = (Object.Get<Image>(), Object.Children[0].Get<Label>());
}
