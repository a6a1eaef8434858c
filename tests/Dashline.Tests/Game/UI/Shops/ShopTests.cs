/*
 * Plays the skin shop and the trail shop through taps on named controls and checks what is bought,
 * worn, shown, saved and reported. Each test starts its own playthrough, with gold or owned items
 * set by options, and reads the result from the saved record, the scene or the events. Tests that
 * need other tables change the loaded rows after the start and before the shop opens. Small local
 * functions gather several values into one tuple, so that a single assertion compares them
 * together.
 */
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.UI;
using Dashline.Game.UI.Shops;
using Dashline.Game.UI.Wheel;
using Dashline.Playtest.Driver;

namespace Dashline.Tests.Game.UI.Shops;

public sealed class ShopTests
{
    /// <summary>
    /// These two must equal what the tables ask for skin 1 and trail 1: the purchase test starts
    /// one gold short of the price and ends at exactly zero.
    /// </summary>
    private const int SkinPrice = 500;
    private const int TrailPrice = 450;

    private static UIHomeController Host => UIHomeController.Instance;

    [Theory]
    [InlineData("Skins", SkinPrice, "skin_1", "ownedSkins", "currentSkinIdEquip")]
    [InlineData("Trails", TrailPrice, "trail_1", "ownerTrails", "currentTrailIdEquip")]
    public void A_purchase_is_all_or_nothing_on_disk_and_across_a_restart(
        string shop,
        int price,
        string item,
        string owned,
        string equipped
    )
    {
        using var game = Playthrough.AtLevel(5, options: new() { Gold = price - 1 });
        game.Tap(shop);
        // One gold short, so the tap must leave gold, ownership and worn item as they were and
        // open no dialog.
        game.TapCard(1, "Buy");
        Assert.Equal((price - 1, "[0]", 0), Stored());
        Assert.False(game.Shows("RewardDialog"));

        // The missing gold arrives while the shop is open, so the card has to accept the purchase
        // without a new visit.
        ResourcesUtil.Instance.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 1, source: "");
        var button = game.Card(1).Object.FindChild("Buy")!.Get<Widget>().Centre;
        game.Press(button);
        // Pressing alone must change nothing on disk; the purchase belongs to the release.
        Assert.Equal((price, "[0]", 0), Stored());
        game.Release(button);
        // The whole price is gone, item 1 has joined item 0, and it is worn at once without a tap
        // on Use.
        Assert.Equal((0, "[0,1]", 1), Stored());

        // Both shops derive from this base, which lets one test check either of them.
        var window = (BaseShopWindow)game.OpenWindow!;
        Assert.Equal("0", window.textGold.Text);
        Assert.True(window.rewardDialog.IsActive);
        Assert.Same(
            Stage.FindAll<UIShopItem>().Single(card => card.Id == 1).icon.Picture,
            window.rewardDialogImage.Picture
        );
        // Exactly one event may exist, so the refused tap must not have reported a purchase.
        Assert.Contains(item, Assert.Single(game.Events, sent => sent.Name == "purchase_item").ToString());

        game.Restart();
        game.Tap(shop);
        // The card's glow shows that the game read the worn item back, while the tuple after it
        // shows that the restart changed nothing on disk.
        Assert.True(game.Card(1).glowSelected.IsActive);
        Assert.Equal((0, "[0,1]", 1), Stored());

        (long Gold, string Owned, long Equipped) Stored()
        {
            // Reads the saved record rather than the one in memory. The owned list is compared as
            // raw text, so a duplicate or a changed order would show too.
            var inventory = game.SavedRecord().GetProperty("inventoryNew");
            var gold = inventory.GetProperty("resources")[0].GetProperty("value").GetInt64();
            return (gold, inventory.GetProperty(owned).GetRawText(), game.Saved(equipped));
        }
    }

    [Fact]
    public void Trying_a_skin_dresses_the_model_and_wearing_it_dresses_the_hero_too()
    {
        using var game = Playthrough.AtLevel(5, options: new() { Skins = [2] });
        game.Tap("Skins");
        game.TapCard(1, "Icon");
        // A tap on the icon changes the model in the shop and leaves the hero in the worn skin.
        Assert.Equal(("Skin Miso", "Skin Dash"), Worn());

        game.Tap("Close");
        Assert.False(Host.characterPreview.IsActive);
        game.Tap("Skins");
        // Closing forgets the skin that was only tried on, so the next visit starts from the worn
        // one.
        Assert.Equal(("Skin Dash", "Skin Dash"), Worn());

        game.TapCard(2, "Use");
        Assert.Equal(("Skin Chomp", "Skin Chomp"), Worn());
        // Skin 0 is owned but not worn, skin 1 can be had for gold or videos, and skin 2 was put
        // on just now.
        Assert.Equal(["Use", "Buy Video", "InUse"], Enumerable.Range(0, 3).Select(id => Offers(game, id)));
        Assert.Equal(2, game.Saved("currentSkinIdEquip"));
        // The shop is still open, so its second showing has no matching close. Trying a skin on
        // adds no event here, and the menu button's own event has a name that the filter does not
        // match.
        Assert.Equal(
            [
                "popup_show_FashionPopup",
                "button_click_fashion_close",
                "popup_close_FashionPopup",
                "popup_show_FashionPopup",
                "button_click_fashion_use_skin_2",
            ],
            game.EventNames.Where(name => name.Contains("FashionPopup") || name.Contains("click_fashion"))
        );

        (string Model, string Hero) Worn() =>
            (Host.changeSkinPreview.currentMesh!.Object.Name, game.Hero.currentMesh!.Object.Name);
    }

    [Fact]
    public void The_running_model_tries_trails_on_and_starts_afresh_with_each_visit()
    {
        using var game = Playthrough.AtLevel(5, options: new() { Trails = [7] });
        var model = Host.changeTrailPreview;
        game.Tap("Trails");
        game.TapCard(2, "Icon");
        // Worn also demands exactly one trail under each parent, so the previous trail must be
        // gone and not merely covered.
        Assert.Equal(("Trail ember", "Trail breeze"), Worn());
        Assert.Equal("Run", model.myAnimator.StateName);

        game.Tap("Close");
        game.Tap("Trails");
        game.Run(seconds: 1);
        // Measured one second into the second visit, so the run has to begin again from its start
        // instead of going on from where the first visit left it.
        Assert.Equal(119, model.Object.Position.X, tolerance: 0.5);
        Assert.Equal(("Trail breeze", "Trail breeze"), Worn());

        // Trail 5 is sold for gold, trail 6 has to be won on the wheel, and trail 7 is already
        // owned.
        Assert.Equal(["Buy", "ToWheel", "Use"], Enumerable.Range(5, 3).Select(id => Offers(game, id)));
        game.TapCard(7, "Use");
        Assert.Equal(("Trail comet", "Trail comet"), Worn());
        // The list was scrolled down to reach the card; wearing it starts the list again from the top.
        Assert.Equal(0, game.WaitFor<TrailShopWindow>().skinsListView.Position);

        (string Model, string Hero) Worn() =>
            (Assert.Single(model.trailParent.Children).Name, Assert.Single(game.Hero.trailParent.Children).Name);
    }

    [Fact]
    public void A_worn_trail_that_the_table_has_lost_is_shown_as_its_first()
    {
        using var game = Playthrough.AtLevel(
            5,
            options: new() { Trails = [7], Record = record => record.currentTrailIdEquip = 7 }
        );
        // Takes the row out of the loaded table before the shop opens, so the worn id 7 no longer
        // finds anything. This relies on later loads handing out the same list.
        LoadResourcesController.Instance.LoadTrailDataConfig().trailData.RemoveAll(row => row.id == 7);
        game.Tap("Trails");

        // Model and hero must both fall back to the first row, each with a single trail.
        Assert.Equal("Trail breeze", Assert.Single(Host.changeTrailPreview.trailParent.Children).Name);
        Assert.Equal("Trail breeze", Assert.Single(game.Hero.trailParent.Children).Name);
    }

    [Fact]
    public void A_gift_of_the_wheel_can_be_worn_on_coming_back_to_the_trail_shop()
    {
        // Four claims are already counted, so the one below is the fifth and brings a gift. Of the
        // wheel's trails 6, 7 and 8 only 7 is missing, which makes the gift certain.
        using var game = Playthrough.AtLevel(
            5,
            options: new() { Trails = [6, 8], Preferences = { ["SpinCount"] = 4 } }
        );
        game.Tap("Trails");
        game.TapCard(7, "ToWheel");
        game.WaitFor<SpinWindow>();
        game.Tap("FreeSpin");
        game.Tap("Claim");
        game.Tap("ClaimGift");
        game.Tap("Close");

        // The shop returned when the wheel closed, and its card must now offer Use in place of the
        // way to the wheel.
        game.TapCard(7, "Use");
        Assert.Equal(7, game.Saved("currentTrailIdEquip"));
    }

    [Fact]
    public void A_round_of_the_trail_shop_and_the_wheel_is_reported_in_order()
    {
        using var game = Playthrough.AtLevel(5, options: new() { Gold = TrailPrice });

        var reports = game.Reports(() =>
        {
            game.Tap("Trails");
            game.TapCard(1, "Buy");
            game.Tap("Dismiss");
            // The purchase put trail 1 on, which is why trail 0 can be chosen again.
            game.TapCard(0, "Use");
            game.TapCard(7, "ToWheel");
            game.Tap("FreeSpin");
            game.Tap("Claim");
            // The first Close belongs to the wheel, the second to the shop that comes back under
            // it.
            game.Tap("Close");
            game.Tap("Close");
        });

        // Reports keeps screen and level events, so the purchase itself is not listed, and neither
        // Dismiss nor Claim adds an entry.
        Assert.Equal(
            [
                "button_click_menu_trail_shop",
                "popup_show_TrailShopPopup",
                "button_click_trail_shop_gold_skin_1",
                "button_click_trail_shop_use_skin_0",
                "button_click_trail_shop_spin_skin_7",
                "popup_show_SpinPopup",
                "button_click_spin_click",
                // The shop comes back as the wheel is closed, which is before the wheel reports that.
                "popup_show_TrailShopPopup",
                "popup_close_SpinPopup",
                "button_click_spin_close",
                "popup_close_TrailShopPopup",
            ],
            reports
        );
    }

    [Fact]
    public void A_round_of_the_skin_shop_is_reported_in_order()
    {
        using var game = Playthrough.AtLevel(5, options: new() { Gold = SkinPrice });
        // The ad must be ready for the video tap. Waiting before the count also keeps whatever is
        // reported meanwhile out of the comparison.
        game.WaitForAds();
        var before = game.Events.Count;

        game.Tap("Skins");
        game.TapCard(2, "Video");
        // An abandoned video earns nothing, so skin 2 keeps its price button for the later tap.
        game.AbandonVideo();
        game.TapCard(1, "Buy");
        game.Tap("Dismiss");
        game.TapCard(2, "Buy");
        game.Tap("Close");

        // Whole events are compared here, with their values. Of the ad events just the click is
        // kept, as the others are not part of the shop's own sequence.
        Assert.Equal(
            [
                "button_click_menu_fashion",
                "popup_show_FashionPopup",
                "button_click_fashion_ads_skin_2",
                "ad_rv_click location=SkinShop button_name=SkinID_2",
                "button_click_fashion_gold_skin_1",
                "update_resouce item_category=Resources item_name=Gold source= value=500 type=Spend",
                "purchase_item purchase_item_id=skin_1 price=500",
                // Skin 2 costs more than is left.
                "button_click_fashion_gold_skin_2",
                "button_click_fashion_close",
                "popup_close_FashionPopup",
            ],
            game.Events.Skip(before)
                .Select(reported => reported.ToString())
                .Where(reported =>
                    !reported.StartsWith("ad_", StringComparison.Ordinal)
                    || reported.StartsWith("ad_rv_click", StringComparison.Ordinal)
                )
        );
    }

    [Theory]
    [InlineData("Skins", false)]
    [InlineData("Trails", true)]
    public void Only_the_trail_shop_keeps_its_dialog_as_it_was_left(string shop, bool isKept)
    {
        // 500 gold pays for item 1 in either shop, since the trail costs 450.
        using var game = Playthrough.AtLevel(5, options: new() { Gold = SkinPrice });
        game.Tap(shop);
        game.TapCard(1, "Buy");
        // Closes the window while the reward dialog is still up, without dismissing it first.
        game.OpenWindow!.RequestClose();
        game.Tap(shop);

        Assert.Equal(isKept, game.Shows("RewardDialog"));
    }

    [Fact]
    public void A_drag_that_starts_on_a_price_buys_nothing()
    {
        // More gold than any item costs, so a lack of it cannot be what prevents the purchase.
        using var game = Playthrough.AtLevel(5, options: new() { Gold = 5000 });
        game.Tap("Trails");
        var price = game.Card(4).Object.FindChild("Buy")!.Get<Widget>().Centre;
        game.Press(price);
        // Ten moves of 15 add up to the 150 at which the finger is released, so the pointer does
        // not jump at the end.
        for (var step = 1; step <= 10; step++)
            game.MoveTo(price + new Vector2(0, 15 * step));
        game.Release(price + new Vector2(0, 150));

        // The list must really have scrolled, which shows that the drag was taken as one and not
        // just ignored.
        Assert.True(game.WaitFor<TrailShopWindow>().skinsListView.Position > 100);
        Assert.Equal([0], game.Record.Inventory.ownerTrails);
    }

    [Fact]
    public void A_short_last_row_shows_only_its_own_cards()
    {
        using var game = Playthrough.AtLevel(5);
        // Leaves skins 0 to 3 of six, too few to fill the last row. Its spare cards must be
        // hidden, not show old or empty items.
        LoadResourcesController.Instance.LoadSkinDataConfig().skinItems.RemoveRange(4, 2);
        game.Tap("Skins");

        Assert.Equal([0, 1, 2, 3], Stage.FindAll<UIShopItem>().Select(card => card.Id).Order());
    }

    [Fact]
    public void The_first_purchase_comes_at_level_five_and_nothing_takes_more_than_eight_levels_to_save_for()
    {
        using var game = Playthrough.AtLevel(1);
        var tables = LoadResourcesController.Instance;
        var skins = tables.LoadSkinDataConfig().skinItems;
        // Trails marked isWatchAds are not sold for gold, so their cost says nothing about saving
        // up.
        var trails = tables.LoadTrailDataConfig().trailData.Where(trail => !trail.isWatchAds);
        var prices = skins
            .Select(skin => skin.costResource.value)
            .Concat(trails.Select(trail => trail.costResource.value))
            .Where(price => price > 0)
            .ToList();

        // With whole-number division, three wins earn 3 + 1 = 4 times goldBonus, four earn 4 + 1 =
        // 5 times, and eight earn 8 + 2 = 10 times. The cheapest item must therefore cost more
        // than 4 and at most 5 times goldBonus, the dearest at most 10 times.
        Assert.InRange(prices.Min(), Earned(wins: 3) + 1, Earned(wins: 4));
        Assert.True(prices.Max() <= Earned(wins: 8));
        Assert.All(skins, skin => Assert.InRange(skin.timeDelayAds, 0, 600));

        // Every third win brings a bonus game, which pays about as much as a level.
        int Earned(int wins) => (wins + wins / 3) * tables.LoadBonusStageConfig().goldBonus;
    }

    /// <summary>
    /// Lists the active direct children of a card that hold a button, in child order, such as "Buy
    /// Video". InUse is let in by name, because it counts even without a button.
    /// </summary>
    private static string Offers(Playthrough game, int id) =>
        string.Join(
            ' ',
            game.Card(id)
                .Object.Children.Where(part =>
                    part.IsActive && (part.Find<Button>() is not null || part.Name == "InUse")
                )
                .Select(part => part.Name)
        );
}
