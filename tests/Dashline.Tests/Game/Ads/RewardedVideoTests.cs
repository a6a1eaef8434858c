/*
 * Follows a rewarded video from the click to its result and on to the loading of the next one. A
 * test names an ending as "watched", "abandoned" or "broken"; AskForVideoThatIs prepares that
 * ending and makes the request, and Finish brings it about, so the two must be given the same
 * word. The list returned by AskForVideo fills with callback names as they arrive, which lets a
 * test check both that a result came and that it did not come early. Other tests cover input, the
 * countdown, load retries and test mode.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Ads;
using Dashline.Game.Flow;
using Dashline.Services.Ads;
using static Dashline.Tests.Game.Ads.AdStories;

namespace Dashline.Tests.Game.Ads;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// A broken video never opens, so its row has no impression or close, its callback text is
    /// empty and the request for the next video precedes the failure. Only the watched one raises
    /// numberAds.
    /// </summary>
    [Theory]
    [InlineData("watched", "finished", 1, "ad_rv_impress ad_rv_closed ad_rv_request ad_rv_success")]
    [InlineData("abandoned", "failed", 0, "ad_rv_impress ad_rv_closed ad_rv_request ad_rv_skip")]
    [InlineData("broken", "", 0, "ad_rv_request ad_rv_fail")]
    public void A_video_gives_one_result_and_the_next_is_loaded(string end, string callback, int count, string steps)
    {
        using var game = Playthrough.AtLevel(5);
        List<string> heard = [];

        var funnel = game.Funnel(() =>
        {
            heard = AskForVideoThatIs(end, game);
            Finish(end, game);
            // This wait has to be inside the funnel callback, because the closing ad_rv_fill is
            // reported only when the next video has loaded.
            game.WaitForAds();
        });

        Assert.Equal($"ad_rv_click ad_rv_eligible {steps} ad_rv_fill", funnel);
        Assert.Equal(callback, string.Join(' ', heard));
        Assert.Equal(count, game.Record.numberAds);
        Assert.Contains("ad_rv_fill location=shop button_name=watch", game.Events.Select(sent => sent.ToString()));
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("abandoned")]
    [InlineData("broken")]
    public void Screens_take_no_input_until_the_result_is_in(string end)
    {
        using var game = Playthrough.AtLevel(5);
        var screen = new SceneObject("Screen").Add(new Canvas { Order = 60 }).Object;
        var button = screen.AddWidget("Close", Place.Centre(), new Widget { Size = new(200), IsInputTarget = true });

        AskForVideoThatIs(end, game);
        // Input is already blocked in the frame of the request. After a step the check loosens to
        // "not this button", which allows something else on screen to be the target.
        Assert.Null(WidgetInput.TargetAt(button.Centre));
        game.Step();
        Assert.NotSame(button, WidgetInput.TargetAt(button.Centre));

        Finish(end, game);
        Assert.Same(button, WidgetInput.TargetAt(button.Centre));
    }

    [Fact]
    public void The_game_stands_still_under_a_video_whose_countdown_stands_still_while_minimised()
    {
        using var game = Playthrough.AtLevel(5);
        var heard = AskForVideo();
        game.Step();
        var gameTime = Clock.Time;

        // The countdown sees 4.5 s before the game is minimised and 0.6 s after, 5.1 s in all. Had
        // the 20 s between them counted, the reward would already be paid at the first check.
        game.Run(seconds: 4.5);
        game.SetMinimised(true);
        game.Run(seconds: 20);
        game.SetMinimised(false);
        Assert.False(game.OpenAd!.HasPaidReward);

        game.Run(seconds: 0.6);
        Assert.True(game.OpenAd.HasPaidReward);
        Assert.Equal(gameTime, Clock.Time);
        Assert.Empty(heard);

        game.CloseAd();
        Assert.Equal(["finished"], heard);
        Assert.Null(game.OpenAd);
    }

    [Fact]
    public void Failed_loads_are_retried_every_six_seconds_and_a_request_meanwhile_is_only_a_click()
    {
        using var game = Playthrough.AtLevel(
            5,
            options: new()
            {
                HasInterstitials = false,
                Services = services => services.Mediation.RewardedVideos.LoadError = AdError.NoNetwork,
            }
        );
        SkipLaunchOffer();
        List<string> heard = [];
        Assert.Equal("ad_rv_click", game.Funnel(() => heard = AskForVideo()));

        // At a tenth of normal speed 5.5 real seconds are about half a second of game time, so the
        // retries below come when expected only if they run on real time.
        Clock.Scale = 0.1f;
        Assert.Equal("", game.Funnel(() => game.Run(seconds: 5.5)));
        // These 8 s reach from 5.5 s to 13.5 s, which takes in the retries near 6 s and 12 s. Each
        // round asks for an interstitial and a video, hence four requests.
        Assert.Equal(
            "ad_interstitial_request ad_rv_request ad_interstitial_request ad_rv_request",
            game.Funnel(() => game.Run(seconds: 8))
        );

        game.Services.Mediation.RewardedVideos.LoadError = null;
        game.WaitForAds();
        // The click made while nothing was loaded is not kept: a video that loads later does not
        // answer it.
        Assert.Empty(heard);
    }

    [Fact]
    public void Test_mode_pays_at_once_and_shows_and_counts_nothing()
    {
        using var game = Playthrough.AtLevel(5);
        GameManager.Instance.SetCheat();

        // The callback is heard before any frame has run, so the reward is paid inside the request
        // itself.
        Assert.Equal(["finished"], AskForVideo());
        Assert.False(AskForInterstitial());
        game.Run(seconds: 1);

        Assert.Null(game.OpenAd);
        Assert.Equal(0, game.Record.numberAds);
        Assert.True(AdsManager.Instance.CanWatchInterstitialAds);
    }

    private static List<string> AskForVideoThatIs(string end, Playthrough game)
    {
        // The display error has to be in place before the request, since that request is what
        // tries to show the video.
        if (end == "broken")
            game.Services.Mediation.RewardedVideos.DisplayError = AdError.NoNetwork;
        return AskForVideo();
    }

    /// <summary>
    /// A broken video leaves no ad to close, so that ending runs the game until the failure has
    /// been reported.
    /// </summary>
    private static void Finish(string end, Playthrough game)
    {
        if (end == "watched")
            game.WatchVideo();
        else if (end == "abandoned")
            game.AbandonVideo();
        else
            game.RunUntil(() => game.Reported("ad_rv_fail") > 0);
    }
}
