/*
 * Checks what the player sees during a level: energy, enemies, hints, the reload button and the
 * flash at a death. Tests enter through AtHome and StartLevel, or play straight to a result, and
 * then read the ModePlayPanel or the loaded scenes. Several of them reload at awkward moments, to
 * show that one playable level remains and that nothing from the old one carries over.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.UI;
using Dashline.Game.UI.Level;
using Dashline.Tests.Game.Gameplay;
using static Dashline.Tests.Game.UI.ScreenStories;

namespace Dashline.Tests.Game.UI;

public sealed class LevelDisplayTests
{
    private const int SegmentWithHints = 3004;

    /// <summary>
    /// Looked up at each use, so a test does not hold on to a panel from before a reload.
    /// </summary>
    private static ModePlayPanel Panel => Stage.Find<ModePlayPanel>()!;

    [Fact]
    public void A_strike_takes_one_enemy_and_one_pip_off_the_bar_that_pickups_fly_to()
    {
        using var game = AtHome();
        game.StartLevel();
        // The starting energy is read from the game, so the test checks the loss of one and not a
        // fixed amount.
        var energy = (int)game.Energy();
        Assert.Equal(("Level 7", "1", $"{energy}", energy), Shown());

        game.PlayToWin();

        Assert.Equal(("Level 7", "0", $"{energy - 1}", energy - 1), Shown());
        // The point the pickups fly to lies in the world, so it is projected to the screen before
        // it is compared with the bar.
        var target = Camera.Main!.Viewpoint.ToScreen(Yard.Manager.manaPoint);
        Assert.True(Panel.parentEnergy.Get<Widget>().Contains(target));

        static (string, string, string, int) Shown() =>
            (
                Panel.textLevel.Text,
                Panel.textNumberEnemies.Text,
                Panel.textNumberEnergy.Text,
                Panel.uiEnergies.Count(pip => pip.remain.IsRunning)
            );
    }

    /// <summary>
    /// Segment 3002 shows energy from level 9 but not at 8, with hints at both. Segment 3004 has no
    /// hint yet at level 2, though the hint test below uses one at level 12.
    /// </summary>
    [Theory]
    [InlineData(3001, 12, true, false)]
    [InlineData(3002, 8, false, true)]
    [InlineData(3002, 9, true, true)]
    [InlineData(SegmentWithHints, 2, true, false)]
    [InlineData(3007, 12, true, false)]
    public void The_segment_decides_when_energy_and_hints_appear(int segment, int level, bool energy, bool hint)
    {
        using var game = AtHome(level, segment);
        game.StartLevel();

        Assert.Equal((energy, hint), (game.Shows("EnergyBar"), game.Shows("Hint")));
    }

    [Fact]
    public void A_levels_first_hint_costs_a_video_and_is_free_after_a_reload()
    {
        using var game = AtHome(level: 12, SegmentWithHints);
        game.StartLevel();

        game.Tap("Hint");
        // The tap alone must not reveal the hint. It comes once the video has been watched, and
        // the button then goes away.
        Assert.False(IsHinting());
        game.WatchVideo();
        Assert.True(IsHinting());
        Assert.False(game.Shows("Hint"));

        game.Tap("Reload");
        game.StartLevel();
        // The missing video icon marks the hint as paid for. The single ad click at the end
        // confirms that the second tap asked for no video.
        Assert.False(Panel._hintButton.iconAds.IsRunning);
        game.Tap("Hint");
        Assert.True(IsHinting());
        Assert.Single(game.EventNames, "ad_rv_click");

        static bool IsHinting() => Yard.Manager.pathCreator!.tutorialObject!.IsActive;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_level_that_is_reloaded_in_slow_motion_can_be_played(int level)
    {
        using var game = AtHome(level);
        game.StartLevel();
        var hero = game.Hero;

        game.Tap("Reload");
        // Scale and physics step have to be restored together. Were the step left at its slowed
        // value, the new level would run its physics differently.
        Assert.Equal((1, Clock.FullSpeedPhysicsStep), (Clock.Scale, Clock.PhysicsStep));
        // Level 1 goes straight back into play without the home panel.
        Assert.Equal(level > 1, game.Shows("HomePanel"));
        game.Step();

        // A different hero shows that the level was really loaded again and not just reset.
        Assert.NotSame(hero, game.Hero);
        game.Win();
    }

    [Theory]
    [InlineData(7, 2, 0)]
    [InlineData(7, 2, 6)]
    [InlineData(7, 3, 12)]
    [InlineData(10, 1, 0)]
    [InlineData(5, 2, 20)]
    public void Quick_taps_on_reload_leave_one_playable_level_and_no_window(int level, int taps, int framesApart)
    {
        using var game = AtHome(level, options: new() { HasRated = false, HasInterstitials = false });
        // The rating popup comes up at multiples of five and has to be dismissed before the level
        // can start.
        if (level % 5 == 0)
            game.Tap("Nope");
        game.StartLevel();
        // Later taps must hit this same spot even when the button is no longer there, so the place
        // is kept and not looked up again.
        var reload = game.PlaceOf("Reload");

        // The home panel's settings button lies where the reload button was.
        var reports = game.Reports(() =>
        {
            for (var tap = 0; tap < taps; tap++)
            {
                game.Tap(reload);
                game.Step(framesApart);
            }
            game.Run(seconds: 2);
        });

        Assert.Null(game.OpenWindow);
        // An empty list shows that no extra tap reached a control that reports, such as the
        // settings button.
        Assert.Empty(reports);
        Assert.Single(Stage.Loaded, scene => scene.Name.StartsWith("Level", StringComparison.Ordinal));
        game.Lose();

        // The way home from a level still offers the rating.
        game.Tap("Close");
        game.RunUntil(() => game.OpenWindow is not null || game.CanTap("TapToPlay"));
        Assert.Equal(level % 5 == 0 ? ScreenIds.RatePopup : null, game.OpenWindow?.Id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reloading_at_the_last_moment_of_the_result_delay_opens_no_window_over_the_new_level(bool wins)
    {
        using var game = AtHome();
        Action play = wins ? game.PlayToWin : game.PlayToLose;
        play();
        var decidedAt = Clock.Frame;
        game.RunUntil(() => game.OpenWindow is not null);
        // The delay is measured in a first round and not written down, so the second round still
        // hits the right frame if the delay changes.
        var delay = (int)(Clock.Frame - decidedAt);
        game.Tap("Close");

        // The finger lifts in the very frame in which the result falls due.
        play();
        // Stops two frames early to leave room for the tap itself.
        game.Step(delay - 2);
        game.Tap("Reload");
        game.Run(seconds: 5);

        Assert.Null(game.OpenWindow);
        game.StartLevel();
        // After a loss the red flash must not linger over the reloaded level.
        Assert.Equal(0, Panel.hurtPanel.Alpha);
    }

    [Fact]
    public void A_death_flashes_up_in_one_second_and_fades_in_three()
    {
        using var game = AtHome();
        game.PlayToLose();

        game.Run(seconds: 1);
        Assert.Equal(1, Panel.hurtPanel.Alpha, tolerance: 0.05);
        // One second up and three down end at 4 s. The extra 0.1 s puts the check past the end, so
        // exactly zero can be expected.
        game.Run(seconds: 3.1);
        Assert.Equal(0, Panel.hurtPanel.Alpha);
    }
}
