/*
 * Passes taps to the controller of the current mini-game and switches between two states: the hit
 * button, or the offer of a video with a way out. A tap leads to a blow; ShowHitReward, posted
 * when a reward closes or a bout is lost, brings up the offer. The video's callback,
 * StartNextBout, then begins the next round.
 */
using BonusStage;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.Bonus.Screens;

/// <summary>Stands over either bonus game. It takes the player's blows, and between bouts offers the next for a video.</summary>
public sealed class BonusStagePanel : Panel
{
    /// <summary>
    /// A float, so that ShowProgress does not divide whole numbers: 1 / 3 gives about 0.33 and not
    /// 0.
    /// </summary>
    private const float Bouts = 3;

    public required Button hitBtn;
    public required Button hitRewardBtn;
    public required Button closeBtn;
    public required ProcessBar barGroup;
    public required Label textGold;

    /// <summary>The icons along the bar.</summary>
    public required List<RewardItem> RewardItems;

    /// <summary>Shows what the video buys: <see cref="hitSr"/> or <see cref="nextSr"/>.</summary>
    public required Image textRewardImg;
    public required Picture hitSr;
    public required Picture nextSr;
    public required SceneObject punchingBadGuyTut;

    /// <summary>
    /// Null until the first frame, so the first comparison fails and the label is filled even when
    /// the gold is 0.
    /// </summary>
    private long? shownGold;

    private static MiniGameMode MiniGame => GameManager.Instance.currentMiniGame;

    private static bool IsBagGame => MiniGame == MiniGameMode.PunchingBag;

    public void Hit()
    {
        if (IsBagGame)
        {
            // The bag takes one blow for each round, so the button goes at once. Against a bad guy
            // it stays, for he takes repeated blows.
            hitBtn.Hide();
            PunchingBagController.Instance.PlayerAttack();
        }
        else
        {
            PunchingBadGuyController.Instance.PlayerAttack();
            punchingBadGuyTut.Hide();
        }
    }

    /// <summary>
    /// The offer stays up until StartNextBout is called back, since nothing here hides it.
    /// </summary>
    public void HitReward() =>
        AdsManager.Instance.ShowRewardVideo(
            $"{MiniGame}",
            $"{BaseLocationNames.BONUS_REWARD}{MiniGame}",
            StartNextBout
        );

    public void Close() => GameManager.Instance.CloseMiniGame();

    protected override void OnStart()
    {
        ButtonCallBack.AddListener(hitBtn, Hit);
        ButtonCallBack.AddListener(hitRewardBtn, HitReward);
        ButtonCallBack.AddListener(closeBtn, Close);
        this.RegisterListener(EventID.ShowHit, (_, _) => hitBtn.Show());
        this.RegisterListener(EventID.ShowHitReward, (_, _) => OfferNextBout());
        // The event must carry a boxed int, as PunchingBadGuyController posts it; null or another
        // type makes the cast throw.
        this.RegisterListener(EventID.UpdateProgress, (_, beaten) => ShowProgress((int)beaten!));
    }

    protected override void OnShowing()
    {
        hitBtn.Show();
        SetOfferActive(false);
        if (IsBagGame)
            barGroup.Hide();
        else
            barGroup.OnShow();
        punchingBadGuyTut.SetActive(!IsBagGame);
        textRewardImg.Picture = IsBagGame ? hitSr : nextSr;
        textRewardImg.UseNativeSize();
        RewardItems.ForEach(icon => icon.IsActive = false);
    }

    protected override void OnFrame()
    {
        var gold = ResourcesUtil.Instance.GetResourceGold();
        if (gold == shownGold)
            return;
        shownGold = gold;
        textGold.ShowGold();
    }

    private void OfferNextBout()
    {
        hitBtn.Hide();
        SetOfferActive(true);
    }

    private void StartNextBout()
    {
        SetOfferActive(false);
        // For the bag, the video buys the blow itself, so the hit button stays hidden. For a bad
        // guy it returns, and LoadEnemy loads the current level, which is the same enemy again
        // after a loss.
        if (IsBagGame)
            PunchingBagController.Instance.PlayerAttack();
        else
        {
            hitBtn.Show();
            PunchingBadGuyController.Instance.LoadEnemy();
        }
    }

    /// <summary>
    /// The two buttons go together, so the way out shows only along with the offer.
    /// </summary>
    private void SetOfferActive(bool isActive)
    {
        hitRewardBtn.Object.SetActive(isActive);
        closeBtn.Object.SetActive(isActive);
    }

    private void ShowProgress(int beaten)
    {
        barGroup.LoadPercent(beaten / Bouts);
        // The count starts at 1 and the icons at 0: after the second win the bar goes to 2 / 3 and
        // icon 1 lights up.
        barGroup.loadComplete = () => RewardItems[beaten - 1].IsActive = true;
    }
}
