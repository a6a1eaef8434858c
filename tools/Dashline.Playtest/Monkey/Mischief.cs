/*
 * Simulates an erratic player. The constructor draws a player, a device and the first trouble,
 * then opens the playthrough with a GoldLedger in front of its analytics. Each Act releases
 * analytics if due, picks a weighted action, performs it, logs it and lets the Watchdog check the
 * result. The actions themselves are in the other halves of the class. Choices come from the one
 * Random passed in, so the order of the draws is part of what makes a seed repeatable.
 */
using Dashline.Content.Levels;
using Dashline.Game.Flow;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Shops;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Monkey;

/// <summary>
/// One player who does whatever comes to hand: taps controls and empty screen, swipes from the hero and anywhere,
/// waits, leaves the game, suffers slow frames, sets the calendar, and restarts, while the services fail now and then.
/// </summary>
public sealed partial class Mischief : IDisposable
{
    private const int RecentActions = 25;
    private const double TutorialChance = 0.15;

    /// <summary>
    /// Repeats act as weights: three players in five get 60 frames per second.
    /// </summary>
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
    /// <summary>
    /// Replaced at every start by OnStart, and completed when the delay is over.
    /// </summary>
    private TaskCompletionSource analyticsGate = new();
    /// <summary>
    /// Infinity means that nothing is waiting to be released.
    /// </summary>
    private double analyticsDueAt = double.PositiveInfinity;

    /// <param name="segment">Where the player starts, unless <paramref name="mayBeNew"/> and it is a new player.</param>
    public Mischief(Random random, int segment, bool mayBeNew, HashSet<string> reached)
    {
        this.random = random;
        this.reached = reached;
        var ledger = new GoldLedger();
        // Drawn before the playthrough is created, because OnStart applies it to the services of
        // the run that is starting.
        trouble = Trouble.Draw(random);
        // When mayBeNew is false the chance is not drawn at all, so the same seed then leads to a
        // different player.
        var isNew = mayBeNew && random.NextDouble() < TutorialChance;
        // A returning player has nothing, under 3000 or under 200,000 gold, each a third of the
        // time.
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
        // From 2 to 60. It is drawn for a new player too, who makes no use of it.
        var level = random.Next(2, 61);
        Start =
            (isNew ? "a new player" : $"level {level} of segment {segment} with {gold} gold")
            + $", {options.Language} at {options.FrameRate} fps";
        Game = isNew ? Playthrough.NewPlayer(options) : Playthrough.AtLevel(level, segment, options);
        Watchdog = new Watchdog(Game, ledger, gold) { Trouble = trouble };
        // The due time counts from Watchdog.Played, so the Watchdog must exist first.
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

    /// <summary>
    /// True only while a path could be drawn: the level is running with no window or ad on top. It
    /// adds the two drawing actions and makes plain taps rarer.
    /// </summary>
    private bool IsDrawing =>
        Watchdog.IsHome
        && LevelManager.Instance is { isPlay: true, isGameOver: false }
        && Game.OpenWindow is null
        && Game.OpenAd is null;

    public void Act()
    {
        ReleaseAnalyticsWhenDue();
        var action = Choose();
        // Set before the action runs, so that it names the culprit if the action throws; the log
        // gets its entry only afterwards. The name is readable because the actions are methods,
        // not lambdas.
        Doing = action.Method.Name;
        var done = action();
        Actions++;
        recent.Enqueue($"{Watchdog.Played, 8:0.0} s  {done}");
        // Drops the oldest entry, so the last 25 actions remain.
        if (recent.Count > RecentActions)
            recent.Dequeue();
        Watchdog.AfterAction(Where());
    }

    public void Dispose()
    {
        // Set first, so that it already holds while the game is closing.
        Game.ToleratesExceptions = true;
        Game.Dispose();
    }

    private Func<string> Choose()
    {
        // The weights are relative and need not add up to a round number. With no level, window or
        // ad open they come to 18.47, so TapControl is picked about 54 times in 100. While drawing
        // they come to 17.47, of which the two drawing actions hold 7, or about 40 in 100.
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
            // Each weight is taken off until the pick falls below zero: a pick of 11 outside
            // drawing drops to 1 after TapControl, then to -1, which chooses TapAnywhere.
            if ((pick -= weight) < 0)
                return action;
        }
        // Rounding could leave the pick at zero or just above after the last weight; the last
        // action then stands in.
        return actions[^1].Action;
    }

    private string Where()
    {
        // Returns before the level is asked about anything, and adds nothing to reached.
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
        // The set belongs to the caller and only grows, so it gathers the places visited by all
        // players who share it.
        reached.UnionWith(parts);
        reached.Add($"segment {GameManager.Instance.dataCreatePlayer.testSegment}");
        var level = LevelManager.Instance;
        return $"{string.Join(" + ", parts)} (level {GameManager.Instance.dataCreatePlayer.countLevel}, playing {level.isPlay}, over {level.isGameOver})";
    }
}
