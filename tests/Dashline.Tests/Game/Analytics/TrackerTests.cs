/*
 * Checks what reaches the analytics service and its file, from the time before the service is
 * ready until the game quits. Events sent too early are queued, while user properties sent too
 * early are lost. Tests that need this early stretch start through AtSplashUntilReady and complete
 * its task themselves, then call WaitForAnalytics before they compare, because delivery is not
 * immediate. The rest look at a failed availability check, the parameters of level events, and the
 * exact text written to analytics.jsonl.
 */
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Services;

namespace Dashline.Tests.Game.Analytics;

public sealed class TrackerTests
{
    /// <summary>
    /// Looked up on each use, so no test holds on to a tracker from another game.
    /// </summary>
    private static TessamarkAnalyticsTracking Tracker => BaseTracking.Instance.tracker;

    /// <summary>
    /// Readiness stays pending until the caller completes the given task. The caller also owns the
    /// returned game and must dispose of it.
    /// </summary>
    private static Playthrough AtSplashUntilReady(TaskCompletionSource ready)
    {
        var game = Playthrough.AtSplash(new() { Services = local => local.Analytics.ReadinessDelay = ready.Task });
        game.Step();
        return game;
    }

    [Fact]
    public void Events_sent_before_during_and_after_readiness_arrive_once_and_in_order()
    {
        var ready = new TaskCompletionSource();
        using var game = AtSplashUntilReady(ready);
        var sent = 0;

        while (sent < 500)
            Tracker.ButtonClick($"{sent++}");
        Assert.Empty(game.Events);
        ready.SetResult();
        // The spin runs no frames, so IsReady must turn true without one. The second 500 events
        // follow at once, when the first 500 may still be on their way, which is where a mix-up in
        // order would show.
        SpinWait.SpinUntil(() => BaseTracking.Instance.IsReady);
        while (sent < 1000)
            Tracker.ButtonClick($"{sent++}");
        game.WaitForAnalytics();

        // The number in each name is its place in the sending order, so this one comparison finds
        // a lost, doubled or misplaced event.
        Assert.Equal(Enumerable.Range(0, sent).Select(index => $"button_click_{index}"), game.EventNames);
    }

    [Fact]
    public void Waiting_events_are_held_up_to_a_limit_that_drops_the_oldest_and_says_so_once()
    {
        var ready = new TaskCompletionSource();
        using var game = AtSplashUntilReady(ready);
        var limit = AnalyticsTrackingBase.CacheLimit;

        // Five more than the limit are sent. With a limit of 100 they would be numbered 0 to 104,
        // and 5 to 104 would be kept.
        for (var sent = 0; sent < limit + 5; sent++)
            Tracker.ButtonClick($"{sent}");
        ready.SetResult();
        game.WaitForAnalytics();

        Assert.Equal(Enumerable.Range(5, limit).Select(index => $"button_click_{index}"), game.EventNames);
        // Five events were dropped, yet the log mentions it once.
        Assert.Single(game.Log, entry => entry.Message.Contains("oldest"));
    }

    [Fact]
    public void A_user_property_is_dropped_before_readiness_and_set_a_frame_later_after_it()
    {
        var ready = new TaskCompletionSource();
        using var game = AtSplashUntilReady(ready);
        Tracker.SetProperty_BestLevel(1);
        ready.SetResult();
        game.WaitForAnalytics();

        // 6.6 is sent as "07": a whole number padded to two digits, where cutting off the fraction
        // would give 06. The property is absent until a frame has run, and the best level set
        // before readiness never turns up.
        Tracker.SetProperty_PlayTime(6.6f);
        Assert.Empty(game.UserProperties);
        game.Step();

        Assert.Equal(["play_time=07"], game.UserProperties);
    }

    [Theory]
    [InlineData(false, Availability.UnavailableForAnotherReason)]
    [InlineData(true, Availability.StorageUnavailable)]
    public void After_a_failed_check_the_game_goes_on_and_nothing_is_sent_or_fetched(
        bool isFileBlocked,
        Availability status
    )
    {
        using var game = Playthrough.AtSplash();
        // A folder with the file's name keeps the file from being opened, which gives a real
        // storage failure. Either kind of failure has to be set up before the game runs on to the
        // level.
        if (isFileBlocked)
            Directory.CreateDirectory(Path.Combine(game.DataFolder, "analytics.jsonl"));
        else
            game.Services.Analytics.Status = status;

        game.RunToLevel();

        Assert.EndsWith($"{status}", Assert.Single(game.Log, entry => entry.Level == LogLevel.Error).Message);
        Assert.Empty(game.Events);
        Assert.Empty(game.UserProperties);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("Fetch"));
    }

    [Fact]
    public void Level_events_carry_the_retry_counter_and_move_the_properties()
    {
        using var game = Playthrough.AtLevel(2);
        // The counter is static and supplies level_retry for the check and end events.
        // EventLevelEnd is given 0 and still reports 03, whereas EventInGameDie reports the 1 it
        // is given.
        TrackingHelper.countRetry = 3;

        Tracker.EventLevelCheck("level_start", 105);
        Tracker.EventLevelCheck("level_win", 9);
        Tracker.EventLevelCheck("level_win", 3);
        Tracker.EventLevelEnd(12, retryCount: 0, "WIN");
        Tracker.EventInGameDie(7, retryCount: 1, duration: 0);
        string[] expected =
        [
            "level_start level_id=105 level_retry=03",
            "level_win level_id=09 level_retry=03",
            "level_win level_id=03 level_retry=03",
            "level_end level_id=12 level_retry=03 result=WIN",
            "ingame_die level_id=07 level_retry=01 ingame_duration=0",
        ];
        Assert.Equal(expected, game.Events.TakeLast(5).Select(reported => reported.ToString()));

        game.Step();
        // best_level follows the latest win and not the highest, so 03 is sent after 09. Level
        // numbers are padded to two digits, and 105 keeps its three.
        Assert.Equal(["game_count=01", "best_level=09", "best_level=03"], game.UserProperties);

        game.Restart();
        // A restart puts the static retry counter back to 0, while gameCount is kept in the
        // record.
        Assert.Equal((0, 1), (TrackingHelper.countRetry, game.Record.gameCount));
    }

    [Fact]
    public void The_file_holds_a_line_for_each_report_with_its_parameters_typed_and_in_order()
    {
        using var game = Playthrough.AtSplash();
        game.Step();
        game.Clock.UtcNow = new DateTimeOffset(2027, 1, 2, 3, 4, 5, TimeSpan.Zero);

        Tracker.UpdateResource("Resources", "Gold", "Shop \"A\"", 250, TypeActionResources.Spend);
        Tracker.EventSpashLoading(2.5f);
        // Neither the first argument nor the flag appears in the line written. The extra pair is
        // added after the fixed parameters.
        Tracker.EventAdsImpression("unsent", "Intersititial", "Battle", true, [new("extra", "1")]);
        Tracker.PopupShow(BaseLocationNames.WIN_POPUP);
        Tracker.SetUserId("ada");
        // The file is read only after the game has quit, so the test says nothing about when lines
        // reach the disk before that.
        game.Quit();

        // The empty line at the end of the text stands for the line break after the last record.
        Assert.Equal(
            """
            {"time":"2027-01-02T03:04:05Z","event":"update_resouce","params":{"item_category":"Resources","item_name":"Gold","source":"Shop \u0022A\u0022","value":250,"type":"Spend"}}
            {"time":"2027-01-02T03:04:05Z","event":"splash_to_home","params":{"loading_time":2.5}}
            {"time":"2027-01-02T03:04:05Z","event":"ads_impression","params":{"ad_type":"Intersititial","ad_location":"Battle","extra":"1"}}
            {"time":"2027-01-02T03:04:05Z","event":"popup_show_WinPopup","params":{}}
            {"time":"2027-01-02T03:04:05Z","property":"user_id","value":"ada"}

            """,
            File.ReadAllText(Path.Combine(game.DataFolder, "analytics.jsonl"))
        );
    }
}
