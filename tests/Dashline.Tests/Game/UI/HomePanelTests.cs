/*
 * Covers what a player can do from the home panel: start a level, rate the game, open and close
 * windows, and use the hidden test panel. Most tests reach the panel through AtHome, act by
 * tapping named controls, and then compare reported events, open windows or the saved record.
 * InTestPanel goes on from there through the five taps and the access code to the test fields.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Flow;
using Dashline.Game.Flow.Segments;
using Dashline.Game.UI;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Results;
using Dashline.Tests.Game.Gameplay;
using static Dashline.Tests.Game.UI.ScreenStories;

namespace Dashline.Tests.Game.UI;

public sealed class HomePanelTests
{
    [Fact]
    public void Drawing_on_the_level_behind_the_menu_starts_it_and_counts_as_the_path()
    {
        using var game = AtHome();

        // Nothing taps the play button first. The one stroke has to start the level and also serve
        // as the route that wins it.
        game.Draw(Yard.Route((0, 0)));

        game.WaitFor<VictoryWindow>();
        Assert.Single(game.EventNames, "button_click_menu_tap_to_play");
    }

    [Fact]
    public void The_first_rescue_is_explained_before_it_starts()
    {
        // The level number comes from the segment itself, so the test follows if the tutorial is
        // moved to another level.
        using var game = AtHome(new Segment3001().LevelShowTutorial);

        game.Tap("TapToPlay");
        Assert.False(Yard.Manager.isPlay);

        // Tapping to play only brings up the explanation. The level is reported as started once
        // that is confirmed.
        Assert.Equal(["level_start"], game.Reports(() => game.Tap("StartRescue")));
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void The_instructions_end_with_the_first_level_above_17(int level, bool areOver)
    {
        using var game = AtHome(level);
        // A lost level is enough to end the instructions, so no win is needed here.
        game.Lose();
        game.Tap("Close");

        Assert.Equal(areOver, GameManager.Instance.IsPassInstruction);
    }

    [Fact]
    public void The_rating_popup_returns_until_the_player_rates()
    {
        using var game = AtHome(level: 5, options: new() { HasRated = false, HasInterstitials = false });

        // The popup is already up on arrival at level 5. After "Nope" it must be back when the
        // lost level closes, or the tap on "Rate" would fail.
        foreach (var answer in new[] { "Nope", "Rate" })
        {
            game.Tap(answer);
            game.Lose();
            game.Tap("Close");
        }
        // Gives a popup that should not return the time to do so.
        game.Run(seconds: 1);

        Assert.Null(game.OpenWindow);
        Assert.Single(game.Device.OpenedAddresses);
        // The popup is answered and closed twice, but its showing is reported once.
        Assert.Equal(
            [
                "popup_show_RatePopup",
                "button_click_rate_nope",
                "popup_close_RatePopup",
                "button_click_rate_store",
                "popup_close_RatePopup",
            ],
            game.EventNames.Where(name => name.Contains("rate", StringComparison.OrdinalIgnoreCase))
        );
    }

    [Fact]
    public void The_settings_are_wired_and_reported_once_however_often_they_open()
    {
        using var game = AtHome();

        var reports = game.Reports(() =>
        {
            foreach (var button in new[] { "Settings", "Close", "Settings", "Rate" })
                game.Tap(button);
        });

        // The second opening reports the click but not the popup. One opened address after two
        // openings shows that the rate button was not wired twice.
        Assert.Equal(["button_click_menu_setting", "popup_show_SettingPopup", "button_click_menu_setting"], reports);
        Assert.Single(game.Device.OpenedAddresses);
    }

    // The close button of each of these windows lies where the settings button is. A second tap is one of a double tap
    // for as long as the desktop's double-click time, however many frames that is.
    [Theory]
    [InlineData("Skins", 60, 10, 500, false)]
    [InlineData("Skins", 60, 18, 500, false)]
    [InlineData("Trails", 60, 12, 500, false)]
    [InlineData("Wheel", 60, 10, 500, false)]
    [InlineData("Wheel", 60, 18, 500, false)]
    [InlineData("Skins", 30, 12, 500, false)]
    [InlineData("Skins", 30, 18, 500, true)]
    [InlineData("Skins", 144, 58, 500, false)]
    [InlineData("Skins", 60, 42, 800, false)]
    [InlineData("Skins", 60, 54, 800, true)]
    public void A_second_tap_on_a_close_button_opens_what_it_uncovered_only_once_the_double_click_time_has_passed(
        string opener,
        int frameRate,
        int framesApart,
        int doubleClickMilliseconds,
        bool opensSettings
    )
    {
        // The gap in time is frames divided by frame rate: 18 frames are 300 ms at 60 a second but
        // 600 ms at 30, and only the latter exceeds 500 ms. With a limit of 800 ms, 42 frames at
        // 60 (700 ms) are too few and 54 (900 ms) are enough.
        using var game = AtHome(
            options: new()
            {
                HasInterstitials = false,
                FrameRate = frameRate,
                DoubleTapTime = TimeSpan.FromMilliseconds(doubleClickMilliseconds),
            }
        );
        game.Tap(opener);
        game.RunUntil(() => game.CanTap("Close"));
        // The position is read while the window is open, because the second tap must land on the
        // same spot after the button has gone.
        var close = Stage.FindAll<Widget>().Single(widget => widget.Object.Name == "Close" && widget.IsRunning).Centre;

        var reports = game.Reports(() =>
        {
            game.TapTwice(close, framesApart);
            game.Run(seconds: 1);
        });

        Assert.Equal(opensSettings ? typeof(SettingsWindow) : null, game.OpenWindow?.GetType());
        Assert.Equal(opensSettings, reports.Contains("button_click_menu_setting"));
    }

    [Fact]
    public void Test_mode_takes_five_taps_and_the_access_code()
    {
        using var game = AtHome(options: new() { Settings = """{ "accessCode": "1a" }""" });
        // The panel is checked before each tap, so four taps must not be enough.
        for (var tap = 0; tap < 5; tap++)
        {
            Assert.False(game.Shows("TestPanel"));
            game.Tap("TestSpot");
        }

        // The line break submits the field. A wrong code leaves test mode off, and the right one
        // is accepted in either letter case.
        game.TypeInto("CodeField", "1b\n");
        Assert.False(GameManager.Instance.isTest || game.Shows("Log"));
        game.TypeInto("CodeField", "1A\n");
        game.TypeInto("GoldField", "250");
        game.Tap("SetGold");
        game.Tap("Log");
        // The warning is written after the log has been opened, and a frame passes before its
        // lines are read.
        EngineLog.Warning("Mind the gap");
        game.Step();

        Assert.Equal("250", Stage.Find<HomePanel>()!.textGold.Text);
        Assert.Contains("Mind the gap", Stage.Find<LogViewer>()!.Lines.Text);
    }

    /// <summary>
    /// A number inside the segment's list is taken over and closes the panel. Text, zero and a
    /// number past the end leave the panel open and the level at 7.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("twelve", 7)]
    [InlineData("0", 7)]
    [InlineData("999", 7)]
    public void A_test_level_that_the_segment_lacks_is_rejected(string typed, int level)
    {
        using var game = InTestPanel(level: 7);

        game.TypeInto("LevelField", typed + "\n");
        Assert.Equal(level == 7, game.Shows("TestPanel"));
        // The three counters have to move together, or stay together when the input is rejected.
        Assert.Equal((level, level, level), (game.Record.currentLevel, game.Record.lastLevel, game.Record.countLevel));
    }

    [Fact]
    public void A_change_of_segment_keeps_the_level_inside_the_new_list()
    {
        using var game = InTestPanel(level: 41);

        game.TypeInto("SegmentField", "2501\n");

        // The player stands on level 41, outside the range that is allowed after the change. The
        // corrected level must also be saved along with the segment.
        Assert.InRange(GameManager.Instance.HighestLevel, 1, 40);
        Assert.Equal(
            (2501, GameManager.Instance.HighestLevel),
            (game.Saved("testSegment"), game.Saved("currentLevel"))
        );
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static Playthrough InTestPanel(int level)
    {
        var game = AtHome(level, options: new() { Settings = """{ "accessCode": "1a" }""" });
        for (var tap = 0; tap < 5; tap++)
            game.Tap("TestSpot");
        game.TypeInto("CodeField", "1a\n");
        return game;
    }
}
