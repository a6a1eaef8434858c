/*
 * Checks how watched videos add up to a skin, with a wait after a video that is saved with the
 * count. Tests either watch videos through Watch or put a count and a time into the record
 * beforehand, then read the card through VideoButton as its label and whether it can be used. Time
 * passes in two ways: by running the game, and by moving its clock while it is closed.
 */
using Dashline.Game.Data;
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;
using Dashline.Game.UI.Shops;
using Dashline.Playtest.Driver;

namespace Dashline.Tests.Game.UI.Shops;

/// <summary>Skin 1 takes two videos, a minute apart.</summary>
public sealed class SkinVideoTests
{
    [Fact]
    public void Videos_earn_a_skin_with_a_wait_between_them_that_survives_a_restart()
    {
        using var game = Playthrough.AtLevel(5);
        game.Tap("Skins");
        game.TapCard(1, "Video");
        // A video that is broken off leaves both the count and the button as they were.
        game.AbandonVideo();
        Assert.Equal(("0/2", true), VideoButton(game, 1));

        Watch(game, 1);
        Assert.Equal(("1/2", false), VideoButton(game, 1));
        game.Run(seconds: 2.1);
        // About 57.9 of the 60 seconds are left, and the label drops the fraction.
        Assert.Equal((Countdown("00:57"), false), VideoButton(game, 1));
        game.TapCard(1, "Video");
        Assert.Null(game.OpenAd);

        game.Quit();
        // The wait goes on while the game is closed: 60 less about 2 and 40 leaves some 18
        // seconds, hence a label of 00:1x or 00:0x.
        game.Clock.Advance(seconds: 40);
        game.Restart();
        game.Tap("Skins");
        Assert.Matches("00:[01]", VideoButton(game, 1).Text);
        // At 00:00 the button is still off. It takes the rest of that last second before the count
        // returns and the button works.
        game.RunUntil(() => VideoButton(game, 1) == (Countdown("00:00"), false));
        game.Run(seconds: 1.1);
        Assert.Equal(("1/2", true), VideoButton(game, 1));

        // The second video completes the skin, which is owned and worn by the hero at once,
        // without a tap on Use.
        Watch(game, 1);
        Assert.True(game.Shows("RewardDialog"));
        Assert.Equal(1, game.Saved("currentSkinIdEquip"));
        Assert.Equal("Skin Miso", game.Hero.currentMesh!.Object.Name);
        // The purchase is reported here too, but with a price of zero.
        Assert.Matches("skin_1 .*=0+$", Assert.Single(game.Events, sent => sent.Name == "purchase_item").ToString());
    }

    [Fact]
    public void A_recycled_card_does_not_go_on_counting_for_its_last_skin()
    {
        // Skin 4 has had all its videos, so its button is off until a stray ticker runs out and switches it on.
        using var game = Playthrough.AtLevel(
            5,
            options: new() { Record = record => record.countAdsSkins.Add(new CountAdsSkin(count: 4, id: 4)) }
        );
        game.Tap("Skins");
        Watch(game, 1);
        var view = game.Card(1);

        // Six skins never scroll out of sight, so another order is what hands this view a different one.
        game.Tap("Close");
        // The order 0 to 5 becomes 5 to 0, so the second view, which was counting for skin 1, now
        // belongs to skin 4.
        LoadResourcesController.Instance.LoadSkinDataConfig().skinItems.Reverse();
        game.Tap("Skins");
        Assert.Same(view, game.Card(4));
        game.Run(seconds: 3);

        Assert.Equal(("4/4", false), VideoButton(game, 4));
        // Skin 1 keeps its own wait in its new view, with less than ten seconds of the minute
        // gone.
        Assert.Matches("00:5", VideoButton(game, 1).Text);
    }

    [Fact]
    public void A_skin_that_became_owned_during_its_last_video_is_listed_once()
    {
        // One video of two is already counted, so the next one is the last.
        using var game = Playthrough.AtLevel(
            5,
            options: new() { Record = record => record.countAdsSkins.Add(new CountAdsSkin(count: 1, id: 1)) }
        );
        game.Tap("Skins");
        game.TapCard(1, "Video");
        // Adds the skin between the start of the video and its reward, so the reward finds it
        // already owned. It must not be listed twice, yet it is still put on.
        game.Record.Inventory.AddSkin(1);
        game.WatchVideo();

        Assert.Equal([0, 1], game.Record.Inventory.ownedSkins);
        Assert.Equal(1, game.Record.currentSkinIdEquip);
    }

    [Fact]
    public void A_wait_that_ends_on_the_last_day_of_the_calendar_is_no_wait()
    {
        using var game = Playthrough.AtLevel(
            5,
            options: new()
            {
                Record = record =>
                    record.countAdsSkins.Add(new CountAdsSkin(count: 1, id: 1) { timeCountSave = new TimeInGame() }),
            }
        );
        game.Tap("Skins");

        // A time left at its defaults must neither start a countdown nor turn the button off.
        Assert.Equal(("1/2", true), VideoButton(game, 1));
    }

    [Theory]
    [InlineData(3700, "^<color=#9bff00>01:(3[0-9]|40)</color>$", false)]
    [InlineData(-30, "^1/2$", true)]
    public void A_saved_wait_shows_as_minutes_and_seconds_and_one_that_is_past_is_none(
        int secondsAhead,
        string label,
        bool isUsable
    )
    {
        // 3700 seconds are 1 hour, 1 minute and 40 seconds. The label leaves out the hour and
        // starts at 01:40, and the pattern allows ten seconds to pass before it is read.
        using var game = Playthrough.AtLevel(
            5,
            options: new()
            {
                Record = record =>
                    record.countAdsSkins.Add(
                        new CountAdsSkin(count: 1, id: 1)
                        {
                            timeCountSave = new(UtilityGame.CurrentTimeServerNowTimeZoneZero.AddSeconds(secondsAhead)),
                        }
                    ),
            }
        );
        game.Tap("Skins");

        var (text, usable) = VideoButton(game, 1);
        Assert.Matches(label, text);
        Assert.Equal(isUsable, usable);
    }

    private static string Countdown(string time) => $"<color=#9bff00>{time}</color>";

    /// <summary>
    /// Waits for an ad first, as the tap needs one ready, and sees the video through to its reward.
    /// </summary>
    private static void Watch(Playthrough game, int skin)
    {
        game.WaitForAds();
        game.TapCard(skin, "Video");
        game.WatchVideo();
    }

    /// <summary>
    /// Looks the card up at each call, so it follows the skin even when another view shows it. The
    /// cast holds in the skin shop alone.
    /// </summary>
    private static (string Text, bool IsUsable) VideoButton(Playthrough game, int skin)
    {
        var card = (UISkinItem)game.Card(skin);
        return (card.textNumberAds.Text, card.buttonAds.IsInteractable);
    }
}
