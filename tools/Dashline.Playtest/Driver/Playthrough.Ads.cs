using Dashline.Content.Ads;
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Services.Ads;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>The full-screen advertisement that covers the game now.</summary>
    public AdShowing? OpenAd => Services.AdOverlay.Showing;

    /// <summary>Runs until the next rewarded video has loaded.</summary>
    public void WaitForAds() => RunUntil(() => AdsManager.Instance.HaveAds());

    /// <summary>Watches the video that was just asked for to its end, and closes it.</summary>
    public void WatchVideo()
    {
        var video = WaitForVideo();
        RunUntil(() => video.HasPaidReward);
        CloseAd();
    }

    /// <summary>Closes the video that was just asked for before it has paid.</summary>
    public void AbandonVideo()
    {
        WaitForVideo();
        CloseAd();
    }

    /// <summary>Closes the advertisement that is up or about to be, and runs the frame that delivers its result.</summary>
    public void CloseAd()
    {
        RunUntil(() => OpenAd is not null, withinSeconds: 1);
        Tap(Stage.FindNamed(AdCards.CloseButton)!.Get<Widget>().Centre);
        RunUntil(() => OpenAd is null, withinSeconds: 1);
        Step();
    }

    /// <summary>Minimises the window for a while, which may earn an app-open card.</summary>
    public void StayAway(double seconds)
    {
        SetMinimised(true);
        Clock.Advance(seconds);
        SetMinimised(false);
    }

    private AdShowing WaitForVideo()
    {
        RunUntil(() => OpenAd is { Kind: AdKind.Rewarded }, withinSeconds: 1);
        return OpenAd!;
    }
}
