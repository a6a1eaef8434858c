/*
 * Plays small arenas in which something can kill the hero, and checks who dies, what is posted and
 * in which order. Each test describes its arena in Yard's shorthand, draws a path from the hero at
 * (0, -8) and steps the game until a condition holds or a time has passed. WatchEndings registers
 * with the current level's manager, so it is called after Start and before the moment of interest;
 * the list it returns fills as the game runs.
 */
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Enemies;
using Dashline.Game.Gameplay.Objects;
using static Dashline.Tests.Game.Gameplay.Yard;

namespace Dashline.Tests.Game.Gameplay;

public sealed class DangerTests
{
    private const string Gunner = "'enemies': [{ 'kind': 'gunner', 'at': [0, 5] }]";

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_gunner_shoots_a_hero_who_runs_at_him_but_not_one_who_comes_from_cover(int frameRate)
    {
        using (var open = Start(Gunner, frameRate: frameRate))
        {
            Assert.False(open.PlayLevel(Route((0, 5))));
            Assert.Equal((true, 5), (open.Hero.IsDead, open.Energy()));
        }

        // The wall stands between the gunner and the straight approach. The path goes round its
        // left end at x = -1 and comes at him from the side.
        using var covered = Start(Gunner + ", 'walls': [[[-1, 2.5], [2, 2.5]]]", frameRate: frameRate);
        Assert.True(covered.PlayLevel(Route((0, 0.5f), (-2.6f, 1.5f), (-2.4f, 4), (0, 5))));
    }

    [Fact]
    public void A_bullet_can_be_outrun_and_ends_at_a_wall()
    {
        using var game = Start(
            "'enemies': [{ 'kind': 'gunner', 'at': [-5, 1] }], 'walls': [[[3, -9], [3, 9]]], 'hostage': [0, 9]"
        );
        game.Draw(Route((0, 9)));
        game.RunUntil(() => Stage.Find<BulletMovement>() is not null);
        var bullet = Stage.Find<BulletMovement>()!.Object;

        game.RunUntil(() => !bullet.IsActive, withinSeconds: 2);

        Assert.InRange(bullet.Position.X, 2.2, 3);
        Assert.False(game.Hero.IsDead);
    }

    /// <summary>
    /// By way of x = 0 the hero runs straight onto the raised spikes; by way of x = 3 he crosses
    /// the switch at (3, -4) first, and the spikes sink to -2.5 within 1.1 s.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Spikes_kill_unless_their_switch_is_run_over_first(float viaX, bool survives)
    {
        using var game = Start("'spikes': [{ 'at': [0, 0], 'size': [4, 2], 'switch': [3, -4] }], 'goal': [0, 8]");

        Assert.Equal(survives, game.PlayLevel(Route((viaX, -4), (0, 0), (0, 8))));
        game.Run(seconds: 1.1);

        Assert.Equal(survives ? -2.5 : 0, Stage.Find<TrapControlSpike>()!.spike.Position.Y, 2);
    }

    [Fact]
    public void A_spiked_ball_blows_up_and_the_carried_hostage_falls_with_the_hero()
    {
        // The hostage at z = -3 lies on the way to the ball at z = 1, so he is already being
        // carried when it blows up.
        using var game = Start("'hostage': [0, -3], 'spikedBalls': [[0, 1]]");
        var hostage = Stage.Find<VictimController>()!;

        Assert.False(game.PlayLevel(Route((0, 6))));
        Assert.Null(Stage.Find<TrapBallSpike>());
        Assert.NotNull(Stage.FindNamed("Explosion"));
        game.Run(seconds: 2.5);

        Assert.InRange(hostage.Object.FindChild("root")!.Position.Y, 0, 0.7);
        Assert.InRange(game.Hero.targetMesh.RootBone!.Position.Z, 0.5, 8);
    }

    [Fact]
    public void A_hero_shot_in_the_middle_of_his_final_attack_stays_dead()
    {
        using var game = Start("'enemies': [{ 'kind': 'gunner', 'at': [0, 5], 'range': 6.5 }]");
        var endings = WatchEndings();
        game.Draw(Route((0, 8)));
        game.RunUntil(() => game.Hero.CurrentState == StateCharacter.Attack);

        game.Run(seconds: 5);

        Assert.Equal([EventID.PlayerDead, EventID.Defeat], endings);
        // The kick under way must not land any more: the gunner still counts among the enemies.
        Assert.Equal((StateCharacter.Dead, 1), (game.Hero.CurrentState, Manager.NumberEnemies));
    }

    [Fact]
    public void A_hero_killed_on_the_walk_to_the_goal_walks_no_further()
    {
        // The drawn path passes the ball 1.3 units off and stays clear of it. The walk from its
        // end at (0, 2.9) to the goal passes at about 0.77, close enough to set it off.
        using var game = Start("'spikedBalls': [[1.3, 1]], 'goal': [2.6, 1]");
        game.PlayLevel(Route((0, 2.9f)));
        game.RunUntil(() => game.Hero.IsDead, withinSeconds: 1);
        var fallenAt = game.Hero.Object.Position;

        game.Run(seconds: 2);

        Assert.Equal((StateCharacter.Dead, fallenAt), (game.Hero.CurrentState, game.Hero.Object.Position));
    }

    [Fact]
    public void A_path_released_after_the_hero_was_shot_does_not_raise_him()
    {
        using var game = Start("'enemies': [{ 'kind': 'gunner', 'at': [0, -3] }], 'pickups': [[0, -6]]");
        var endings = WatchEndings();
        var finger = game.DrawAndHold(Route((0, 3)));
        game.RunUntil(() => Manager.isGameOver);

        // The finger is still down when the hero dies; letting go must neither start a run nor
        // report the death again.
        game.Release(finger);
        game.Run(seconds: 5);

        Assert.Equal([EventID.PlayerDead, EventID.Defeat], endings);
        Assert.Equal((StateCharacter.Dead, 1), (game.Hero.CurrentState, Manager.NumberEnemies));
        Assert.Single(game.EventNames, "ingame_die");
    }

    [Fact]
    public void A_hero_shot_after_the_level_was_won_has_still_won_it()
    {
        using var game = Start("'enemies': [{ 'kind': 'gunner', 'at': [5, 4] }], 'hostage': [0, 2]", GameMode.Rescue);
        var endings = WatchEndings();

        game.PlayLevel(Route((0, 2)));
        game.Run(seconds: 5);

        // Reaching the hostage settles the level, so the later death is posted but the delayed
        // result stays a victory.
        Assert.Equal([EventID.PlayerDead, EventID.Victory], endings);
    }
}
