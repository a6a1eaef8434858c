/*
 * Plays whole rounds, from splash or home panel through levels, results and videos, and compares
 * the order of reported events and the saved level. A further test visits the main screens in turn
 * to check where their controls lie and that waiting frames allocate nothing. PlayOneFrame and
 * BlindPainter serve that test by running the drawing code without drawing.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Flow;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Results;
using static Dashline.Tests.Game.UI.ScreenStories;

namespace Dashline.Tests.Game.UI;

public sealed class MainLoopTests
{
    [Fact]
    public void A_new_player_goes_from_the_splash_through_the_tutorial_to_the_home_panel()
    {
        using var game = Playthrough.AtSplash();
        List<string> texts = [];
        for (var step = 0; step < 5; step++)
        {
            // The first wait is shorter, so the samples fall at 0.1, 0.35, 0.6, 0.85 and 1.1 s,
            // away from the moments at which the dots change. The fifth sample shows the text
            // starting over.
            game.Run(seconds: step == 0 ? 0.1 : 0.25);
            texts.Add(Stage.Find<SplashScreen>()!.loadingText.Text);
        }
        Assert.Equal(["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING"], texts);

        var reports = game.Reports(() =>
        {
            game.RunToLevel();
            // A new player lands directly in the level, with neither the home panel nor the black
            // screen over it.
            Assert.False(game.Shows("HomePanel") || game.Shows("BlackScreen"));
            Assert.True(game.PlayLevel());
            game.WaitFor<VictoryWindow>();
            game.Tap("Close");
        });
        // The test accepts either case here. An ad that did open has to be closed before the home
        // panel can be read.
        if (game.OpenAd is not null)
            game.CloseAd();
        game.Run(seconds: 1);

        // The event prepare_level names the level just finished, not the next one, and comes
        // before the click that caused it.
        Assert.Equal(
            [
                "level_start",
                "level_win",
                "level_end level_id=01 level_retry=00 result=WIN",
                "popup_show_WinPopup",
                "prepare_level level_id=01",
                "button_click_win_close",
                "popup_close_WinPopup",
            ],
            reports
        );
        Assert.Single(game.EventNames, "splash_to_home");
        var home = Stage.Find<HomePanel>()!;
        Assert.Equal(("LEVEL 2", "100", 0), (home.textLevel.Text, home.textGold.Text, home.background.Alpha));

        game.Restart();
        // After a restart the player begins at the home panel and is not sent through the first
        // level again.
        Assert.True(game.CanTap("TapToPlay"));
    }

    [Fact]
    public void A_level_is_lost_retried_and_skipped_and_the_next_is_won_and_claimed()
    {
        using var game = AtHome(level: 7);

        var reports = game.Reports(() =>
        {
            game.Lose();
            game.Tap("Close");
            game.Lose();
            game.Tap("Skip");
            game.WatchVideo();
            game.WaitForAds();
            game.Win();
            game.Tap("Claim");
            game.WatchVideo();
        });

        // Every start from the home panel reports this pair, so it is spliced into the list three
        // times.
        string[] start = ["button_click_menu_tap_to_play", "level_start"];
        // The retry number counts attempts at one level: 00 and 01 for the two losses, 02 for the
        // skip, and 00 again on level 8. A claim reports the end of the level a second time.
        Assert.Equal(
            [
                .. start,
                "level_lose",
                "level_end level_id=07 level_retry=00 result=LOSE",
                "popup_show_LosePopup",
                "button_click_lose_close",
                "prepare_level level_id=07",
                "popup_close_LosePopup",
                .. start,
                "level_lose",
                "level_end level_id=07 level_retry=01 result=LOSE",
                "popup_show_LosePopup",
                "button_click_lose_skip",
                "level_end level_id=07 level_retry=02 result=SKIP",
                "prepare_level level_id=07",
                "popup_close_LosePopup",
                .. start,
                "level_win",
                "level_end level_id=08 level_retry=00 result=WIN",
                "popup_show_WinPopup",
                "button_click_win_claim",
                "level_end level_id=08 level_retry=00 result=WIN",
                "prepare_level level_id=08",
                "button_click_win_close",
                "popup_close_WinPopup",
            ],
            reports
        );
        // Level 7 was skipped and level 8 won, so both count as passed.
        Assert.Equal(9, game.Saved("currentLevel"));
    }

    [Fact]
    public void No_control_lies_under_the_banner_and_no_screen_allocates_while_it_waits()
    {
        // Starting at 4 makes the win lead to level 5, where the rating popup appears. That brings
        // the popup into the last check.
        using var game = AtHome(level: 4, options: new() { HasInterstitials = false, HasRated = false });

        Check("TapToPlay");
        game.Tap("Settings");
        Check("Close");
        game.Tap("Close");
        game.StartLevel();
        Check("Reload");
        game.Lose();
        Check("Close");
        game.Tap("Close");
        game.Win();
        game.Tap("Claim");
        game.AbandonVideo();
        Check("Close");
        game.Tap("Close");
        Check("Nope");

        // Waits for the control that arrives last and then one more second, so that moving
        // controls are not measured halfway. A name that arrives earlier would let the check run
        // too soon.
        void Check(string lastToArrive)
        {
            game.RunUntil(() => game.CanTap(lastToArrive));
            game.Run(seconds: 1);
            var controls = Stage.FindNamed("UIFrame")!.FindInChildren<Control>().Where(control => control.IsRunning);
            // Widgets as large as the display are left out, since they cover the banner's area by
            // design of their size. For the rest the lower edge counts: a box centred at 200 and
            // 100 high ends at 150 and just passes.
            Assert.All(
                controls.Select(control => control.Object.Get<Widget>()).Where(box => box.Size != Display.Size),
                box => Assert.True(box.Centre.Y - box.Size.Y / 2 >= 150, box.Object.ToString())
            );

            // Created before the measurement, so that its own allocation is not counted.
            var painter = new BlindPainter();
            // The least of five frames is used, so that a single allocation by the way does not
            // fail the test. An allocation in every frame does.
            Assert.Equal(0, Allocations.LeastOf(5, () => PlayOneFrame(game, painter)));
        }
    }

    /// <summary>
    /// Steps the game and paints each running view, so both updating and drawing are measured.
    /// </summary>
    private static void PlayOneFrame(Playthrough game, IPainter painter)
    {
        game.Step();
        foreach (var view in Stage.Running<FlatView>())
            view.Paint(painter);
    }

    /// <summary>
    /// Takes every call and does nothing, so that what is measured comes from the views and not
    /// from a real drawing backend.
    /// </summary>
    private sealed class BlindPainter : IPainter
    {
        public void Paint(
            Picture? picture,
            Vector2 size,
            in Matrix3x2 toScreen,
            Color tint,
            Vector2 shownFrom,
            Vector2 shownTo
        ) { }

        public void Paint(TextBlock text, in Matrix3x2 toScreen, Color tint) { }

        public void Clip(Vector2 bottomLeft, Vector2 topRight) { }

        public void Unclip() { }

        public void Cover() { }
    }
}
