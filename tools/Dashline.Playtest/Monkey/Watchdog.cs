using Dashline.Game.Analytics;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Gameplay;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Monkey;

/// <summary>A rule of the game that the player broke, or that broke under the player.</summary>
public sealed class MonkeyFault(string message) : Exception(message);

/// <summary>
/// Watches one player's game after every frame, across restarts: gold matches its reports, owned skins and trails are
/// each listed once and never lost, a win moves the level on once, and the log holds no unexplained error.
/// </summary>
public sealed class Watchdog
{
    /// <summary>A real player finds a way on in far less, even tapping at random.</summary>
    private const double LongestStandstill = 300;

    private const double LongestGameFrame = 0.1;

    private readonly Playthrough game;
    private readonly GoldLedger ledger;
    private readonly HashSet<int> skins = [];
    private readonly HashSet<int> trails = [];
    private long goldOffset;
    private bool isAnalyticsReady;
    private long lastTimestamp;
    private int? levelCount;
    private bool wasPlaying;
    private int plays;
    private int playsAtAdvance = -1;
    private int logLinesRead;
    private string standstill = "";
    private double standstillSince;

    public Watchdog(Playthrough game, GoldLedger ledger, long startingGold)
    {
        this.game = game;
        this.ledger = ledger;
        goldOffset = startingGold;
        lastTimestamp = game.Clock.GetTimestamp();
        var played = game.PlayFrame;
        game.PlayFrame = run =>
        {
            played(run);
            AfterFrame();
        };
    }

    /// <summary>Game time, which moves on by at most a tenth of a second in a frame, whatever the clock does.</summary>
    public double Played { get; private set; }

    public int Advances { get; private set; }

    public long Frames { get; private set; }

    /// <summary>Frames in which analytics was ready, so that gold could be held to its reports.</summary>
    public long GoldChecks { get; private set; }

    /// <summary>The trouble of the run that is going on, which may explain an error in the log.</summary>
    public Trouble Trouble { get; set; } = Trouble.None;

    /// <summary>Call just before the game quits. Gold reported while analytics was not ready is gone with the run.</summary>
    public void BeforeQuit()
    {
        ReadLog();
        if (!isAnalyticsReady && IsHome)
            goldOffset = ResourcesUtil.Instance.GetResourceGold() - ledger.Sum;
        isAnalyticsReady = false;
        wasPlaying = false;
    }

    /// <summary>Call after each action: the log, and whether anything has moved for a long time.</summary>
    public void AfterAction(string where)
    {
        ReadLog();
        if (where != standstill)
            (standstill, standstillSince) = (where, Played);
        else if (Played - standstillSince > LongestStandstill)
            throw new MonkeyFault($"No way on: nothing has changed for {LongestStandstill} s of play, at {where}");
    }

    /// <summary>Whether the game is past its start, with a record that can be looked at.</summary>
    public static bool IsHome => Stage.Active.Name == GameManager.SCENE_HOME && GameManager.Instance.HasRecord;

    private void AfterFrame()
    {
        var now = game.Clock.GetTimestamp();
        Played += Math.Min((now - lastTimestamp) / (double)TimeSpan.TicksPerSecond, LongestGameFrame);
        lastTimestamp = now;
        Frames++;
        if (!IsHome)
            return;
        CheckGold();
        var inventory = GameManager.Instance.dataCreatePlayer.Inventory;
        CheckOwned("skin", inventory.ownedSkins, skins);
        CheckOwned("trail", inventory.ownerTrails, trails);
        CheckLevel();
    }

    private void CheckGold()
    {
        isAnalyticsReady = BaseTracking.Instance.IsReady;
        if (!isAnalyticsReady)
            return;
        GoldChecks++;
        var gold = ResourcesUtil.Instance.GetResourceGold();
        var expected = goldOffset + ledger.Sum;
        if (gold != expected)
        {
            throw new MonkeyFault(
                $"Gold is {gold}, but the reported changes come to {expected} ({gold - expected:+#;-#})"
            );
        }
    }

    private static void CheckOwned(string kind, List<int> owned, HashSet<int> known)
    {
        if (owned.Count != owned.Distinct().Count())
            throw new MonkeyFault($"A {kind} is owned twice: {string.Join(", ", owned)}");
        foreach (var id in known)
        {
            if (!owned.Contains(id))
                throw new MonkeyFault($"Owned {kind} {id} is lost: {string.Join(", ", owned)}");
        }
        known.UnionWith(owned);
    }

    private void CheckLevel()
    {
        var isPlaying = LevelManager.Instance.isPlay;
        if (isPlaying && !wasPlaying)
            plays++;
        wasPlaying = isPlaying;

        var count = GameManager.Instance.dataCreatePlayer.countLevel;
        if (levelCount is { } last && count != last)
        {
            if (count != last + 1)
                throw new MonkeyFault($"The level count went from {last} to {count} at once");
            if (plays == playsAtAdvance)
                throw new MonkeyFault($"The level count went on to {count} with no level played since it last did");
            playsAtAdvance = plays;
            Advances++;
        }
        levelCount = count;
    }

    private void ReadLog()
    {
        if (game.Log.Count == logLinesRead)
            return;
        foreach (var entry in game.Log.Skip(logLinesRead))
        {
            logLinesRead++;
            if (entry.Level == LogLevel.Error && !Trouble.Explains(entry))
                throw new MonkeyFault($"Logged: {entry.Message}");
        }
    }
}
