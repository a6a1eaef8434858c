using Dashline.Engine.Animation;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;

namespace Dashline.Game.UI.Results;

/// <summary>Pays a won level, and offers to multiply the gold by whatever a swinging arrow points at, for a video.</summary>
public sealed class VictoryWindow : ResultWindow
{
    /// <summary>How far the arrow swings to either side, in degrees.</summary>
    public const float Swing = 30;

    private const int LeastMultiplier = 2;
    private const float PromptDelay = 2;
    private const float TickPeriod = 0.01f;
    private const int CountUpSteps = 10;

    /// <summary>The gold that a claim would bring in all.</summary>
    public required Label textCoinBonusReward;
    public required Label textCoinReward;
    public required Label textMultiply;
    public required Animator animatorCoin;

    /// <summary>Its turn about z selects the multiplier.</summary>
    public required SceneObject arrow;

    private float coin;
    private int timerID = -1;

    // The arrow ticks in game time, so a claim can come before the first tick.
    private int bonusGold = LeastMultiplier;
    private int step;

    /// <summary>From the middle outwards: how many degrees from upright each multiplier reaches.</summary>
    public static IReadOnlyList<(float Reach, int Multiplier)> Bands { get; } =
    [(6, 4), (18, 3), (Swing, LeastMultiplier)];

    public BonusStageConfig BonusStageConfig => LoadResourcesController.Instance.LoadBonusStageConfig();

    private int BaseReward => BonusStageConfig.goldBonus;

    public static float WrapAngle(float angle)
    {
        angle %= 360;
        return angle > 180 ? angle - 360 : angle;
    }

    public void Claim()
    {
        Tracker.ButtonClick(BaseLocationNames.WIN_CLAIM);
        if (!AdsManager.Instance.HaveAds())
            return;
        TimeHelper.KillTimer(timerID);
        ShowVideo(TessamarkEventName.LEVEL_WIN, "claimButton", PayMultiplied);
    }

    public void Close()
    {
        if (!CanClose)
            return;
        AdsManager.Instance.ShowInterstitialAds("Level_Win", "");
        Complete(isWin: true);
    }

    public override void RequestClose()
    {
        base.RequestClose();
        Tracker.ButtonClick(BaseLocationNames.WIN_CLOSE);
        Tracker.PopupClose(BaseLocationNames.WIN_POPUP);
    }

    /// <summary>Counts the shown gold up by <paramref name="valueReward"/>.</summary>
    public IEnumerable<Wait> IUpdateCurrentGold(int valueReward)
    {
        yield return Wait.Seconds(1);
        for (var i = 0; i < CountUpSteps; i++)
        {
            coin += valueReward / CountUpSteps;
            textCoin.Text = UtilityGame.ConvertKMT(coin);
            animatorCoin.Fire("BounceCoin");
            yield return Wait.Seconds(0.1f);
        }
    }

    protected override void OnShowing()
    {
        AddGold(BaseReward);
        coin = ResourcesUtil.Instance.GetResourceGold() - BaseReward;
        textCoin.Text = UtilityGame.ConvertKMT(coin);
        textCoinReward.Text = UtilityGame.Format("{0}", BaseReward);
        ShowOffer();
        HidePrompt();
        Tracker.EventLevelCheck(TessamarkEventName.LEVEL_WIN, CurrentLevel);
        ReportEnd("WIN");
        TrackingHelper.countRetry = 0;
        Tracker.PopupShow(BaseLocationNames.WIN_POPUP);
    }

    protected override void OnEnable()
    {
        BringPrompt(PromptDelay);
        step = 1;
        timerID = TimeHelper.SetRepeatTimer(SwingArrow, TickPeriod);
        PlayEither(SoundName.Win1, SoundName.Win2);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TimeHelper.KillTimer(timerID);
    }

    private static void AddGold(int amount) =>
        ResourcesUtil.Instance.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount, source: "");

    private static int? MultiplierAt(float angle)
    {
        for (var i = 0; i < Bands.Count; i++)
        {
            if (Math.Abs(angle) <= Bands[i].Reach)
                return Bands[i].Multiplier;
        }
        return null;
    }

    private void SwingArrow()
    {
        // A rotation gives its angle back slightly off, which would move the bands' edges by a whole step.
        var angle = MathF.Round(WrapAngle(arrow.LocalRotation.Angles().Z), digits: 2);
        if (MultiplierAt(angle) is { } multiplier && multiplier != bonusGold)
        {
            bonusGold = multiplier;
            ShowOffer();
        }
        if (Math.Abs(angle) >= Swing)
            step = -Math.Sign(angle);
        arrow.LocalRotation = Rotations.Euler(0, 0, angle + step);
    }

    private void ShowOffer() => textCoinBonusReward.Text = UtilityGame.Format("{0}", bonusGold * BaseReward);

    private void PayMultiplied()
    {
        ReportEnd("WIN");
        AddGold(BaseReward * bonusGold - BaseReward);
        Complete(isWin: true);
    }
}
