/*
 * Plays through the game with simulated advertising services and checks which ads are requested,
 * shown and closed, and when. Funnel, from AdStories, runs a piece of the story and returns the
 * names of the advertising events reported meanwhile, so an empty string means that nothing was
 * asked for. The home panel makes an app-open request of its own soon after the start, and tests
 * about other cards must let it pass or switch it off first.
 */
using Dashline.Game.Ads;
using Dashline.Game.UI.Home;
using Dashline.Services.Ads;
using static Dashline.Tests.Game.Ads.AdStories;

namespace Dashline.Tests.Game.Ads;

public sealed class AdServiceTests
{
    private const string AppOpenFunnel = "ad_oaa_eligible ad_oaa_request ad_oaa_fill ad_oaa_impress";

    [Fact]
    public void Start_up_loads_one_of_each_kind_once_and_shows_only_the_banner()
    {
        using var game = Playthrough.AtLevel(5);
        // Loading is asked for again here, after the start, and must not add to the requests
        // listed below.
        AdvertisementManager.Instance.LoadAds();
        AdsManager.Instance.ShowAppOpenAds();
        game.Run(seconds: 1);

        // App-open events are left out of this comparison.
        Assert.Equal(
            "ad_interstitial_request ad_interstitial_request ad_rv_request ad_banner_request ad_banner_eligible "
                + "ad_interstitial_fill ad_rv_fill ad_banner_fill ad_banner_impress",
            string.Join(' ', game.EventNames.Where(name => name.StartsWith("ad_") && !name.StartsWith("ad_oaa")))
        );
        Assert.True(game.Services.Mediation.Banners.IsOnScreen);
        Assert.Null(game.OpenAd);
    }

    [Fact]
    public void A_banner_asked_for_before_a_slow_start_appears_after_it_and_can_be_hidden()
    {
        using var game = Playthrough.AtLevel(
            5,
            options: new() { Services = services => services.Mediation.InitialisationSeconds = 3 }
        );
        var banners = game.Services.Mediation.Banners;
        // The start takes 3 seconds, so the banner cannot be there yet; without this check the
        // wait below might prove nothing.
        Assert.False(banners.IsOnScreen);
        game.RunUntil(() => banners.IsOnScreen);

        Assert.Equal("ad_banner_closed", game.Funnel(AdsManager.Instance.DestroyBannerAds));
        Assert.False(banners.IsOnScreen);
    }

    [Fact]
    public void An_app_open_card_greets_a_return_after_more_than_ten_seconds_but_not_the_first_return()
    {
        using var game = Playthrough.AtLevel(5);
        // Lets the home panel's own request go by, so that it does not fall into the first
        // measured stretch.
        game.Run(seconds: 1);
        // Away for 60 seconds, well over the limit, and still no card: the first return is exempt.
        // The 9 seconds after it are too short, and the 12 are enough.
        Assert.Equal("", game.Funnel(() => game.StayAway(60)));
        Assert.Equal("", game.Funnel(() => game.StayAway(9)));
        Assert.Null(game.OpenAd);

        Assert.Equal(AppOpenFunnel, game.Funnel(() => game.StayAway(12)));
        Assert.Equal(AdKind.AppOpen, game.OpenAd?.Kind);

        // The card pauses the game too, and lingering on it must not bring up the next.
        game.Run(seconds: 15);
        // The card was open for 15 seconds, longer than the limit, so closing it could be mistaken
        // for another return.
        game.CloseAd();
        Assert.Null(game.OpenAd);
    }

    [Fact]
    public void The_home_panel_reveals_the_level_before_its_one_app_open_request_of_the_run()
    {
        using var game = Playthrough.AtLevel(5);
        var backdrop = Stage.Find<HomePanel>()!.background;

        // At 0.4 seconds the backdrop is still fading and nothing is requested; by 0.6 it is gone
        // and the request is out.
        Assert.Equal("", game.Funnel(() => game.Run(seconds: 0.4)));
        Assert.InRange(backdrop.Alpha, 0.01f, 1);
        Assert.Equal(AppOpenFunnel, game.Funnel(() => game.Run(seconds: 0.2)));
        Assert.Equal(0, backdrop.Alpha);

        // Starting a level and reloading must not bring a second request in the same run.
        game.StartLevel();
        game.Tap("Reload");
        Assert.Equal("", game.Funnel(() => game.Run(seconds: 2)));
    }

    [Fact]
    public void Minimising_the_splash_leaves_no_app_open_card_for_the_home_panel()
    {
        using var game = Playthrough.AtLevel(5);
        game.RestartAtSplash();
        game.Run(seconds: 1);
        game.StayAway(60);
        game.RunToLevel();

        // The home panel's request still reports its four events, but no card is open a second
        // later.
        Assert.Equal(AppOpenFunnel, game.Funnel(() => game.Run(seconds: 1)));
        Assert.Null(game.OpenAd);
    }

    [Fact]
    public void Coming_back_from_an_interstitial_brings_no_app_open_card_but_arms_the_next_return()
    {
        using var game = Playthrough.AtLevel(5);
        SkipLaunchOffer();
        // Uses up the exempt first return. Otherwise the missing card after the interstitial could
        // be put down to that rule.
        game.StayAway(1);

        var funnel = game.Funnel(() =>
        {
            AskForInterstitial();
            // The interstitial stays open for more than ten seconds, so its length alone would
            // qualify for a card.
            game.Run(seconds: 15);
            game.CloseAd();
            game.Run(seconds: 1);
        });
        Assert.DoesNotContain("ad_oaa", funnel);

        Assert.Equal(AppOpenFunnel, game.Funnel(() => game.StayAway(12)));
    }

    [Fact]
    public void Rating_opens_the_games_page_in_the_store()
    {
        // The player starts as not having rated, so the flag below can only have been set by the
        // call. The host in the settings must turn up in the opened address.
        using var game = Playthrough.AtLevel(
            5,
            options: new() { HasRated = false, Settings = """{ "storeHost": "games.example" }""" }
        );

        AdsManager.Instance.RateApp();

        Assert.True(game.Record.isRate);
        Assert.Equal(
            "https://games.example/store/apps/details?id=com.example.dashline",
            Assert.Single(game.Device.OpenedAddresses).AbsoluteUri
        );
    }
}
