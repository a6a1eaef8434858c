/*
 * Plays the game through Playthrough and checks what winning, losing, leaving a level, rating,
 * pausing and restarting do to the record in memory and to its saved copy. The Playthrough is
 * created first in each test, because Manager and Stage are read from the running game, and its
 * disposal ends that game. Calls on the manager change the record at once, whereas scene changes
 * are checked after game.Step(). Comparing game.Record with game.Saved tells a change that was
 * written from one that only lives in memory.
 */
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.UI;

namespace Dashline.Tests.Game.Flow;

public sealed class ProgressionTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that code after game.Restart()
    /// reaches the instance that is current then.
    /// </summary>
    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void A_win_tells_listeners_of_the_level_just_played_then_saves_and_loads_the_next()
    {
        using var game = Playthrough.AtLevel(5);
        var levelHeard = 0;
        // The listener copies currentLevel at the moment of the event. Hearing 5 although the
        // record ends at 6 proves that listeners are told before the level advances.
        Manager.RegisterListener(EventID.Complete, (_, _) => levelHeard = game.Record.currentLevel);

        Manager.CompleteLevel(isWin: true);
        game.Step();

        Assert.Equal(5, levelHeard);
        Assert.Equal((6, 6, 6), (game.Saved("currentLevel"), game.Saved("lastLevel"), game.Saved("countLevel")));
        Assert.Equal(["Home", SceneOf(6)], Stage.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void A_loss_saves_nothing_and_loads_the_same_level_afresh()
    {
        using var game = Playthrough.AtLevel(5);
        var played = Stage.Loaded[1];
        // Marks the record in memory only. If the loss saved anything, the 99 would reach the
        // stored gameCount, which has to stay 0.
        game.Record.gameCount = 99;

        Manager.CompleteLevel(isWin: false);
        game.Step();

        Assert.Equal((5, 5, 5), (game.Record.currentLevel, game.Record.lastLevel, game.Record.countLevel));
        Assert.Equal(0, game.Saved("gameCount"));
        Assert.Equal(["Home", SceneOf(5)], Stage.Loaded.Select(scene => scene.Name));
        // The reloaded scene has the same name, so only a different object shows that it was
        // really loaded again.
        Assert.NotSame(played, Stage.Loaded[1]);
    }

    /// <summary>
    /// The first two cases reach the last level of their segment. The other two cut the level list
    /// to 20 or 12 entries, so that the list ends before the segment's last level does.
    /// </summary>
    [Theory]
    [InlineData(3001, 41, false)]
    [InlineData(3002, 50, false)]
    [InlineData(3001, 20, true)]
    [InlineData(3001, 12, true)]
    public void After_the_last_level_or_the_end_of_its_list_every_win_replays_one_of_the_first_seventeen(
        int segment,
        int last,
        bool isListShorter
    )
    {
        // Starting one level early makes the first win land exactly on the last level, before the
        // replays begin.
        using var game = Playthrough.AtLevel(last - 1, segment);
        var levels = Manager.segment.LevelData;
        if (isListShorter)
            levels.RemoveRange(last, levels.Count - last);
        Manager.CompleteLevel(isWin: true);
        Assert.Equal(last, game.Record.currentLevel);

        SortedSet<int> replayed = [];
        // Many wins are needed for each candidate level to turn up. The set drops repeats and
        // sorts, so it can be compared with 1 to 17, or with 1 to 12 when the list has only 12
        // levels.
        for (var win = 0; win < 150; win++)
        {
            Manager.CompleteLevel(isWin: true);
            replayed.Add(game.Record.currentLevel);
        }

        Assert.Equal(Enumerable.Range(1, Math.Min(last, 17)), replayed);
        // Replays leave lastLevel where it was while countLevel goes on: with 41 as the last
        // level, 150 more wins end at 41 and 191.
        Assert.Equal((last, last + 150), (game.Record.lastLevel, game.Record.countLevel));
    }

    [Fact]
    public void Any_scene_but_a_level_rests_the_level_manager_until_a_level_is_back()
    {
        using var game = Playthrough.AtLevel(
            4,
            options: new() { Catalog = catalog => catalog.AddScene("Interlude", () => { }) }
        );
        var levelsLoaded = 0;
        // Registered after the level is up, so the first load is not counted and the 1 further
        // down stands for the return alone.
        Manager.RegisterListener(EventID.LoadLevelComplete, (_, _) => levelsLoaded++);

        Manager.UnloadScene(Manager.currentSceneName);
        Manager.LoadSceneAdditive("Interlude");
        game.Step();
        Assert.Equal((false, 0), (LevelManager.Instance.Enabled, levelsLoaded));

        // Closing works from the added scene as well: it goes away and the level that was left, 4,
        // is loaded in its place.
        Manager.CloseMiniGame();
        game.Step();
        Assert.Equal((true, 1), (LevelManager.Instance.Enabled, levelsLoaded));
        Assert.Equal(["Home", SceneOf(4)], Stage.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// 10 is a multiple of five and 11 is not; the third case shows that a rating already given
    /// outweighs a matching count.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(11, false, false)]
    [InlineData(10, true, false)]
    public void A_rating_is_offered_at_every_fifth_level_until_it_is_given(int count, bool hasRated, bool isOffered)
    {
        using var game = Playthrough.AtLevel(3);
        (game.Record.countLevel, game.Record.isRate) = (count, hasRated);

        Assert.Equal(isOffered, Manager.CheckRate());
        Assert.Equal(isOffered ? ScreenIds.RatePopup : null, game.OpenWindow?.Id);
    }

    [Fact]
    public void Pausing_and_quitting_save_the_record_and_resuming_does_not()
    {
        using var game = Playthrough.AtLevel(3);

        game.Record.gameCount = 1;
        // Minimising writes the 1. The 2 is set while minimised, so a save on resuming would show
        // up as a stored 2.
        game.SetMinimised(true);
        game.Record.gameCount = 2;
        game.SetMinimised(false);
        Assert.Equal(1, game.Saved("gameCount"));

        // The restart quits the running game first, which is what writes the 2 that the new run
        // reads back.
        game.Restart();
        Assert.Equal(2, game.Record.gameCount);
    }

    [Fact]
    public void The_wheel_is_remembered_across_a_restart_and_test_mode_is_not()
    {
        using var game = Playthrough.AtLevel(3);
        var spunAt = new DateTime(2027, 3, 4, 17, 5, 9);
        (Manager.LastSpinTime, Manager.SpinCount) = (spunAt, 4);
        Manager.SetCheat();
        Assert.True(Manager.isTest && Manager.reporter.IsActive);

        game.Restart();

        Assert.Equal((spunAt, 4), (Manager.LastSpinTime, Manager.spinCount));
        Assert.False(Manager.isTest || Manager.reporter.IsActive);
    }

    [Theory]
    [InlineData("")]
    [InlineData("the 45th of Never")]
    public void A_missing_or_unreadable_spin_time_is_the_start_of_yesterday(string stored)
    {
        using var game = Playthrough.AtLevel(3, options: new() { Preferences = { ["LastSpinTime"] = stored } });

        // Date drops the time of day, so any moment of a day gives midnight at the start of the
        // day before.
        Assert.Equal(game.Clock.UtcNow.Date.AddDays(-1), Manager.LastSpinTime);
    }

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 5 reads entry 4. The scene is named after
    /// that entry's respectiveLevel, which need not equal the level number.
    /// </summary>
    private static string SceneOf(int level) => "Level" + Manager.segment.LevelData[level - 1].respectiveLevel;
}
