using Dashline.Content;
using Dashline.Services.Ads;

namespace Dashline.Playtest.Monkey;

// What happens to the game around the player: time, the window, the services and restarts.
public sealed partial class Mischief
{
    private string Idle()
    {
        var seconds = 8 * random.NextDouble() * random.NextDouble();
        Game.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    private string GoAway()
    {
        var seconds = random.Next(3) switch
        {
            0 => 0.5 + 5 * random.NextDouble(),
            1 => 30 + 600 * random.NextDouble(),
            _ => 3600 * 30 * random.NextDouble(),
        };
        Game.SetMinimised(true);
        Game.Step(random.Next(0, 30));
        Game.Clock.Advance(seconds);
        Game.SetMinimised(false);
        return $"away for {seconds:0} s";
    }

    private string Hitch()
    {
        var seconds = random.Next(2) == 0 ? 0.1 + 0.5 * random.NextDouble() : 1 + 20 * random.NextDouble();
        Game.StepAfter(seconds);
        return $"a frame of {seconds:0.00} s";
    }

    private string JumpClock()
    {
        var hours = random.Next(2) == 0 ? random.Next(-48, 49) : 24 * random.Next(-400, 400);
        Game.Clock.UtcNow += TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(random.Next(60));
        Game.Step();
        return $"calendar moved by {hours} h";
    }

    /// <summary>The ad network changes its mind during the run.</summary>
    private string Misbehave()
    {
        var mediation = Game.Services.Mediation;
        var error = random.Next(3) == 0 ? (AdError?)null : random.GetItems(Enum.GetValues<AdError>(), 1)[0];
        switch (random.Next(3))
        {
            case 0:
                mediation.Interstitials.LoadError = error;
                return $"interstitial loads now fail with {error}";
            case 1:
                mediation.RewardedVideos.LoadError = error;
                return $"video loads now fail with {error}";
            default:
                mediation.Interstitials.DisplayError = mediation.RewardedVideos.DisplayError = error;
                return $"displays now fail with {error}";
        }
    }

    private string Restart()
    {
        Watchdog.BeforeQuit();
        trouble = Trouble.Draw(random);
        Watchdog.Trouble = trouble;
        Restarts++;
        if (random.Next(4) == 0)
        {
            // Quitting during the splash, before there is a record.
            Game.RestartAtSplash();
            Game.Step(random.Next(1, 6));
            Watchdog.BeforeQuit();
        }
        Game.Restart();
        analyticsDueAt = AnalyticsDue();
        return $"restart with {trouble}";
    }

    private void OnStart(LocalServices services, GoldLedger ledger)
    {
        ledger.Target = services.Analytics;
        // A gate left shut keeps a quit run's readiness check from waking on a worker thread during the next run.
        analyticsGate = new TaskCompletionSource();
        trouble.Apply(services, analyticsGate.Task);
    }

    /// <summary>Analytics held back by the trouble becomes ready between two frames, so every run of a seed is the same.</summary>
    private void ReleaseAnalyticsWhenDue()
    {
        if (Watchdog.Played < analyticsDueAt || !Watchdog.IsHome)
            return;
        analyticsDueAt = double.PositiveInfinity;
        analyticsGate.TrySetResult();
        Game.WaitForAnalytics();
    }

    private double AnalyticsDue() =>
        trouble.AnalyticsDelay > 0 ? Watchdog.Played + trouble.AnalyticsDelay : double.PositiveInfinity;
}
