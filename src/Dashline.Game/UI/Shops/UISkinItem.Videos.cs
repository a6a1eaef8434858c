/*
 * Lets the player earn a skin by watching videos. WatchAds starts a video, and CountVideo then
 * either grants the skin at its limit or saves the time when the next video is allowed.
 * CheckRemainTimeDelayClaim turns that saved time into a countdown or a button state, and
 * DelayWatchAds ticks the countdown once a second.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Shops;

// Earning a skin by videos. The wait lives in the saved counter; the ticker only shows it.
public sealed partial class UISkinItem
{
    private IDisposable? IDelayTimeWatchAdsClaim;
    private float timeEndDelayClaim;

    public CountAdsSkin CountAdsSkin => CounterOf(_dataID);

    public void WatchAds()
    {
        ReportPress(BaseLocationNames.FASHION_ADS_SKIN);
        if (!AdsManager.Instance.HaveAds())
            return;
        // The callbacks keep this record, since the card may have been given another skin by the
        // time the video ends.
        var skin = _dataSkin!;
        AdsManager.Instance.ShowRewardVideo(
            "SkinShop",
            Numbered("SkinID_", skin.id),
            () => CountVideo(skin),
            () => EngineLog.Info("fail video"),
            () => EngineLog.Info("skip video")
        );
    }

    public void CheckRemainTimeDelayClaim()
    {
        var counter = CountAdsSkin;
        // An end too far ahead to count is the default date of a time that was never set.
        var ahead = -counter.timeCountSave.CountSeconds();
        // The cast drops the fraction, so 90.7 seconds ahead counts as 90, while anything under
        // one second means no wait.
        timeEndDelayClaim = ahead is >= 1 and < int.MaxValue ? (int)ahead : 0;
        if (timeEndDelayClaim >= 1)
        {
            SetStateDelayAds();
            SetTimeDelayWatchAds();
        }
        else if (counter.count < _dataSkin!.numberLimit)
            EnableButtonAdsClaimGem();
        else
        {
            SetDataAdsClaim();
            DisableButtonAdsClaimGem();
        }
    }

    public void SetDataAdsClaim() =>
        textNumberAds.Text = FormattableString.Invariant($"{CountAdsSkin.count}/{_dataSkin!.numberLimit}");

    public void SetStateDelayAds()
    {
        DisableButtonAdsClaimGem();
        // A ticker left from an earlier check would otherwise run beside the new one and take two
        // seconds off per tick.
        StopTicker();
        IDelayTimeWatchAdsClaim = FrameTimer.Every(this, period: 1, DelayWatchAds, unscaled: true);
    }

    public void SetTimeDelayWatchAds()
    {
        var left = TimeSpan.FromSeconds(timeEndDelayClaim);
        textNumberAds.Text = FormattableString.Invariant($"<color=#9bff00>{left.Minutes:D2}:{left.Seconds:D2}</color>");
    }

    public void DelayWatchAds()
    {
        timeEndDelayClaim--;
        SetTimeDelayWatchAds();
        // Zero still counts as waiting. Starting from 2, the ticks leave 1, 0 and -1, and the
        // third one brings the button back.
        if (timeEndDelayClaim >= 0)
            return;
        StopTicker();
        SetDataAdsClaim();
        EnableButtonAdsClaimGem();
    }

    public void EnableButtonAdsClaimGem() => AllowVideo(true);

    public void DisableButtonAdsClaimGem() => AllowVideo(false);

    /// <summary>
    /// The first lookup of a skin adds a zero counter and saves it, so even reading CountAdsSkin
    /// can cause a save.
    /// </summary>
    private static CountAdsSkin CounterOf(int id)
    {
        if (Record.countAdsSkins.Find(counter => counter.id == id) is { } saved)
            return saved;
        Record.countAdsSkins.Add(new CountAdsSkin(count: 0, id));
        GameManager.Instance.SaveDataCreatePlayer();
        return Record.countAdsSkins[^1];
    }

    private void CountVideo(DataSkinItem skin)
    {
        var counter = CounterOf(skin.id);
        counter.count = Saturating.OneMore(counter.count);
        // With a limit of 3, the second video starts a wait and the third grants the skin at once.
        if (counter.count >= skin.numberLimit)
        {
            // The skin has to be owned and worn before the announcement, because listeners redraw
            // the cards from the record.
            Gain(skin.id);
            AnnounceGain(skin.id);
            ReportPurchase(skin.id, price: 0);
        }
        else
        {
            counter.timeCountSave.SetTime(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(skin.timeDelayAds));
            CheckRemainTimeDelayClaim();
        }
        GameManager.Instance.SaveDataCreatePlayer();
        UpdateView();
        EngineLog.Info("finish video");
    }

    private void AllowVideo(bool isAllowed) =>
        buttonAds.Object.Get<Widget>().IsInputTarget = buttonAds.IsInteractable = isAllowed;

    private void StopTicker()
    {
        IDelayTimeWatchAdsClaim?.Dispose();
        IDelayTimeWatchAdsClaim = null;
    }
}
