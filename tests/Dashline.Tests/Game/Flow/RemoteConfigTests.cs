/*
 * Checks how RemoteConfigHandler fetches, logs and applies remote values when the fetch succeeds,
 * comes late, fails or breaks off. Each test plants the outcome in the settings or local services
 * through the options, before the game starts, and then runs frames so that the fetch can proceed.
 * Results are read from the handler's static members and from the messages in the game's log.
 */
using Dashline.Game.Flow;
using Dashline.Game.Flow.Segments;
using Dashline.Services;
using Dashline.Services.RemoteConfig;

namespace Dashline.Tests.Game.Flow;

public sealed class RemoteConfigTests
{
    [Theory]
    [InlineData("""{ "level_id": 12 }""", "12")]
    [InlineData("{}", "0")]
    public void A_fetch_during_the_splash_logs_the_published_value_or_the_default(string published, string expected)
    {
        // With two dollar signs only doubled braces interpolate and single ones stay JSON, so the
        // first case becomes { "remoteValues": { "level_id": 12 } }.
        using var game = Playthrough.AtSplash(new() { Settings = $$"""{ "remoteValues": {{published}} }""" });

        game.Run(seconds: 1);

        Assert.Equal(["Fetch completed successfully!", "Current Data:", expected], Messages(game).TakeLast(3));
        Assert.True(RemoteConfigHandler.isDone);
        // No record exists yet, which proves that the fetch finished while the splash was still
        // up.
        Assert.False(GameManager.Instance.HasRecord);
    }

    [Fact]
    public void A_slow_fetch_sets_the_segment_up_again_from_the_record()
    {
        // Keeps the fetch waiting until SetResult is called, long after the level has started.
        var network = new TaskCompletionSource();
        using var game = Playthrough.AtLevel(
            3,
            options: new() { Services = local => local.RemoteConfig.FetchDelay = network.Task }
        );
        Assert.Equal("0", RemoteConfigHandler.GetData("level_id"));
        // Changed in memory after the segment was chosen, so a Segment3003 can only come from
        // setting the segment up again once the fetch ends.
        game.Record.testSegment = 3003;

        network.SetResult();
        game.Step(2);

        Assert.IsType<Segment3003>(GameManager.Instance.segment);
        Assert.Equal("1", RemoteConfigHandler.GetData("level_id"));
    }

    /// <summary>
    /// Each expected line is a regular expression, so the throttled case matches on the year alone,
    /// however the date is written. A failure with the reason Invalid logs the completed line yet
    /// leaves isDone false.
    /// </summary>
    [Theory]
    [InlineData(FetchStatus.Failure, FetchFailure.Throttled, "Fetch throttled until .*2031", true)]
    [InlineData(FetchStatus.Failure, FetchFailure.Error, "Fetch failed for unknown reason", true)]
    [InlineData(FetchStatus.Failure, FetchFailure.Invalid, "Fetch completed successfully!", false)]
    [InlineData(FetchStatus.Pending, FetchFailure.Invalid, "Latest Fetch call still pending.", true)]
    public void A_fetch_without_success_is_logged_and_activates_nothing(
        FetchStatus status,
        FetchFailure failure,
        string lastLine,
        bool isDone
    )
    {
        var outcome = new FetchReport(status, failure, ThrottledUntil: new DateTime(2031, 1, 2));
        using var game = Playthrough.AtSplash(new() { Services = local => local.RemoteConfig.Outcome = outcome });

        game.Run(seconds: 1);

        Assert.Matches(lastLine, Messages(game).Last());
        Assert.Equal(isDone, RemoteConfigHandler.isDone);
        // The default of 0 is still served, so nothing fetched was put to use.
        Assert.Equal("0", RemoteConfigHandler.GetData("level_id"));
    }

    [Theory]
    [InlineData(true, "Fetch canceled.")]
    [InlineData(false, "Fetch encountered an error.")]
    public void The_game_starts_although_the_fetch_broke_off(bool isCancelled, string line)
    {
        // Task.FromCanceled throws unless its token is already cancelled, hence the true. Both
        // tasks have ended before the game starts, so the fetch breaks off as soon as it awaits
        // them.
        var broken = isCancelled
            ? Task.FromCanceled(new CancellationToken(true))
            : Task.FromException(new IOException());

        using var game = Playthrough.NewPlayer(new() { Services = local => local.RemoteConfig.FetchDelay = broken });

        Assert.Contains(line, Messages(game));
        Assert.DoesNotContain("Current Data:", Messages(game));
    }

    [Theory]
    [InlineData(Availability.Available, "1")]
    [InlineData(Availability.StorageUnavailable, "")]
    public void The_client_can_check_its_own_dependencies(Availability status, string value)
    {
        // Nothing completes this task, so analytics stays unready for the whole test and the
        // results below cannot depend on it.
        var neverReady = new TaskCompletionSource().Task;
        using var game = Playthrough.AtSplash(
            new()
            {
                Services = local => (local.Analytics.ReadinessDelay, local.RemoteConfig.Status) = (neverReady, status),
            }
        );

        RemoteConfigHandler.CheckApp();
        game.Step(5);

        Assert.Equal(status, RemoteConfigHandler.dependencyStatus);
        // When storage is unavailable the value is empty, not the default 0 that a failed fetch
        // leaves in place.
        Assert.Equal(value, RemoteConfigHandler.GetData("level_id"));
    }

    private static IEnumerable<string> Messages(Playthrough game) => game.Log.Select(entry => entry.Message);
}
