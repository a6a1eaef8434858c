/*
 * Tests when an interstitial is granted, which analytics steps the request reports and how the
 * saved ad counts move. Each test starts a Playthrough, sets the level, wait or failure that
 * matters, then asks through AskForInterstitial, whose result says whether an ad was shown. The
 * event names that game.Funnel collects while its callback runs are compared as one
 * space-separated string, so their order counts as well as their presence. Watch puts an earlier
 * advertisement behind the player for the tests that measure a wait or a running total.
 */
using Dashline.Game.Flow;
using Dashline.Services.Ads;
using static Dashline.Tests.Game.Ads.AdStories;

namespace Dashline.Tests.Game.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void The_first_one_comes_at_the_segments_level_and_is_reported_and_counted()
    {
        using var game = Playthrough.AtLevel(2);
        var firstLevel = GameManager.Instance.segment.startInterLevel;
        game.Record.countLevel = firstLevel - 1;
        // One level short of the threshold the funnel stays empty: refusal by level comes before
        // even the eligible step is reported.
        Assert.Equal("", game.Funnel(() => Assert.False(AskForInterstitial())));

        game.Record.countLevel = firstLevel;
        var funnel = game.Funnel(() =>
        {
            Assert.True(AskForInterstitial());
            game.CloseAd();
        });

        Assert.Equal(
            "ad_interstitial_eligible ad_interstitial_show ads_impression ad_interstitial_impress "
                + "ad_interstitial_request ad_interstitial_closed ad_interstitial_success",
            funnel
        );
        Assert.Contains(
            "ads_impression ad_type=Intersititial ad_location=Battle",
            game.Events.Select(sent => sent.ToString())
        );
        Assert.Equal(1, game.Record.interstitialAds);
    }

    /// <summary>
    /// The waits sit half a second either side of two limits. After a rewarded video nothing is
    /// reported at 9.5 s, only eligibility from 10.5 s, and an ad is shown at 30.5 s. After an
    /// interstitial, eligibility is already reported at 9.5 s and the ad is shown at 10.5 s.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Rewarded, 9.5, "")]
    [InlineData(AdKind.Rewarded, 10.5, "ad_interstitial_eligible")]
    [InlineData(AdKind.Rewarded, 29.5, "ad_interstitial_eligible")]
    [InlineData(AdKind.Rewarded, 30.5, "ad_interstitial_eligible ad_interstitial_show ads_impression")]
    [InlineData(AdKind.Interstitial, 9.5, "ad_interstitial_eligible")]
    [InlineData(AdKind.Interstitial, 10.5, "ad_interstitial_eligible ad_interstitial_show ads_impression")]
    public void None_is_shown_or_reported_too_soon_after_another_advertisement(AdKind last, double wait, string steps)
    {
        using var game = Playthrough.AtLevel(5, options: new() { FrameRate = 30 });
        Watch(last, game);
        // With game time stopped, the waits can pass only if they are measured in real time.
        Clock.Scale = 0;
        game.Run(wait);

        var isShown = false;
        Assert.Equal(steps, game.Funnel(() => isShown = AskForInterstitial()));
        game.Step();

        Assert.Equal(steps.Contains("ads_impression"), isShown);
        Assert.Equal(isShown, game.OpenAd is not null);
    }

    [Fact]
    public void A_second_paid_video_keeps_interstitials_away_for_ten_seconds_after_it()
    {
        using var game = Playthrough.AtLevel(5, options: new() { FrameRate = 30 });
        Watch(AdKind.Rewarded, game);
        // The second video comes 6 s after the first. At the first check it is 9.5 s old and the
        // first more than 15 s, so a wait counted from the first would already report eligibility.
        game.Run(seconds: 6);
        Watch(AdKind.Rewarded, game);

        game.Run(seconds: 9.5);
        Assert.Equal("", game.Funnel(() => AskForInterstitial()));
        game.Run(seconds: 1);
        Assert.Equal("ad_interstitial_eligible", game.Funnel(() => AskForInterstitial()));
    }

    [Fact]
    public void A_request_that_finds_none_loaded_starts_a_load()
    {
        using var game = Playthrough.AtLevel(5, options: new() { HasInterstitials = false });
        // Clearing the load error lets the load started by the refused request succeed, which is
        // what puts ad_interstitial_fill at the end of the funnel.
        game.Services.Mediation.Interstitials.LoadError = null;
        SkipLaunchOffer();

        var funnel = game.Funnel(() =>
        {
            Assert.False(AskForInterstitial());
            game.Run(seconds: 1);
        });

        Assert.Equal("ad_interstitial_eligible ad_interstitial_request ad_interstitial_fill", funnel);
    }

    [Fact]
    public void One_that_fails_to_display_is_no_impression()
    {
        using var game = Playthrough.AtLevel(5);
        game.Services.Mediation.Interstitials.DisplayError = AdError.NoNetwork;

        Assert.False(AskForInterstitial());
        game.Run(seconds: 1);

        // A failed display is reported once as a failure and adds neither an impression nor a
        // count.
        Assert.Equal((1, 0), (game.Reported("ad_interstitial_fail"), game.Reported("ads_impression")));
        Assert.Equal(0, game.Record.interstitialAds);
    }

    [Theory]
    [InlineData(AdKind.Rewarded, 10)]
    [InlineData(AdKind.Interstitial, 10)]
    [InlineData(AdKind.Interstitial, 20)]
    public void A_milestone_is_sent_once_when_the_sum_reaches_it(AdKind kind, int milestone)
    {
        // The two counters start one short of the milestone together: for 20 they are 4 and 15, so
        // the next advertisement of either kind makes 20.
        using var game = Playthrough.AtLevel(
            5,
            options: new() { Record = record => (record.interstitialAds, record.numberAds) = (4, milestone - 5) }
        );

        Watch(kind, game);
        Assert.Equal(1, game.Reported($"ads_complete_{milestone}"));

        // Waiting 31 s clears the longer wait that follows a rewarded video, so another
        // interstitial can take the sum past the milestone. The single event found afterwards
        // shows that passing it sends nothing more.
        game.Run(seconds: 31);
        Watch(AdKind.Interstitial, game);
        Assert.Single(game.EventNames, name => name.StartsWith("ads_complete", StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes an advertisement from request to close. The answer to the request is not checked, so
    /// callers must ask at a moment when one is granted.
    /// </summary>
    private static void Watch(AdKind kind, Playthrough game)
    {
        if (kind == AdKind.Rewarded)
        {
            AskForVideo();
            game.WatchVideo();
            return;
        }
        AskForInterstitial();
        game.CloseAd();
    }
}
