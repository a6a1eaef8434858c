using Dashline.Content;
using Dashline.Content.Levels;
using Dashline.Engine.Input;
using Dashline.Engine.Widgets;
using Dashline.Game.Flow;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Shops;
using Dashline.Playtest.Driver;
using Dashline.Services.Ads;

namespace Dashline.Playtest.Monkey;

/// <summary>
/// One player who does whatever comes to hand: taps controls and empty screen, swipes from the hero and anywhere,
/// waits, leaves the game, suffers slow frames, sets the calendar, and restarts, while the services fail now and then.
/// </summary>
public sealed class Mischief : IDisposable
{
    private const int RecentActions = 25;
    private const double TutorialChance = 0.15;

    private static readonly int[] frameRates = [30, 60, 60, 60, 144];

    private static readonly string[] languages =
    [
        "en-US",
        "en-US",
        "fr",
        "ja",
        "ko",
        "zh-CN",
        "zh-TW",
        "ru",
        "pt",
        "id",
        "es",
        "vi",
        "th",
    ];

    private static readonly Hand[] hands = [Hand.Steady, Hand.SlowAndShaky, Hand.FastAndShaky, Hand.Instant];

    private readonly Random random;
    private readonly Queue<string> recent = new();
    private readonly HashSet<string> reached;
    private Trouble trouble;
    private TaskCompletionSource analyticsGate = new();
    private double analyticsDueAt = double.PositiveInfinity;

    /// <param name="segment">Where the player starts, unless <paramref name="mayBeNew"/> and it is a new player.</param>
    public Mischief(Random random, int segment, bool mayBeNew, HashSet<string> reached)
    {
        this.random = random;
        this.reached = reached;
        var ledger = new GoldLedger();
        trouble = Trouble.Draw(random);
        var isNew = mayBeNew && random.NextDouble() < TutorialChance;
        var gold = isNew
            ? 0
            : random.Next(3) switch
            {
                0 => 0,
                1 => random.Next(0, 3000),
                _ => random.Next(0, 200_000),
            };
        var options = new PlaythroughOptions
        {
            Seed = random.Next(),
            FrameRate = frameRates[random.Next(frameRates.Length)],
            Language = languages[random.Next(languages.Length)],
            Gold = gold,
            Skins = [.. Enumerable.Range(1, 8).Where(_ => random.Next(4) == 0)],
            Trails = [.. Enumerable.Range(1, 8).Where(_ => random.Next(4) == 0)],
            HasRated = random.Next(2) == 0,
            HostServices = [ledger],
            Services = services => OnStart(services, ledger),
        };
        var level = random.Next(2, 61);
        Start =
            (isNew ? "a new player" : $"level {level} of segment {segment} with {gold} gold")
            + $", {options.Language} at {options.FrameRate} fps";
        Game = isNew ? Playthrough.NewPlayer(options) : Playthrough.AtLevel(level, segment, options);
        Watchdog = new Watchdog(Game, ledger, gold) { Trouble = trouble };
        analyticsDueAt = AnalyticsDue();
    }

    public Playthrough Game { get; }

    public Watchdog Watchdog { get; }

    /// <summary>Where the player began.</summary>
    public string Start { get; }

    public int Restarts { get; private set; }

    public int Actions { get; private set; }

    public IEnumerable<string> Recent => recent;

    /// <summary>The kind of the action under way, or the last one.</summary>
    public string Doing { get; private set; } = "";

    public string CurrentTrouble => trouble.ToString();

    private bool IsDrawing =>
        Watchdog.IsHome
        && LevelManager.Instance is { isPlay: true, isGameOver: false }
        && Game.OpenWindow is null
        && Game.OpenAd is null;

    public void Act()
    {
        ReleaseAnalyticsWhenDue();
        var action = Choose();
        Doing = action.Method.Name;
        var done = action();
        Actions++;
        recent.Enqueue($"{Watchdog.Played, 8:0.0} s  {done}");
        if (recent.Count > RecentActions)
            recent.Dequeue();
        Watchdog.AfterAction(Where());
    }

    public void Dispose()
    {
        Game.ToleratesExceptions = true;
        Game.Dispose();
    }

    private Func<string> Choose()
    {
        List<(double Weight, Func<string> Action)> actions =
        [
            (IsDrawing ? 3 : 10, TapControl),
            (2, TapAnywhere),
            (1.5, DoubleTap),
            (1, SwipeAnywhere),
            (0.3, Hold),
            (IsDrawing ? 1 : 2, Idle),
            (Game.OpenWindow is BaseShopWindow ? 1.5 : 0.1, Scroll),
            (0.15, TypeSomething),
            (0.3, GoAway),
            (0.5, Hitch),
            (0.3, JumpClock),
            (0.2, Misbehave),
            (Game.OpenAd is null ? 0.12 : 0.6, Restart),
        ];
        if (IsDrawing)
        {
            actions.Add((3, DrawHint));
            actions.Add((4, SwipeFromHero));
        }
        var pick = random.NextDouble() * actions.Sum(action => action.Weight);
        foreach (var (weight, action) in actions)
        {
            if ((pick -= weight) < 0)
                return action;
        }
        return actions[^1].Action;
    }

    private string TapControl()
    {
        if (AnyControl() is not { } control)
            return TapAnywhere();
        Game.Tap(control.Centre + new Vector2(Spread(control.Size.X / 3), Spread(control.Size.Y / 3)));
        Settle();
        return $"tap {control.Object}";
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        Game.Tap(point);
        Settle();
        return $"tap {point}";
    }

    /// <summary>Mostly on a control, where a second tap before the first has shown its effect may pay twice.</summary>
    private string DoubleTap()
    {
        var control = random.Next(4) == 0 ? null : AnyControl();
        var point = control?.Centre ?? AnyPoint();
        var frames = random.Next(0, 8);
        Game.Tap(point);
        Game.Step(frames);
        Game.Tap(point);
        Settle();
        return $"double tap {control?.Object.ToString() ?? point.ToString()}, {frames} frames apart";
    }

    private string Hold()
    {
        var point = AnyPoint();
        var seconds = 0.3 + 3 * random.NextDouble();
        Game.Press(point);
        Game.Run(seconds);
        Game.Release(point);
        return $"hold {point} for {seconds:0.0} s";
    }

    private string SwipeAnywhere()
    {
        var finger = AnyPoint();
        Game.Press(finger);
        for (var moves = random.Next(1, 30); moves > 0; moves--)
            Game.MoveTo(finger += new Vector2(Spread(150), Spread(150)));
        Game.Release(finger);
        Settle();
        return $"swipe to {finger}";
    }

    private string SwipeFromHero()
    {
        var level = Game.Level;
        List<Vector2> route = [level.Plan.Hero];
        for (var corners = random.Next(1, 6); corners > 0; corners--)
            route.Add(route[^1] + new Vector2(Spread(8), Spread(8)));
        var hand = hands[random.Next(hands.Length)];
        Game.Draw(route, hand);
        Settle();
        return $"draw {route.Count - 1} strokes from the hero, {hand.Name}";
    }

    private string DrawHint()
    {
        var hand = hands[random.Next(hands.Length)];
        Game.Draw(Game.Level.HintRoute, hand);
        Game.Run(1 + 4 * random.NextDouble());
        return $"draw the hint, {hand.Name}";
    }

    private string Idle()
    {
        var seconds = 8 * random.NextDouble() * random.NextDouble();
        Game.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    private string Scroll()
    {
        var notches = random.Next(-3, 4);
        PlayerInput.TurnWheel(notches);
        Game.Run(0.5);
        return $"scroll {notches}";
    }

    private string TypeSomething()
    {
        var text = new string([
            .. Enumerable.Range(0, random.Next(1, 8)).Select(_ => "0123456789abc\b"[random.Next(14)]),
        ]);
        Game.Type(text);
        return $"type {text.Length} characters";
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

    private string Where()
    {
        if (!Watchdog.IsHome)
            return "starting";
        List<string> parts = [];
        if (Game.OpenAd is { } ad)
            parts.Add($"{ad.Kind} ad");
        if (Game.OpenWindow is { } window)
            parts.Add(window.GetType().Name);
        if (Game.MiniGame is { } game)
            parts.Add(game.ToString());
        foreach (var _ in Stage.Running<HomePanel>())
            parts.Add("home");
        if (Stage.Find<LevelScene>() is not null && LevelManager.Instance.isPlay)
            parts.Add("level");
        reached.UnionWith(parts);
        reached.Add($"segment {GameManager.Instance.dataCreatePlayer.testSegment}");
        var level = LevelManager.Instance;
        return $"{string.Join(" + ", parts)} (level {GameManager.Instance.dataCreatePlayer.countLevel}, playing {level.isPlay}, over {level.isGameOver})";
    }

    /// <summary>One of the controls that a finger would reach now, wherever it is in its arrival.</summary>
    private Widget? AnyControl()
    {
        List<Widget> controls = [];
        foreach (var control in Stage.Running<Control>())
        {
            if (
                control.IsInteractable
                && control.Object.Find<Widget>() is { } widget
                && WidgetInput.TargetAt(widget.Centre)?.Object.FindInParents<Control>() == control
            )
                controls.Add(widget);
        }
        return controls.Count == 0 ? null : controls[random.Next(controls.Count)];
    }

    private Vector2 AnyPoint() => new(1080 * random.NextSingle(), 1920 * random.NextSingle());

    private float Spread(float size) => size * (2 * random.NextSingle() - 1);

    /// <summary>Most taps are followed by a moment's look at what they did.</summary>
    private void Settle() => Game.Run(random.NextDouble() < 0.3 ? 0 : 1.2 * random.NextDouble());
}
