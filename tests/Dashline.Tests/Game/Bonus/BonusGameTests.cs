/*
 * Plays the two bonus games through their on-screen buttons and checks the bouts, rewards and
 * return to the levels. The usual path is WinBout, then a tap on Collect, then either BuyNextBout
 * or Leave; a third collected bout ends the game by itself. Panel and Ring fetch the current
 * scene's objects on each use, so they are valid only while a bonus game is loaded. Some tests go
 * below that path, tapping Hit and watching the fighters, the bag and the progress bar directly.
 */
using BonusStage;
using Dashline.Game.Bonus;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Data;
using Dashline.Game.Flow;

namespace Dashline.Tests.Game.Bonus;

public sealed class BonusGameTests
{
    private static BonusStagePanel Panel => Stage.Find<BonusStagePanel>()!;

    private static PunchingBadGuyController Ring => PunchingBadGuyController.Instance;

    private static long Gold => ResourcesUtil.Instance.GetResourceGold();

    /// <summary>
    /// The rewards differ by game as well as by bout: one bout against the bad guy pays 100 gold
    /// and a skin, two on the bag pay 500 gold and a skin. All three bouts come to 500 gold and two
    /// skins in both.
    /// </summary>
    [Theory]
    [InlineData(MiniGameMode.PunchingBadGuy, 3, 500, 2)]
    [InlineData(MiniGameMode.PunchingBag, 3, 500, 2)]
    [InlineData(MiniGameMode.PunchingBadGuy, 1, 100, 1)]
    [InlineData(MiniGameMode.PunchingBag, 2, 500, 1)]
    public void A_game_played_out_or_left_early_pays_its_bouts_and_leads_to_the_next_level(
        MiniGameMode mode,
        int bouts,
        int gold,
        int skins
    )
    {
        using var game = Playthrough.InMiniGame(mode);
        // Both values are read before the first bout, since gold is judged by its difference and
        // the level by where the player goes next.
        var (goldBefore, nextLevel) = (Gold, game.Record.currentLevel);

        for (var bout = 1; bout <= bouts; bout++)
        {
            if (bout > 1)
                game.BuyNextBout();
            game.WinBout();
            game.Tap("Collect");
        }
        // After three bouts the game closes without a tap on Leave.
        if (bouts < 3)
            game.Tap("Leave");
        game.Step();

        Assert.Equal((gold, skins), (Gold - goldBefore, game.Record.Inventory.ownedSkins.Count));
        // Level numbers start at 1 and the list at 0, hence the subtraction. The scene is named
        // after respectiveLevel, which need not equal the player's level number.
        Assert.Equal(
            ["Home", $"Level{GameManager.Instance.segment.LevelData[nextLevel - 1].respectiveLevel}"],
            Stage.Loaded.Select(scene => scene.Name)
        );
        game.WinAndGoOn();
        Assert.Equal(nextLevel + 1, game.Saved("currentLevel"));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Tapping_as_fast_as_can_be_lands_blows_steadily_and_wins_the_bout_once(int frameRate)
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBadGuy, new() { FrameRate = frameRate });
        game.Run(seconds: 0.5);
        var row = LoadResourcesController.Instance.LoadPunchingBadGuyData().badGuyItems[0];
        var (fullHealth, blows, framesSinceBlow) = (row.hp, 0, 0);
        // Counts each blow as it lands and restarts the frame count, which the loop below uses to
        // notice a fighter who has stopped hitting.
        Ring.player.myAnimator.On(nameof(Fighter.MakeHit), () => (blows, framesSinceBlow) = (blows + 1, 0));
        Assert.True(Panel.punchingBadGuyTut.IsActive);

        while (game.OpenWindow is null)
        {
            game.Tap(Display.Size / 2);
            framesSinceBlow += 2;
            // Each tap adds two frames to the count, and the limit is half a second: 15 frames at
            // 30 per second, 30 at 60. The limit is lifted when the ring is not in play.
            Assert.True(!Ring.IsPlaying || framesSinceBlow <= frameRate / 2, "The fighter has stalled.");
        }
        game.Run(seconds: 3);

        // One blow takes one point, and the 3 s after the window opened brought no more. The table
        // row must keep its hp, because the fight would otherwise wear down shared data.
        Assert.Equal((fullHealth, fullHealth), (blows, row.hp));
        Assert.Equal("Die", Ring.currentEnemy.myAnimator.StateName);
        Assert.False(Panel.punchingBadGuyTut.IsActive);
        Assert.Equal(1 / 3f, Panel.barGroup.processImg.Fill, precision: 3);
        Assert.Equal([true, false, false], Panel.RewardItems.Select(icon => icon.IsActive));
    }

    [Fact]
    public void A_bad_guy_who_is_hit_on_his_way_in_still_walks_up_to_the_fighter()
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBadGuy);
        game.WinBout();
        game.Tap("Collect");
        game.BuyNextBout();
        var badGuy = Assert.Single(Ring.enemies, enemy => enemy.Object.IsActive);
        var fullHealth = badGuy.HitPoints;

        game.Tap("Hit");
        game.RunUntil(() => badGuy.HitPoints < fullHealth);
        // The blow lands while he is still walking, and his movement must stay enabled or he would
        // stop short of the fighter.
        Assert.True(badGuy.CharacterMove.Enabled);
        game.Run(seconds: 2);

        Assert.Same(Ring.enemies[1], badGuy);
        Assert.Equal("Idle", badGuy.myAnimator.StateName);
        Assert.InRange(Vector3.Distance(badGuy.Object.Position, Ring.player.Object.Position), 1.5f, 1.9f);
    }

    [Fact]
    public void The_bag_swings_softly_twice_and_then_hard_and_the_bar_reaches_each_mark()
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBag);
        List<(string Swing, float Bar, int Lit)> punches = [];

        // Hit is tapped for the first punch only. The later ones follow from BuyNextBout in the
        // loop.
        game.Tap("Hit");
        var bag = PunchingBagController.Instance.PunchingBag;
        while (true)
        {
            game.RunUntil(() => PunchingBagController.Instance.Hited);
            // The swing is read as soon as the punch lands, because the animator may have moved on
            // by the time the reward window opens.
            var swing = bag.animator.StateName;
            Assert.False(game.Shows("Hit") || game.Shows("NextBout") || game.Shows("Leave"));
            game.WaitFor<BonusRewardPopup>();
            punches.Add((swing, bag.process.LocalScale.Y, bag.RewardItems.Count(icon => icon.IsActive)));
            game.Tap("Collect");
            // Collecting the third reward leaves the bonus game, which is what ends this otherwise
            // endless loop.
            if (game.MiniGame is null)
                break;
            game.BuyNextBout();
        }

        Assert.Equal([("SoftPunch", 0.9f, 1), ("SoftPunch", 1.75f, 2), ("HardPunch", 2.5f, 3)], punches);
    }

    [Fact]
    public void An_abandoned_video_buys_no_bout_and_leaves_the_offer_standing()
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBadGuy);
        game.WinBout();
        game.Tap("Collect");

        game.Tap("NextBout");
        game.AbandonVideo();
        game.Run(seconds: 1);

        // Giving up the video must not start a bout, and both buttons must work again so that the
        // player can retry or leave.
        Assert.False(Ring.IsPlaying);
        Assert.True(game.CanTap("NextBout") && game.CanTap("Leave"));
        Assert.Contains(game.Events, sent => sent.ToString().Contains("bonus_reward_PunchingBadGuy"));
    }
}
