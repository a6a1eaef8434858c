/*
 * Checks how ResourcesUtil adds, spends and checks items, and how each change reaches listeners,
 * the save and the event reports. A new game at level 3 is made for each test and disposed after
 * it. SavedGold steps the game and reads the saved record, so it shows what was stored and not
 * what is held in memory.
 */
using Dashline.Game.Data;
using Dashline.Game.Foundation;

namespace Dashline.Tests.Game.Data;

public sealed class ResourcesTests : IDisposable
{
    private readonly Playthrough game = Playthrough.AtLevel(3);

    private static ResourcesUtil Resources => ResourcesUtil.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Earning_and_spending_gold_is_announced_saved_and_reported()
    {
        List<long> announced = [];
        Resources.RegisterListener(EventID.ChangeGold, (_, _) => announced.Add(Resources.GetResourceGold()));

        // Spending from an empty purse is reported, but it is not announced and leaves no debt:
        // the 50 added next is saved as 50.
        Resources.SubResource(Gold(5));
        Resources.AddResource(Gold(50), source: "wheel", isSave: false);
        // This saving change also stores the 50 gold that was added just before with isSave false.
        Resources.AddResource(new Item("Resources:Gem:2"), isBuy: true);
        Assert.Equal(50, SavedGold());
        Assert.True(Resources.CheckResource(Gold(50)));
        Assert.False(Resources.CheckResource(Gold(51)));
        // An item of kind None costs nothing, so its value of 51 is not held against the purse.
        Assert.True(Resources.CheckResource(new Item(TypeResources.None, 0, 51)));

        Resources.SubResource(Gold(20), save: false);
        // The 20 spent without saving is missing from the save, though the purse already holds 30.
        Assert.Equal(50, SavedGold());
        // Spending 99 out of 30 stops at 0, while the report still names the full 99.
        Resources.SubResource(Gold(99));
        Assert.Equal(0, SavedGold());

        Assert.Equal([50, 30, 0], announced);
        Assert.Equal(
            ["Spend 5 Gold", "Earn 50 Gold wheel", "Buy 2 Gem", "Spend 20 Gold", "Spend 99 Gold"],
            game.Events.Where(report => report.Name == "update_resouce" && report["item_category"] == "Resources")
                .Select(report => $"{report["type"]} {report["value"]} {report["item_name"]} {report["source"]}".Trim())
        );
    }

    [Fact]
    public void Stacks_are_kept_in_the_record_under_their_own_kind()
    {
        // The artifact and the fragment share id 7 on purpose: 5 + 2 - 3 leaves 4 artifacts, and
        // if the kinds were mixed the check for 2 fragments would pass.
        Resources.AddResource([new Item("Artifact:7:5"), new Item("Artifact:7:2"), new Item("Fragment:7:1")]);
        Resources.SubResource(new Item("Artifact:7:3"));
        game.Restart();

        Assert.Equal(4, Assert.Single(Resources.GetResourceArtifact()).Value);
        Assert.False(Resources.CheckResource(new Item("Fragment:7:2")));
    }

    [Fact]
    public void A_change_that_fails_is_logged_and_its_caller_carries_on()
    {
        Resources.AddResource(Gold(10));

        Resources.AddResource(new Item("9:0:1"));
        Resources.SubResource(new Item("9:0:1"));

        Assert.Equal(10, SavedGold());
        Assert.Equal(2, game.Log.Count(line => line.Level == LogLevel.Error && line.Message.Contains("no container")));
    }

    /// <summary>
    /// A plain sum would overflow in all three rows and turn negative.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 1)]
    [InlineData(long.MaxValue - 5, 10)]
    [InlineData(1, long.MaxValue)]
    public void A_gain_beyond_a_full_purse_leaves_it_full_and_is_still_announced_and_saved(long held, long gain)
    {
        Resources.AddResource(TypeResources.Resources, 0, held, source: "");
        // Counting starts after the purse is filled, so only the second gain is expected.
        var announced = 0;
        Resources.RegisterListener(EventID.ChangeGold, (_, _) => announced++);

        Resources.AddResource(TypeResources.Resources, 0, gain, source: "");

        Assert.Equal((long.MaxValue, 1), (SavedGold(), announced));
    }

    private static Item Gold(int amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount);

    private long SavedGold()
    {
        game.Step();
        return game.SavedRecord()
            .GetProperty("inventoryNew")
            .GetProperty("resources")[0]
            .GetProperty("value")
            .GetInt64();
    }
}
