/*
 * Decides whether a level offers a hint and whether it costs a video. OnShow must run for each
 * level, as it sets visibility and price; a click then goes through ShowHint to OnShowHint,
 * directly or as the video's reward.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Controls;

namespace Dashline.Game.UI.Level;

/// <summary>Shows the way through a level. The first hint of a level costs a video; on its replays it is free.</summary>
public sealed class HintButton : Component
{
    public required Button hintBtn;
    public required Image iconAds;

    private bool activeIconAds;
    /// <summary>
    /// The level last hinted. After a hint on level 7, 7 &lt; 7 is false and its replay is free; on
    /// level 8 the video is back.
    /// </summary>
    private int levelHintShowed;

    /// <summary>
    /// Sets the price as well as the icon, since ShowHint goes by this flag.
    /// </summary>
    public bool ActiveIconAds
    {
        get => activeIconAds;
        set
        {
            activeIconAds = value;
            iconAds.Object.SetActive(value);
        }
    }

    private static int CountLevel => GameManager.Instance.dataCreatePlayer.countLevel;

    public void OnShow()
    {
        var segment = GameManager.Instance.segment;
        Object.SetActive(
            CountLevel > segment.numberTutorial && CountLevel != segment.levelNewMechanic && segment.isEnableHint
        );
        ActiveIconAds = levelHintShowed < CountLevel;
    }

    public void ShowHint()
    {
        if (!activeIconAds)
        {
            OnShowHint();
            return;
        }
        AdsManager.Instance.ShowRewardVideo(
            BaseLocationNames.GAMEPLAY_WINDOW,
            BaseLocationNames.GAMEPLAY_HINT,
            OnShowHint,
            failedVideo: null,
            skippedVideo: null
        );
    }

    public void OnShowHint()
    {
        levelHintShowed = CountLevel;
        LevelManager.Instance.pathCreator?.ShowTutorial();
        // Hidden until the next OnShow, so one attempt gives one hint.
        this.Hide();
    }

    protected override void OnStart() => ButtonCallBack.AddListener(hintBtn, ShowHint);
}
