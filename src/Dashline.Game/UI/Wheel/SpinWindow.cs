using Brask.Sound;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.UI.Wheel;

/// <summary>The lucky wheel: a free turn every eight hours by the device's clock, and any other for a video.</summary>
public sealed partial class SpinWindow : Window
{
    /// <summary>The degrees from one slot to the next.</summary>
    public const float SlotAngle = 45;

    private const float RestAngle = 2.5f;
    private const float RunUpAngle = -7200;
    private const float PauseBeforePrize = 1;

    private static readonly TimeSpan freeTurnWait = TimeSpan.FromHours(8);

    public required Button spinBtn;
    public required Button closeBtn;
    public required Button videoSpin;
    public required Button gift5Btn;
    public required Button gift10Btn;
    public required Spin spin;
    public required Label timeWaitSpin;
    public required Label goldText;
    public required SceneObject spinBtnGroup;
    public required SceneObject videoBtnGroup;

    /// <summary>Not used: the countdown follows the clock, not the frames.</summary>
    public float deltaTime;

    /// <summary>1 while a free turn is offered, or else 0.</summary>
    private int numberSpin;
    private bool isWired;
    private bool isTurning;
    private long? shownSeconds;

    public LuckySpinDataConfig Config => LoadResourcesController.Instance.LoadLuckySpinDataConfig();

    public void UpdateGold() => goldText.ShowGold();

    public void UpdateTimeSpin()
    {
        var left = TimeLeft();
        // Whole seconds, rounded up: the countdown may not read less than the wait, nor 0 while the turn is locked.
        var seconds = (long)Math.Ceiling(left.TotalSeconds);
        if (left <= TimeSpan.Zero && numberSpin == 0)
            OfferFreeTurn(true);
        else if (shownSeconds != seconds)
        {
            shownSeconds = seconds;
            var shown = TimeSpan.FromSeconds(seconds);
            timeWaitSpin.Text = FormattableString.Invariant(
                $"{(long)shown.TotalHours:D2}h:{shown.Minutes:D2}m:{shown.Seconds:D2}s"
            );
        }
    }

    public void SpinButtonClick()
    {
        BaseTracking.Instance.tracker.ButtonClick(BaseLocationNames.SPIN_CLICK);
        Spin();
        SoundManager.PlaySound(SoundName.Spinning);
    }

    public void Spin()
    {
        SetTurning(true);
        DismissGift();
        var slot = Choose();
        spin.RotateSpin(
            new Vector3(0, 0, (slot.slot - 1) * SlotAngle + RestAngle + RunUpAngle),
            () => this.StartDelayMethod(PauseBeforePrize, () => EndTurn(slot))
        );
    }

    /// <summary>Draws a slot by the table's weights.</summary>
    public LuckySpinData Choose()
    {
        var slots = Config.DataSpins;
        var drawn = slots.Aggregate(0f, (total, slot) => total + slot.rate) * Chance.Value;
        foreach (var slot in slots)
        {
            if (drawn < slot.rate)
                return slot;
            drawn -= slot.rate;
        }
        return slots[^1];
    }

    public void Gift5BtnClick() { }

    public void Gift10BtnClick() { }

    public override void RequestClose()
    {
        base.RequestClose();
        BaseTracking.Instance.tracker.PopupClose(BaseLocationNames.SPIN_POPUP);
        BaseTracking.Instance.tracker.ButtonClick(BaseLocationNames.SPIN_CLOSE);
    }

    protected override void OnWake() => this.RegisterListener(EventID.ChangeGold, (_, _) => UpdateGold());

    protected override void OnShowing()
    {
        EngineLog.Info("---------------SpinWindow");
        WireButtons();
        // Hiding the window drops a turn before it can unlock the buttons.
        SetTurning(false);
        spin.LoadReward(Config);
        OfferFreeTurn(numberSpin >= 1 || TimeLeft() <= TimeSpan.Zero);
        UpdateTimeSpin();
        rewardDialog.Hide();
        MoveBar();
        UpdateGold();
        BaseTracking.Instance.tracker.PopupShow(BaseLocationNames.SPIN_POPUP);
    }

    protected override void OnFrame() => UpdateTimeSpin();

    private void WireButtons()
    {
        if (isWired)
            return;
        isWired = true;
        ButtonCallBack.AddListener(spinBtn, SpinButtonClick);
        ButtonCallBack.AddListener(gift5Btn, Gift5BtnClick);
        ButtonCallBack.AddListener(gift10Btn, Gift10BtnClick);
        ButtonCallBack.AddListener(
            videoSpin,
            () => AdsManager.Instance.ShowRewardVideo("SpinWindow", "AdsVideoButton", Spin)
        );
    }

    private void EndTurn(LuckySpinData slot)
    {
        EngineLog.Info($"Reward = {slot.slot}");
        ShowReward(slot);
        SoundManager.StopAllSounds();
        SoundManager.PlaySound(SoundName.ItemReceive);
    }

    private static TimeSpan TimeLeft()
    {
        // A turn later than now was stamped before the clock was set back, or is read back with day and month
        // swapped by another culture than the one that wrote it. Either would lock the free turn for days.
        var (game, now) = (GameManager.Instance, Clock.LocalNow);
        if (game.LastSpinTime > now)
            game.LastSpinTime = now;
        return game.LastSpinTime - now + freeTurnWait;
    }

    private void OfferFreeTurn(bool isOffered)
    {
        numberSpin = isOffered ? 1 : 0;
        spinBtnGroup.SetActive(isOffered);
        videoBtnGroup.SetActive(!isOffered);
    }

    private void SetTurning(bool isOn)
    {
        isTurning = isOn;
        spinBtn.IsInteractable = videoSpin.IsInteractable = closeBtn.IsInteractable = !isOn;
    }
}
