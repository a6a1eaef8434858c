/*
 * Checks that counters and gold at their upper limits neither wrap round nor stop the game from
 * paying rewards. The one test starts a game with full counts, puts an oversized gold value into
 * the save, restarts to load it, then wins a level with the video claimed. It compares memory, the
 * save, the sent events and the log afterwards.
 */
using System.Text.Json.Nodes;
using Dashline.Game.Data;
using Dashline.Game.Foundation;

namespace Dashline.Tests.Game.Data;

public sealed class FullCountsTests
{
    [Fact]
    public void A_full_purse_and_full_counts_stay_full_through_a_won_level_and_a_claimed_video_and_the_rewards_are_paid()
    {
        using var game = Playthrough.AtLevel(
            7,
            options: new()
            {
                Gold = 900,
                Record = record =>
                    (record.numberAds, record.gameCount, record.countLevel) = (
                        int.MaxValue,
                        int.MaxValue,
                        int.MaxValue
                    ),
            }
        );
        // 1e40 is far beyond a long, so loading has to bring it down to long.MaxValue.
        game.EditSavedRecord(record => record["inventoryNew"]!["resources"]![0]!["value"] = JsonNode.Parse("1e40"));
        game.Restart();
        Assert.Equal(long.MaxValue, ResourcesUtil.Instance.GetResourceGold());
        var announced = 0;
        // Registered after the restart, so that only changes made during the level are counted.
        ResourcesUtil.Instance.RegisterListener(EventID.ChangeGold, (_, _) => announced++);
        var (earlier, logged) = (game.Events.Count, game.Log.Count);

        Assert.True(game.PlayOn(claims: true));

        Assert.Equal(long.MaxValue, ResourcesUtil.Instance.GetResourceGold());
        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (game.Record.numberAds, game.Record.gameCount, game.Record.countLevel)
        );
        Assert.Equal((8, long.MaxValue), (game.Saved("currentLevel"), SavedGold(game)));
        var paid = game.Events.Skip(earlier).Where(sent => sent.Name is "update_resouce" or "ad_rv_success").ToList();
        Assert.Contains(paid, sent => sent.Name == "ad_rv_success");
        // The balance cannot move, so the announcements are matched against the gold reports
        // instead: one for each.
        Assert.Equal(paid.Count(sent => sent.Name == "update_resouce" && sent["item_name"] == "Gold"), announced);
        Assert.DoesNotContain(game.Log.Skip(logged), line => line.Level == LogLevel.Error);
    }

    private static long SavedGold(Playthrough game) =>
        game.SavedRecord().GetProperty("inventoryNew").GetProperty("resources")[0].GetProperty("value").GetInt64();
}
