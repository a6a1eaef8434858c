/*
 * Checks the windows after a win or a loss: what a claim pays, when closing works, and how the
 * level is completed around a video. AtHome starts at level 7, and Win and Lose play it and return
 * the open window. From there the tests tap, press or call Close directly, then compare gold, the
 * current level and the number of prepare_level events. A level must be completed once, however
 * the taps, the video and the window overlap.
 */
using Dashline.Content.Ads;
using Dashline.Game.Foundation;
using Dashline.Game.UI;
using Dashline.Game.UI.Results;
using Dashline.Services.Ads;
using Dashline.Tests.Game.Gameplay;
using static Dashline.Tests.Game.UI.ScreenStories;

namespace Dashline.Tests.Game.UI;

public sealed class ResultWindowTests
{
    /// <summary>
    /// The bands are symmetrical about zero and multiply a reward of 100: up to 6 degrees pays four
    /// times, 7 to 18 three times, and 19 or more twice.
    /// </summary>
    [Theory]
    [InlineData(6, 400)]
    [InlineData(-6, 400)]
    [InlineData(7, 300)]
    [InlineData(-18, 300)]
    [InlineData(19, 200)]
    [InlineData(-30, 200)]
    public void A_claim_pays_the_band_in_which_the_arrow_was_stopped(int angle, int paid)
    {
        // One tick of the arrow a frame, so that it can be stopped on any degree.
        using var game = AtHome(
            options: new()
            {
                Gold = 50,
                FrameRate = 100,
                HasInterstitials = false,
            }
        );
        var window = game.Win();
        // The basic 100 is already in the account when the window opens, although the text still
        // shows the old 50. A claim therefore adds only the difference: at 400 another 300, which
        // makes 450 in all.
        Assert.Equal((150, "50", "100"), (Gold, window.textCoin.Text, window.textCoinReward.Text));

        game.RunUntil(() => game.CanTap("Claim"));
        var button = game.PlaceOf("Claim");
        // The arrow goes on swinging while the button is held down. Pressing early leaves the
        // release to decide where it stops.
        game.Press(button);
        game.RunUntil(() => MathF.Round(VictoryWindow.WrapAngle(window.arrow.LocalRotation.Angles().Z)) == angle);
        game.Step();
        game.Release(button);
        Assert.Equal($"{paid}", window.textCoinBonusReward.Text);
        game.WatchVideo();

        Assert.Equal(50 + paid, Gold);
    }

    [Fact]
    public void A_claim_before_the_arrows_first_tick_doubles_the_gold()
    {
        using var game = AtHome();
        game.PlayToWin();
        // The level would set the time going again, so it is stopped as well.
        Yard.Manager.RegisterListener(EventID.Victory, (_, _) => (Clock.Scale, Yard.Manager.Enabled) = (0, false));
        var window = game.WaitFor<VictoryWindow>();

        game.Tap("Claim");
        // The arrow has not turned at all. Its angle of zero would lie in the band that pays four
        // times, but without a tick the claim pays double, which gives 200.
        Assert.Equal(Quaternion.Identity, window.arrow.LocalRotation);
        // Time has to run again before the video can be watched.
        Clock.Scale = 1;
        game.WatchVideo();

        Assert.Equal(200, Gold);
    }

    [Fact]
    public void The_arrow_rests_while_the_window_is_closed_and_swings_at_one_degree_a_tick_when_it_returns()
    {
        // One tick of the arrow a frame.
        using var game = AtHome(options: new() { FrameRate = 100, HasInterstitials = false });
        var window = game.Win();
        game.Tap("Close");
        // Closing takes a while, so the angle is noted only when the window has stopped running.
        game.RunUntil(() => !window.IsRunning);
        var angle = Angle();
        game.Run(seconds: 1);
        Assert.Equal(angle, Angle());

        // The game shows the same window object again, which is why Angle can go on reading the
        // first one.
        game.Win();
        var swept = 0f;
        for (var frame = 0; frame < 20; frame++)
        {
            angle = Angle();
            game.Step();
            // Absolute steps are added up, so a turn at the end of the swing does not cancel what
            // was swept before.
            swept += MathF.Abs(Angle() - angle);
        }

        Assert.Equal(20, swept, tolerance: 0.5f);

        // Wrapping keeps the angle signed. Otherwise passing zero would look like a jump of nearly
        // 360 degrees.
        float Angle() => VictoryWindow.WrapAngle(window.arrow.LocalRotation.Angles().Z);
    }

    [Theory]
    [InlineData(true, 2.5)]
    [InlineData(false, 3.5)]
    public void Close_does_nothing_until_its_prompt_has_arrived(bool wins, double seconds)
    {
        using var game = AtHome();
        ResultWindow window = wins ? game.Win() : game.Lose();

        // The first tap falls 0.15 s before the prompt is due and must leave the window open. The
        // second, at the full time, must close it.
        game.Run(seconds - 0.15);
        game.Tap(game.PlaceOf("Close"));
        Assert.Same(window, game.OpenWindow);

        game.Run(seconds: 0.15);
        game.Tap(game.PlaceOf("Close"));
        Assert.Null(game.OpenWindow);
        Assert.Equal(wins ? 8 : 7, game.Record.currentLevel);
    }

    [Theory]
    [InlineData("Claim", 200)]
    [InlineData("Skip", 0)]
    public void Hammering_close_round_a_video_completes_the_level_once_and_keeps_the_reward(string offer, int leastGold)
    {
        using var game = AtHome();
        if (offer == "Claim")
            game.Win();
        else
            game.Lose();
        game.RunUntil(() => game.CanTap("Close"));
        var close = game.PlaceOf("Close");

        game.Tap(offer);
        // This tap follows the offer at once, to catch the moment before the video covers the
        // window.
        game.Tap(close);
        // The video is closed only after its reward has been paid, so the reward must survive the
        // taps that follow.
        game.RunUntil(() => game.OpenAd is { HasPaidReward: true });
        game.Tap(game.PlaceOf(AdCards.CloseButton));
        for (var tap = 0; tap < 3; tap++)
            game.Tap(close);
        game.Run(seconds: 1);

        Assert.Equal(8, game.Record.countLevel);
        Assert.Single(game.EventNames, "prepare_level");
        // The arrow is not steered here, so a claim may pay from two to four times 100, that is
        // 200 to 400. For a skip both limits are zero, so the gold must be exactly zero.
        Assert.InRange(Gold, leastGold, 2 * leastGold);
    }

    // The screens take no input while a window comes or goes or a video is up, so these reach the window as a press
    // would that got past them, or as a close from elsewhere.
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 7)]
    public void A_second_close_of_a_window_that_has_completed_its_level_does_nothing(bool wins, int level)
    {
        using var game = AtHome();
        // The delegate stays bound to this window, so it can be called below after the window has
        // closed.
        Action close = wins ? game.Win().Close : game.Lose().Close;

        game.Tap("Close");
        close();
        game.Run(seconds: 1);

        Assert.Single(game.EventNames, "prepare_level");
        // A second completion would show as a second payment or as a level further on.
        Assert.Equal((wins ? 100 : 0, level), (Gold, game.Record.currentLevel));
    }

    [Theory]
    [InlineData(true, "Claim")]
    [InlineData(false, "Skip")]
    public void A_video_that_pays_after_its_window_has_gone_completes_nothing(bool wins, string offer)
    {
        using var game = AtHome();
        var window = wins ? (ResultWindow)game.Win() : game.Lose();

        game.Tap(offer);
        game.RunUntil(() => game.OpenAd is not null, withinSeconds: 1);
        // Closes the window past its own Close method, so the level has not been completed when
        // the video pays.
        UIFrame.Instance!.CloseWindow(window.Id);
        game.WatchVideo();
        game.Run(seconds: 1);

        Assert.DoesNotContain("prepare_level", game.EventNames);
        // The basic reward of the win stays, but the late payment adds nothing and the level
        // remains 7.
        Assert.Equal((wins ? 100 : 0, 7), (Gold, game.Record.currentLevel));
    }

    [Theory]
    [InlineData("abandoned")]
    [InlineData("not displayed")]
    [InlineData("not loaded")]
    public void A_video_that_does_not_pay_leaves_the_window_open_and_usable(string mishap)
    {
        using var game = AtHome(
            options: new()
            {
                HasInterstitials = false,
                Services = services =>
                {
                    var videos = services.Mediation.RewardedVideos;
                    // Null means no error, so in the "abandoned" case the video loads and shows as
                    // usual and is then left early.
                    videos.LoadError = mishap == "not loaded" ? AdError.NoNetwork : null;
                    videos.DisplayError = mishap == "not displayed" ? AdError.NoNetwork : null;
                },
            }
        );
        var window = game.Win();

        game.Tap("Claim");
        if (mishap == "abandoned")
            game.AbandonVideo();
        var angle = window.arrow.LocalRotation;
        game.Run(seconds: 0.1);
        // The arrow moves on only when no video could be loaded. In the other two cases it stays
        // where the claim stopped it.
        Assert.Equal(mishap == "not loaded", angle != window.arrow.LocalRotation);
        game.Tap("Close");

        // The failed claim costs nothing: closing keeps the basic 100 and moves on to level 8.
        Assert.Equal((100, 8), (Gold, game.Record.currentLevel));
    }
}
