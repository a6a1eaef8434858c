/*
 * Plays real levels and bonus games and checks which sounds they set off. Levels are variants of
 * one duel plan, each with a different obstacle, started through Playthrough.InLevel. Two helpers
 * read the sound table against the manager: Played lists the sounds that have a player, whether or
 * not they have ended, and Audible those being heard now. Tests of a whole run use the first, and
 * tests of music changes and lasting sounds the second.
 */
using Brask.Sound;
using Dashline.Content.Levels;
using Dashline.Content.Levels.Plans;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Gameplay;
using static Dashline.Game.Data.SoundName;

namespace Dashline.Tests.Game.Audio;

/// <summary>The hero runs straight up an arena at its one enemy, and something is put in his way.</summary>
public sealed class SoundMomentTests
{
    /// <summary>
    /// The point lies on the line x = 0 between the hero at -6 and the enemy at 5, so he reaches it
    /// before he strikes.
    /// </summary>
    private static readonly Vector2 halfway = new(0, -1);
    /// <summary>
    /// What is not replaced here is kept from Level1, so these tests also depend on that plan.
    /// </summary>
    private static readonly LevelPlan duel = LevelContent.Plan("Level1") with
    {
        Hero = new Vector2(0, -6),
        Enemies = [new EnemyPlan(EnemyKind.Brawler, new Vector2(0, 5), Facing: 180, Range: 0)],
        Hint = [new Vector2(0, -6), new Vector2(0, 5)],
    };

    /// <summary>
    /// In "switch" the spikes stand aside at x = 2.5 and the switch lies on the hero's path, so he
    /// sets it off without stepping on them.
    /// </summary>
    private static readonly Dictionary<string, LevelPlan> plans = new()
    {
        ["pickup"] = duel with { Pickups = [halfway] },
        ["ball"] = duel with { SpikedBalls = [halfway] },
        ["spikes"] = duel with { Spikes = [new SpikesPlan(halfway, new Vector2(3, 2), Switch: null)] },
        ["switch"] = duel with { Spikes = [new SpikesPlan(new Vector2(2.5f, 1), Vector2.One, halfway)] },
        ["gunner"] = duel with { Enemies = [duel.Enemies[0] with { Kind = EnemyKind.Gunner, Range = 10 }] },
        ["brutes"] = duel with
        {
            Enemies =
            [
                .. new[] { -3, -1, 1, 3 }.Select(z => new EnemyPlan(EnemyKind.Brute, new(0, z), 180, 0)),
                .. duel.Enemies,
            ],
        },
    };

    [Theory]
    [InlineData("pickup", StartRunning, GrabEnergy, HitEnemy, Firework)]
    [InlineData("ball", StartRunning, Explosion, HitEnemy)]
    [InlineData("spikes", StartRunning, StepOnSpike, HitEnemy)]
    [InlineData("switch", StartRunning, SpikeDown, HitEnemy, Firework)]
    [InlineData("gunner", StartRunning, GunShot, HitEnemy)]
    [InlineData("brutes", StartRunning, HitEnemy, LoseByHitEnemy)]
    public void What_happens_in_a_level_is_heard_over_its_music(string obstacle, params SoundName[] effects)
    {
        using var game = Playthrough.InLevel(plans[obstacle]);
        Assert.Equal([LevelManager.currentSoundName], Played());

        game.PlayLevel();
        // The extra time lets sounds that follow the end of the run, such as the fireworks, start
        // before the list is read.
        game.Run(seconds: 2);

        // Both sides are sorted, so this checks which sounds occurred and not their order. A sound
        // heard several times is listed once: the five enemies of "brutes" can add only one
        // HitEnemy.
        Assert.Equal(effects.Append(Button).Append(LevelManager.currentSoundName).Order(), Played());
    }

    [Theory]
    [InlineData("pickup", Win1, Win2)]
    [InlineData("ball", Lose1, Lose2)]
    public void A_button_clicks_and_the_result_window_opens_with_one_of_its_jingles(
        string obstacle,
        params SoundName[] jingles
    )
    {
        using var game = Playthrough.InLevel(plans[obstacle]);
        game.Run(seconds: 1);
        game.Tap("TapToPlay");
        Assert.Contains(Button, Played());

        game.PlayLevel();
        game.RunUntil(() => game.OpenWindow is not null);

        // The window picks one of two jingles, so the test asks for exactly one of the four and
        // then that it belongs to the right pair. The pickup run wins and the ball run loses.
        Assert.Contains(Assert.Single(Played().Intersect([Win1, Win2, Lose1, Lose2])), jingles);
    }

    [Theory]
    [InlineData("Skins")]
    [InlineData("Trails")]
    public void A_shop_plays_its_own_tune_and_gives_the_level_its_music_back(string shop)
    {
        using var game = Playthrough.AtLevel(5);

        game.Tap(shop);
        // The old tune needs time to fade out, because Audible lists it for as long as its volume
        // is above zero.
        game.Run(seconds: 2);
        Assert.Equal([SkinShopBacground], Audible());

        game.Tap("Close");
        game.Run(seconds: 2);
        Assert.Equal([LevelManager.currentSoundName], Audible());
    }

    [Theory]
    [InlineData(MiniGameMode.PunchingBadGuy, PunchingBadGuy, new[] { HitNormal, LastHit, GetPrize })]
    [InlineData(MiniGameMode.PunchingBag, PunchingBag, new[] { HitNormal, Score, GetPrize, GetTarget })]
    public void A_bout_is_heard_over_its_tune_from_the_first_blow_to_its_prize(
        MiniGameMode mode,
        SoundName tune,
        SoundName[] effects
    )
    {
        using var game = Playthrough.InMiniGame(mode);
        // Played is evaluated lazily, so the list has to be copied now. Otherwise Except below
        // would read it again after the bout and take away the very sounds being looked for.
        var before = Played().ToArray();
        Assert.Contains(tune, before);

        game.WinBout();
        game.Tap("Collect");
        game.Run(seconds: 1);

        Assert.Equal(effects.Append(Button).Order(), Played().Except(before));
    }

    [Fact]
    public void A_free_turn_of_the_wheel_whirrs()
    {
        using var game = Playthrough.AtLevel(5);
        game.Tap("Wheel");
        game.Tap("FreeSpin");
        game.Run(seconds: 1);

        Assert.Contains(Spinning, Audible());
    }

    /// <summary>
    /// A player remains after its sound has ended or faded, so having one is not enough: it must
    /// also be playing at a volume above zero.
    /// </summary>
    private static IEnumerable<SoundName> Audible() =>
        LoadResourcesController
            .Instance.LoadSoundData()
            .soundElements.Where(row => SoundManager.GetAudio(row.clip) is { IsPlaying: true, Volume: > 0 })
            .Select(row => row.soundName);

    /// <summary>The manager keeps a player for every sound since the level loaded.</summary>
    private static IEnumerable<SoundName> Played() =>
        LoadResourcesController
            .Instance.LoadSoundData()
            .soundElements.Where(row => SoundManager.GetAudio(row.clip) is not null)
            .Select(row => row.soundName)
            .Order();
}
