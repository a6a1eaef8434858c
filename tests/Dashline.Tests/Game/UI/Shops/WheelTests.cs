/*
 * Plays the lucky wheel and checks its draw, its turn, what it pays, the eight-hour wait for a
 * free turn, and the gifts that claims add up to. Most tests open the wheel, fix the winner
 * through Rig if it matters, turn, and then tap Claim. The prize is paid before that tap, while
 * the tap counts towards the gift: the fifth and the tenth claim bring one, and the tenth starts
 * the count again. Time is moved through the game's clock, and a restart shows what was saved.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.UI;
using Dashline.Game.UI.Wheel;
using Dashline.Playtest.Driver;

namespace Dashline.Tests.Game.UI.Shops;

public sealed class WheelTests
{
    private static long Gold => ResourcesUtil.Instance.GetResourceGold();

    /// <summary>
    /// The tests change these rows in place and the wheel draws from the same ones, so a change
    /// holds for the turns that follow in that playthrough.
    /// </summary>
    private static List<LuckySpinData> Slots => LoadResourcesController.Instance.LoadLuckySpinDataConfig().DataSpins;

    [Fact]
    public void The_picture_under_the_pointer_is_the_prize_that_is_paid_for_each_of_the_eight_slots()
    {
        using var game = Playthrough.AtLevel(5);
        var wheel = Open(game);
        Assert.Equal(Enumerable.Range(1, 8), Slots.Select(slot => slot.slot));
        Assert.All(Slots, slot => Assert.True(slot.goldValue > 0));
        Assert.Contains(Slots, slot => slot.spinType == SpinType.Skin);

        foreach (var slot in Slots)
        {
            Rig(slot);
            // The skins are copied, because the payment adds to the inventory's own list and the
            // comparison needs the state before it.
            var (gold, skins) = (Gold, game.Record.Inventory.ownedSkins.ToList());
            TurnForFree(game, wheel);

            var pointer = Stage.FindNamed("pointer")!.Get<Widget>().Centre;
            var under = wheel.spin._rewardItems.MinBy(item => Vector2.Distance(item.rewardImg.Centre, pointer))!;
            var won = game.Record.Inventory.ownedSkins.Except(skins).ToList();
            // The nearest picture is not proof enough, since some picture is always nearest. It
            // must also lie within 20 of the pointer.
            Assert.Equal(pointer.X, under.rewardImg.Centre.X, tolerance: 20);
            if (slot.spinType == SpinType.Gold)
            {
                // The prize is already in the purse before Claim is tapped, and the amount on the
                // wheel has to match it.
                Assert.Equal($"{Gold - gold}", under.rewardTxt.Text);
                Assert.Equal($"+{slot.goldValue}", wheel.rewardGoldText.Text);
                Assert.Empty(won);
            }
            else
            {
                // A slot that does not pay gold must add exactly one skin, and the same picture
                // must appear on the wheel and in the dialog.
                Assert.Same(
                    LoadResourcesController.Instance.LoadSpriteSkin(Assert.Single(won)),
                    under.rewardImg.Picture
                );
                Assert.Same(under.rewardImg.Picture, wheel.rewardImage.Picture);
                Assert.Equal(gold, Gold);
            }
            game.Tap("Claim");
            // Leaves time for a gift that the claim may bring to show and go by itself before the
            // next turn.
            game.Run(seconds: 3.1);
        }
    }

    [Fact]
    public void A_turn_to_slot_three_goes_backwards_through_more_than_eighteen_turns_and_pays_a_second_later()
    {
        // Frames this short turn the wheel by well under half a turn each, so that the steps add up to the whole.
        using var game = Playthrough.AtLevel(5, options: new() { FrameRate = 240 });
        var wheel = Open(game);
        Rig(Slots[2]);
        var (angle, turned) = (Angle(), 0f);
        game.Tap("FreeSpin");

        for (var frame = 0; frame < wheel.spin.timeRotate * game.FrameRate; frame++)
        {
            // Adds up signed steps, each brought into the range from -180 to 180. From 10 to 350
            // degrees gives (340 + 540) % 360 - 180 = -20, a small step backwards and not 340
            // forwards.
            game.Step();
            (angle, turned) = (Angle(), turned + (Angle() - angle + 540) % 360 - 180);
        }
        // 18 whole turns are 6480 degrees, and 267.5 more make 6747.5. Going backwards from zero,
        // that ends at 360 - 267.5 = 92.5.
        Assert.Equal(-6747.5f, turned, tolerance: 0.5f);
        Assert.Equal(92.5f, angle, tolerance: 0.1f);

        // The prize is due one second after the wheel stops: not yet after 0.9, but there by 1.1.
        game.Run(seconds: 0.9);
        Assert.False(wheel.rewardDialog.IsActive);
        game.Run(seconds: 0.2);
        Assert.True(wheel.btnClaim.IsActive);

        float Angle() => wheel.spin.Object.LocalRotation.Angles().Z;
    }

    [Fact]
    public void A_trail_slot_pays_its_skin_and_its_gold_once_that_is_owned()
    {
        using var game = Playthrough.AtLevel(5);
        // Turns the first slot into a trail slot whose value is 4. What it pays is skin 4, not a
        // trail.
        var slot = Slots[0];
        (slot.spinType, slot.skinValue) = (SpinType.Trail, 4);
        Rig(slot);
        var wheel = Open(game);

        TurnForFree(game, wheel);
        game.Tap("Claim");
        // Skin 4 is owned now, so the slot shows its gold instead, and that is what the second
        // turn pays.
        Assert.Equal($"{slot.goldValue}", wheel.spin._rewardItems[0].rewardTxt.Text);
        TurnForFree(game, wheel);

        Assert.Equal([0, 4], game.Record.Inventory.ownedSkins);
        // One payment of gold in two turns, and the skin that was won is not put on.
        Assert.Equal((slot.goldValue, 0), (Gold, game.Record.currentSkinIdEquip));
    }

    [Fact]
    public void Slots_are_drawn_by_their_weights()
    {
        using var game = Playthrough.AtLevel(5);
        var wheel = Open(game);
        Rig(Slots[0]);
        // Slot 1 weighs 1 and slot 3 weighs 3, so slot 1 should win a quarter of 4000 draws, or
        // 1000. The margin of 100 is more than three and a half standard deviations.
        Slots[2].rate = 3;

        var drawn = Enumerable.Range(0, 4000).Select(_ => wheel.Choose().slot).ToList();

        Assert.Equal([1, 3], drawn.Distinct().Order());
        Assert.InRange(drawn.Count(slot => slot == 1), 900, 1100);
    }

    [Fact]
    public void Any_turn_starts_eight_hours_of_the_device_clock_which_survive_a_restart()
    {
        using var game = Playthrough.AtLevel(5);
        var wheel = Open(game);
        Assert.False(wheel.timeWaitSpin.Object.IsActive);
        game.Tap("FreeSpin");
        game.RunUntil(() => wheel.rewardDialog.IsActive);
        // In the very frame that the prize shows, not one later: the wait, and the prize's picture beside its amount.
        Assert.Equal("08h:00m:00s", wheel.timeWaitSpin.Text);
        Assert.InRange(wheel.rewardImage.Object.LocalScale.X, 0.5f, 1);
        game.Tap("Claim");

        game.Clock.UtcNow += TimeSpan.FromHours(5);
        game.Tap("VideoSpin");
        game.AbandonVideo();
        // Eight hours less five. Breaking off a video must neither start the wait again nor leave
        // the wheel locked.
        Assert.Equal("03h:00m:00s", wheel.timeWaitSpin.Text);
        Assert.True(wheel.closeBtn.IsInteractable);
        // A turn for a video does not need the wait to be over, but it starts the eight hours
        // afresh, as the countdown after the restart shows.
        TurnForAVideo(game);
        game.Tap("Claim");
        Assert.Contains(
            "ad_rv_click location=SpinWindow button_name=AdsVideoButton",
            game.Events.Select(reported => reported.ToString())
        );

        game.Restart();
        wheel = Open(game);
        game.Run(seconds: 1);
        Assert.StartsWith("07h:59m", wheel.timeWaitSpin.Text);
        // Two claims out of ten fill a fifth of the bar, and the count survives the restart.
        Assert.Equal(0.2f, wheel.ProgressImage.Fill, tolerance: 0.001);
        Assert.False(game.CanTap("FreeSpin"));

        game.Clock.UtcNow += TimeSpan.FromHours(8);
        game.Step();
        Assert.True(game.CanTap("FreeSpin"));
        Assert.False(wheel.timeWaitSpin.Object.IsActive);
    }

    [Theory]
    [InlineData("en-US", "en-GB")]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    public void A_turn_read_back_as_a_later_date_under_another_culture_waits_no_more_than_eight_hours(
        string writer,
        string reader
    )
    {
        // The culture reaches beyond this test, so it is put back in the finally block even when
        // an assertion fails.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(writer);
            using var game = Playthrough.AtLevel(5);
            // The 10th of April comes back as the 4th of October when day and month change places.
            game.Clock.UtcNow = new DateTimeOffset(2027, 4, 10, 9, 0, 0, TimeSpan.Zero);
            var wheel = Open(game);
            game.Tap("FreeSpin");
            game.RunUntil(() => wheel.btnClaim.IsActive);
            game.Tap("Claim");

            // Has to change before the restart, so that the date written under the first culture
            // is read under the second.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(reader);
            game.Restart();
            wheel = Open(game);
            game.Run(seconds: 1);

            AssertTheFreeTurnComesBackWhenTheCountdownSays(game, wheel);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_clock_set_back_after_a_turn_waits_no_more_than_eight_hours()
    {
        using var game = Playthrough.AtLevel(5);
        var wheel = Open(game);
        TurnForFree(game, wheel);
        game.Tap("Claim");

        // Thirty hours before the free turn, by this clock.
        game.Clock.UtcNow -= TimeSpan.FromHours(22);
        // One frame lets the open window see the changed clock, with no restart involved.
        game.Step();

        AssertTheFreeTurnComesBackWhenTheCountdownSays(game, wheel);
    }

    [Theory]
    [InlineData(4, new[] { 6, 8 }, 5, 0)]
    [InlineData(9, new[] { 6, 7, 8 }, 0, 1000)]
    [InlineData(int.MaxValue, new[] { 6, 7, 8 }, 0, 1000)]
    public void A_gift_is_saved_at_the_claim_before_the_bar_arrives(int claims, int[] trails, int claimsAfter, int gift)
    {
        // The fifth claim gives trail 7, the one wheel trail still missing. With all three owned,
        // the tenth gives 1000 gold and returns the count to 0, and so does a stored count far
        // above ten.
        using var game = AfterClaims(claims, trails);
        var wheel = Open(game);
        TurnForFree(game, wheel);
        // Taken after the turn has paid, so that any difference later on is the gift alone.
        var gold = Gold;
        game.Tap("Claim");
        Assert.False(wheel.rewardDialog.IsActive);
        // Trail 0 and the three of the wheel must be on disk right after the tap, although the
        // gift has not been shown yet. The restart then cuts the bar off on its way.
        Assert.Equal(4, game.SavedRecord().GetProperty("inventoryNew").GetProperty("ownerTrails").GetArrayLength());

        game.Restart();

        Assert.Equal([0, 6, 7, 8], game.Record.Inventory.ownerTrails.Order());
        Assert.Equal((gold + gift, claimsAfter), (Gold, GameManager.Instance.SpinCount));
    }

    [Fact]
    public void A_gift_shows_when_the_bar_arrives_and_goes_by_itself()
    {
        using var game = AfterClaims(4);
        var wheel = Open(game);
        TurnForFree(game, wheel);
        game.Tap("Claim");

        game.RunUntil(() => wheel.btnClaim2.IsActive, withinSeconds: 0.6);
        // Five claims of ten fill half the bar.
        Assert.Equal(0.5f, wheel.ProgressImage.Fill);
        // Index 0 is the trail that every player here starts with, so index 1 is the gift.
        var trail = wheel.TrailDataConfig.trailData.Single(row => row.id == game.Record.Inventory.ownerTrails[1]);
        Assert.Same(trail.icon, wheel.rewardImage.Picture);
        Assert.True(trail.isWatchAds);

        game.Run(seconds: 2.6);
        Assert.False(wheel.rewardDialog.IsActive);
        Assert.Equal(5, GameManager.Instance.SpinCount);
    }

    [Theory]
    [InlineData(4, new[] { 6, 8 }, 0)]
    [InlineData(9, new[] { 6, 7, 8 }, 1000)]
    public void A_gift_is_shown_before_the_wheel_can_be_closed_and_paid_once(int claims, int[] trails, int gift)
    {
        using var game = AfterClaims(claims, trails);
        var wheel = Open(game);
        TurnForFree(game, wheel);
        var gold = Gold;
        game.Tap("Claim");
        game.Run(seconds: 0.25);
        // The bar is still on its way, so this tap must not close the window before the gift has
        // been seen.
        game.Tap("Close");

        game.RunUntil(() => wheel.btnClaim2.IsActive && wheel.IsVisible, withinSeconds: 0.5);
        // A trail has no amount to show, so its label must be empty and not keep the last prize's
        // gold.
        Assert.Equal(gift == 0 ? "" : $"+{gift}", wheel.rewardGoldText.Text);
        game.Tap("Close");
        game.Step();
        Assert.Null(game.OpenWindow);

        game.Restart();
        wheel = Open(game);
        // Time enough for a gift to show again, if the restart had left one pending.
        game.Run(seconds: 3);
        Assert.False(wheel.rewardDialog.IsActive);
        Assert.Equal([0, 6, 7, 8], game.Record.Inventory.ownerTrails.Order());
        Assert.Equal((gold + gift, (claims + 1) % 10), (Gold, GameManager.Instance.SpinCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_never_takes_the_next_prize_away_with_it(bool waitsForTheGift)
    {
        using var game = AfterClaims(4);
        var wheel = Open(game);
        // Only a turn this short can end before a gift's dialog has timed out.
        wheel.spin.timeRotate = 1;
        TurnForFree(game, wheel);
        game.Tap("Claim");
        // Covers both ways on: the gift is claimed by hand, or the next turn starts while its
        // dialog still has time to run.
        if (waitsForTheGift)
            game.Tap("ClaimGift");

        game.Clock.UtcNow += TimeSpan.FromHours(8);
        game.Tap("FreeSpin");
        // Runs past the moment when the gift's dialog would have gone by itself. If that timer
        // were still alive, it would take the new prize away and leave no Claim to tap.
        game.Run(seconds: 6);
        game.Tap("Claim");

        // Four stored claims and two made here; claiming the gift itself does not count.
        Assert.Equal(6, GameManager.Instance.SpinCount);
    }

    [Fact]
    public void A_window_hidden_during_a_turn_comes_back_unlocked_and_pays_nothing_for_it()
    {
        using var game = Playthrough.AtLevel(5);
        var wheel = Open(game);
        game.Tap("FreeSpin");
        game.Run(seconds: 1);
        Assert.False(wheel.closeBtn.IsInteractable || wheel.spinBtn.IsInteractable);

        // The settings window takes the place of the wheel in the middle of its turn, and closing
        // it brings the wheel back.
        UIHomeController.Instance.ShowSettingsWindow();
        game.Run(seconds: 0.5);
        game.Tap("Close");
        // Long enough for the interrupted turn to have ended and shown a prize.
        game.Run(seconds: 6);
        Assert.False(wheel.rewardDialog.IsActive);

        // The interrupted turn has not used up the free one, and a whole turn works again up to
        // closing the window.
        game.Tap("FreeSpin");
        game.Tap("Claim");
        game.Tap("Close");
        Assert.Null(game.OpenWindow);
    }

    /// <summary>The countdown reads no more than eight hours, and no less than the wait: the free turn comes back at its end.</summary>
    private static void AssertTheFreeTurnComesBackWhenTheCountdownSays(Playthrough game, SpinWindow wheel)
    {
        var parts = Regex.Match(wheel.timeWaitSpin.Text, @"^(\d+)h:(\d\d)m:(\d\d)s$").Groups;
        // Group 0 is the whole match, so this fails with the label as its message when the text
        // has another form.
        Assert.True(parts[0].Success, wheel.timeWaitSpin.Text);
        var shown = new TimeSpan(Part(1), Part(2), Part(3));
        // 7.99 hours are 7:59:24, which allows for the seconds that the test itself has run.
        Assert.InRange(shown, TimeSpan.FromHours(7.99), TimeSpan.FromHours(8));

        // Goes to one second before the end, where the free turn must still be off, and then over
        // that last second, where it must be back.
        game.Clock.UtcNow += shown - TimeSpan.FromSeconds(1);
        game.Step();
        Assert.False(game.CanTap("FreeSpin"));
        game.Clock.UtcNow += TimeSpan.FromSeconds(1);
        game.Step();
        Assert.True(game.CanTap("FreeSpin"), wheel.timeWaitSpin.Text);

        int Part(int index) => int.Parse(parts[index].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Starts with the given number of claims already counted and with these trails owned besides
    /// trail 0.
    /// </summary>
    private static Playthrough AfterClaims(int claims, params int[] trails) =>
        Playthrough.AtLevel(5, options: new() { Trails = trails, Preferences = { ["SpinCount"] = claims } });

    private static SpinWindow Open(Playthrough game)
    {
        game.Tap("Wheel");
        return game.WaitFor<SpinWindow>();
    }

    /// <summary>
    /// With a weight of 1 for the winner and 0 for the others, the draw has a single possible
    /// outcome.
    /// </summary>
    private static void Rig(LuckySpinData winner) => Slots.ForEach(slot => slot.rate = slot == winner ? 1 : 0);

    /// <summary>
    /// Moves the clock past any earlier wait first, so it can be called repeatedly. It stops once
    /// Claim shows and leaves the tap to the caller.
    /// </summary>
    private static void TurnForFree(Playthrough game, SpinWindow wheel)
    {
        game.Clock.UtcNow += TimeSpan.FromHours(8);
        game.Tap("FreeSpin");
        game.RunUntil(() => wheel.btnClaim.IsActive);
    }

    /// <summary>
    /// Ends with the video, not with the prize, so the caller's next tap has to wait for the turn.
    /// </summary>
    private static void TurnForAVideo(Playthrough game)
    {
        game.WaitForAds();
        game.Tap("VideoSpin");
        game.WatchVideo();
    }
}
