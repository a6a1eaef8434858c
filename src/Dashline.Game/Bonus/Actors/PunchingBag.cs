using Brask.Sound;
using Dashline.Engine.Animation;
using Dashline.Engine.Effects;
using Dashline.Game.Bonus;
using Dashline.Game.Data;

namespace BonusStage;

/// <summary>The bag and its score bar. A punch swings the bag, then the bar grows, and then the reward is shown.</summary>
public sealed class PunchingBag : Component
{
    private const int SoftPunches = 2;
    private const float ScoringTime = 0.5f;

    public required Animator animator;

    /// <summary>The score bar, which grows along y.</summary>
    public required SceneObject process;

    /// <summary>The bar's height after each punch.</summary>
    public List<float> processScale = [0.9f, 1.75f, 2.5f];
    public List<SpriteView> rewards = [];
    public Picture? goldSr;
    public List<RewardItem> RewardItems = [];

    private int hitNumber;
    private Action? finishAction;

    /// <summary><paramref name="punch"/> counts from 0.</summary>
    public void GetHit(int punch)
    {
        hitNumber = punch;
        finishAction = () => RewardItems[punch].IsActive = true;
        var isHard = punch >= SoftPunches;
        animator.Play(isHard ? "HardPunch" : "SoftPunch");
        SoundManager.PlaySound(isHard ? SoundName.LastHit : SoundName.HitNormal);
    }

    /// <summary>Animation event: the bag has come to rest. A clip that carried it twice would pay twice.</summary>
    public void FinishAnimation()
    {
        SoundManager.PlaySound(SoundName.Score);
        process.ScaleTo(process.LocalScale with { Y = processScale[hitNumber] }, ScoringTime).Then(ReachMark);
    }

    protected override void OnStart() => RewardItems.ForEach(icon => icon.IsActive = false);

    private void ReachMark()
    {
        PunchingBagController.Instance.LoadReward();
        finishAction?.Invoke();
        SoundManager.PlaySound(SoundName.GetTarget);
    }
}
