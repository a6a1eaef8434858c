/*
 * Checks the way from the splash through the home scene to the first level: its timing in frames,
 * the order of events, what is saved and when, and what a restart keeps. AtSplash stops early so
 * that a test can step through the start itself, while NewPlayer hands over a game that has
 * already started. Several tests restart or quit within one Playthrough to see what carries over.
 * The seed decides the random choices, so runs with the same seed can be compared.
 */
using Dashline.Engine.Storage;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Tests.Game.Flow;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_holds_the_home_scene_back_for_twelve_quarter_seconds()
    {
        using var game = Playthrough.AtSplash();
        game.Step();
        var label = Stage.Find<SplashScreen>()!.loadingText;
        // Each round is 15 frames, a quarter of a second. The label is checked one frame before
        // the round ends and shows step % 4 dots: none at step 0, three at step 3, none again at
        // step 4.
        for (var step = 0; step < 11; step++)
        {
            game.Step(14);
            Assert.Equal("LOADING" + "..."[..(step % 4)], label.Text);
            // The fallback of -1 tells a missing entry from a stored one. The entry appears with
            // the last frame of the eleventh round, one frame before the home scene.
            Assert.Equal(-1, Preferences.GetWhole("Kq_Loading_Time", fallback: -1));
            game.Step();
        }
        Assert.Equal("Splash", Stage.Active.Name);
        Assert.Equal(2, Preferences.GetWhole("Kq_Loading_Time"));

        game.Step();
        Assert.Equal("Home", Stage.Active.Name);
    }

    [Fact]
    public void A_new_player_is_saved_at_once_and_stamped_and_given_a_level_34_frames_later()
    {
        using var game = Playthrough.AtSplash();
        // Stops at the first frame in which the home scene is active, because the frames below are
        // counted from there.
        game.RunUntil(() => Stage.Active.Name == "Home");

        // The segment is already drawn and saved here, before the record has a creation time.
        Assert.InRange(game.Saved("testSegment"), 3001, 3007);
        Assert.Equal("[0]", game.SavedRecord().GetProperty("inventoryNew").GetProperty("ownedSkins").ToString());
        Assert.Equal("[0]", game.SavedRecord().GetProperty("inventoryNew").GetProperty("ownerTrails").ToString());

        // Both listeners write to one list, so it also proves the order: the scene is asked for
        // before it is loaded.
        List<string> heard = [];
        var manager = GameManager.Instance;
        manager.RegisterListener(
            EventID.UpdateSlideLoading,
            (_, _) => heard.Add($"asked for {manager.currentSceneName}")
        );
        manager.RegisterListener(EventID.LoadLevelComplete, (_, _) => heard.Add($"loaded {Stage.Loaded[1].Name}"));
        // After 33 frames nothing has been asked for and the creation time is still 0; the next
        // frame sets it.
        game.Step(33);
        Assert.Empty(heard);
        Assert.Equal(0, game.Record.createdTimestamp);

        game.Step();
        Assert.Equal(game.Clock.UtcNow.ToUnixTimeSeconds(), game.Record.createdTimestamp);

        game.Run(seconds: 1);
        var scene = "Level" + manager.segment.LevelData[0].respectiveLevel;
        Assert.Equal([$"asked for {scene}", $"loaded {scene}"], heard);
    }

    [Fact]
    public void A_first_start_is_reported_in_its_order()
    {
        using var game = Playthrough.NewPlayer();

        string[] milestones = ["splash_to_home", "ad_rv_request", "test_segment", "ad_banner_impress", "level_start"];
        // Filtering keeps the order in which events were reported and drops the others. A
        // milestone reported twice would also make the comparison fail.
        Assert.Equal(milestones, game.EventNames.Where(milestones.Contains));
        Assert.Contains(game.Events, reported => reported.ToString() == "splash_to_home loading_time=2");
    }

    [Fact]
    public void The_first_run_is_reported_once_and_the_segment_is_kept()
    {
        using var game = Playthrough.NewPlayer();
        var (segment, stamp) = (game.Record.testSegment, game.Record.createdTimestamp);

        game.Restart();
        game.Step(2);

        Assert.Equal((segment, stamp), (game.Record.testSegment, game.Record.createdTimestamp));
        Assert.Equal([0], game.Record.Inventory.ownedSkins);
        Assert.Equal([0], game.Record.Inventory.ownerTrails);
        // Assert.Single fails on no match as well as on two, and returns the event, so its value
        // can be compared with the segment.
        Assert.Equal($"{segment}", Assert.Single(game.Events, reported => reported.Name == "test_segment")["value"]);
        Assert.Equal(
            [$"created_timestamp={stamp}", $"test_segment={segment}"],
            game.UserProperties.Where(property => !property.StartsWith("game_count", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void New_players_are_spread_over_all_seven_segments()
    {
        // Forty seeds are enough for each of the seven ids to be drawn. The query is lazy and
        // disposes each game before the next one starts.
        var drawn = Enumerable
            .Range(1, 40)
            .Select(seed =>
            {
                using var game = Playthrough.AtSplash(new() { Seed = seed });
                // Called directly so that the segment is drawn without waiting for the splash to
                // end.
                GameManager.Instance.LoadPlayerCreated();
                return game.Record.testSegment;
            });

        Assert.Equal(Enumerable.Range(3001, 7), drawn.Distinct().Order());
    }

    [Fact]
    public void Pausing_and_quitting_during_the_splash_leave_the_stored_record_alone()
    {
        using var game = Playthrough.AtLevel(7);
        game.RestartAtSplash();
        game.Run(seconds: 1);
        // Guards the test itself: without a manager, nothing could react to the pause and the
        // level would survive for no reason.
        Assert.NotNull(Stage.Find<GameManager>());

        // The record has not been loaded at this point, so a save on pausing or quitting would
        // overwrite level 7 with nothing useful.
        game.SetMinimised(true);
        game.SetMinimised(false);
        game.Restart();

        Assert.Equal(7, game.Record.currentLevel);
    }

    [Fact]
    public void The_home_scene_asks_the_site_of_the_settings_for_the_time_and_starts_without_an_answer()
    {
        var site = new SilentSite();
        using var http = new HttpClient(site);

        // The site never answers, so getting past this call proves that the start does not wait
        // for the time.
        using var game = Playthrough.NewPlayer(
            new() { HostServices = [http], Settings = """{ "timeEndpoint": "https://clock.test/" }""" }
        );

        Assert.Equal([new Uri("https://clock.test/")], site.Asked);
    }

    [Fact]
    public void The_same_seed_starts_the_same_game_although_a_worker_thread_takes_part()
    {
        // Ten runs must collapse into one distinct story, so a single differing line, frame number
        // or analytics entry fails the test.
        Assert.Single(Enumerable.Range(0, 10).Select(_ => Story()).Distinct());

        static string Story()
        {
            using var game = Playthrough.AtSplash(new() { Seed = 5 });
            List<string> lines = [];
            // The frame number is part of each line, so a message that merely slips by one frame
            // counts as a difference.
            EngineLog.Written += entry => lines.Add($"{Clock.Frame}: {entry.Message}");
            game.RunToLevel();
            // Quitting comes before the file is read, so that whatever is written on the way out
            // belongs to the story too.
            game.Quit();
            return string.Join('\n', [.. lines, File.ReadAllText(Path.Combine(game.DataFolder, "analytics.jsonl"))]);
        }
    }

    [Fact]
    public void A_start_logs_no_warning_no_error_and_no_key()
    {
        using var game = Playthrough.NewPlayer();
        var settings = GameRun.Service<Dashline.Services.Settings>();
        game.Run(seconds: 2);

        // The message is passed along so that a failure names the offending entry.
        Assert.All(game.Log, entry => Assert.True(entry.Level == LogLevel.Info, entry.Message));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(settings.MediationKey));
    }

    /// <summary>
    /// Notes each request and leaves it open for ever, like a server that accepts a question and
    /// stays quiet.
    /// </summary>
    private sealed class SilentSite : HttpMessageHandler
    {
        public List<Uri?> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        )
        {
            Asked.Add(request.RequestUri);
            // Nobody holds the source, so the task can neither finish nor be cancelled.
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        }
    }
}
