using Dashline.Engine.Widgets;
using Dashline.Game.Data.Tables;

namespace Dashline.Game.UI.Wheel;

/// <summary>The wheel itself: its object is what turns.</summary>
public sealed class Spin : Component
{
    /// <summary>The seconds of a turn.</summary>
    public int timeRotate = 1;
    public Ease _ease;

    /// <summary>In the table's order.</summary>
    public required RewardItem[] _rewardItems;

    // A layout may set these; the slots draw from pictures of their own.
    public Image[] spinRewardImgs = [];
    public Picture? _golSprite;
    public Picture? giftSprite;

    /// <summary>Puts the wheel back at 0 degrees and refreshes its slots.</summary>
    public void LoadReward(LuckySpinDataConfig table)
    {
        Object.LocalRotation = Quaternion.Identity;
        foreach (var (view, slot) in _rewardItems.Zip(table.DataSpins))
            view.UpdateReward(slot);
    }

    /// <summary>Turns about z to the target's angle plus one full turn, however many turns away that is.</summary>
    public void RotateSpin(Vector3 target, Action? callback)
    {
        var turn = target.Z - Object.LocalRotation.Angles().Z + 360;
        Object.TurnBy(new Vector3(0, 0, turn), timeRotate).Eased(_ease).Then(callback);
    }

    // A turn that outlived its window would end in the next show, beside whatever turn was started there.
    protected override void OnDisable() => Tween.StopAll(Object);
}
