/*
 * Plays the punching-bag mini-game and checks what the reward popup shows, pays and saves. Each
 * test starts its own Playthrough, wins one bout or goes through PlayToTheLastReward to the third,
 * then taps Collect and compares the gold and the owned skins with what they were. The popup is
 * inspected before the tap, since the skin granted is known only from the picture on it.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Data;
using Dashline.Game.Flow;

namespace Dashline.Tests.Game.Bonus;

public sealed class BonusRewardTests
{
    private static long Gold => ResourcesUtil.Instance.GetResourceGold();

    /// <summary>
    /// The second row leaves two skins to choose from, and its owned id 77 must also come back in
    /// the saved list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 5 })]
    [InlineData(new[] { 1, 2, 5, 77 }, new[] { 3, 4 })]
    public void The_last_bout_grants_the_missing_skin_that_it_shows_and_saves_it_at_once(int[] owned, int[] missing)
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBag, new() { Skins = owned });
        var popup = PlayToTheLastReward(game);
        // Single fails if the picture matches none of the missing skins or more than one.
        var shown = missing.Single(id =>
            LoadResourcesController.Instance.LoadSpriteSkin(id) == popup.rewardImg.Picture
        );
        var gold = Gold;
        Assert.True(popup.skinReward.IsActive && !popup.goldReward.IsActive);

        game.Tap("Collect");

        var saved = game.SavedRecord().GetProperty("inventoryNew").GetProperty("ownedSkins");
        // Skin 0 is added because the saved list holds it although the options do not name it.
        Assert.Equal(
            [.. owned.Append(0).Append(shown).Order()],
            saved.EnumerateArray().Select(id => id.GetInt32()).Order()
        );
        Assert.Equal(gold, Gold);
    }

    [Fact]
    public void With_every_skin_owned_the_last_bout_shows_and_grants_its_gold()
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBag, new() { Skins = [1, 2, 3, 4, 5] });
        var popup = PlayToTheLastReward(game);
        // Read after the earlier bouts, so that only this popup's pay is counted.
        var gold = Gold;
        Assert.True(popup.goldReward.IsActive && !popup.skinReward.IsActive);

        game.Tap("Collect");

        Assert.Equal(("800", 800), (popup.valueTxt.Text, Gold - gold));
        Assert.Equal(6, game.Record.Inventory.ownedSkins.Count);
    }

    [Fact]
    public void A_second_press_while_the_popup_closes_grants_nothing()
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBag);
        var popup = game.WinBout();
        var gold = Gold;

        game.Tap("Collect");
        game.Tap(popup.closeBtn.Object.Get<Widget>().Centre);
        // The frame blocks the finger while a window leaves, but the popup must not depend on that.
        popup.Close();

        // The bout pays 100 once; a repeated grant would give 200 or more.
        Assert.Equal(100, Gold - gold);
    }

    private static BonusRewardPopup PlayToTheLastReward(Playthrough game)
    {
        for (var bout = 0; bout < 2; bout++)
        {
            game.WinBout();
            game.Tap("Collect");
            game.BuyNextBout();
        }
        return game.WinBout();
    }
}
