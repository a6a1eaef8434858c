/*
 * Plays one mishap at a time on a running game and checks whether the watchdog throws a
 * MonkeyFault with the right message. The ledger is handed to the game as a host service and
 * passed to the watchdog, which compares the gold in hand with the changes reported. A test
 * settles the game, lets the watchdog look once, causes the mishap, steps a frame and lets it look
 * again. Mishaps without an expected message are lawful changes that must pass.
 */
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Playtest.Monkey;

namespace Dashline.Tests.Playtest;

/// <summary>The monkey is worth its hours only if the watchdog notices a broken rule in the frame it breaks.</summary>
public sealed class WatchdogTests : IDisposable
{
    private const int OwnedSkin = 3;

    /// <summary>
    /// The lambdas look up Gold, Resources and Player when they are invoked, not when this static
    /// table is built, so each acts on the game of the running test. The keys must match the names
    /// in the theory's rows.
    /// </summary>
    private static readonly Dictionary<string, Action<Playthrough>> mishaps = new()
    {
        ["reported gold"] = _ => Resources.AddResource(TypeResources.Resources, Gold, 40, source: "wheel"),
        ["reported spending"] = _ => Resources.SubResource(TypeResources.Resources, Gold, 40, source: "shop"),
        ["a win"] = game => game.WinAndGoOn(),
        ["unreported gold"] = _ => Resources.AddResource(TypeResources.Resources, Gold, 40, save: true),
        ["a skin listed twice"] = _ => Player.Inventory.ownedSkins.Add(OwnedSkin),
        ["a lost skin"] = _ => Player.Inventory.ownedSkins.Remove(OwnedSkin),
        ["a lost trail"] = _ => Player.Inventory.ownerTrails.Clear(),
        ["two levels at once"] = _ => Player.countLevel += 2,
        ["two advances for one level"] = game =>
        {
            // The step splits a rise of two into two single ones. Without it this would be the
            // same jump as in "two levels at once", which has another message.
            Player.countLevel++;
            game.Step();
            Player.countLevel++;
        },
        ["an error"] = _ => EngineLog.Error("The wheel has no prizes"),
        ["a standstill"] = game => game.Run(seconds: 301),
    };

    private readonly GoldLedger ledger = new();
    private readonly Playthrough game;
    private readonly Watchdog watchdog;

    public WatchdogTests()
    {
        // The ledger comes from a field initializer, so it exists before the game that needs it,
        // and the watchdog comes last because it takes both. Gold here and startingGold below must
        // agree: 500 and an unreported 40 give the expected "Gold is 540".
        game = Playthrough.AtLevel(
            Playthrough.OrdinaryLevel,
            options: new()
            {
                Gold = 500,
                Skins = [OwnedSkin],
                HasInterstitials = false,
                HostServices = [ledger],
                Services = services => ledger.Target = services.Analytics,
            }
        );
        watchdog = new Watchdog(game, ledger, startingGold: 500);
    }

    private static int Gold => (int)TypeResourcesValue.Gold;

    private static ResourcesUtil Resources => ResourcesUtil.Instance;

    private static DataCreatePlayer Player => GameManager.Instance.dataCreatePlayer;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("reported gold", null)]
    [InlineData("reported spending", null)]
    [InlineData("a win", null)]
    [InlineData("unreported gold", "Gold is 540, but the reported changes come to 500")]
    [InlineData("a skin listed twice", "A skin is owned twice")]
    [InlineData("a lost skin", "Owned skin 3 is lost")]
    [InlineData("a lost trail", "Owned trail 0 is lost")]
    [InlineData("two levels at once", "went from 7 to 9 at once")]
    [InlineData("two advances for one level", "with no level played since")]
    [InlineData("an error", "Logged: The wheel has no prizes")]
    [InlineData("a standstill", "No way on")]
    public void A_broken_rule_stops_the_monkey(string mishap, string? fault)
    {
        // This first look is outside Record.Exception, so a fault that was there before the mishap
        // fails the test instead of passing for the expected one.
        game.Step();
        watchdog.AfterAction("home");

        var caught = Record.Exception(() =>
        {
            mishaps[mishap](game);
            game.Step();
            watchdog.AfterAction("home");
        });

        if (fault is null)
            Assert.Null(caught);
        else
            Assert.Contains(fault, Assert.IsType<MonkeyFault>(caught).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Only_the_services_that_fail_in_this_run_explain_an_error()
    {
        watchdog.Trouble = new Trouble { IsAnalyticsDown = true };

        // The first error fits the analytics trouble set above, so this look must pass. It has to
        // come before the second error is logged; otherwise the throw below would not show which
        // of the two caused it.
        EngineLog.Error("The analytics service is not available: StorageUnavailable");
        watchdog.AfterAction("home");
        EngineLog.Error("Not all remote-configuration dependencies were resolved: Unavailable");

        Assert.Throws<MonkeyFault>(() => watchdog.AfterAction("home"));
    }
}
