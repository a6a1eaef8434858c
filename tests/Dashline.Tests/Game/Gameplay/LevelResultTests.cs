/*
 * Plays levels to their end and checks how the game mode decides the result, when it is posted,
 * and what remains once the level is left. PlayLevel draws a path and returns whether the run was
 * won; the result event follows three seconds later, and CompleteLevel leaves the level, dropping
 * a result still pending. The last tests compare whole runs with each other, at two frame rates
 * and repeated with the same input.
 */
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Enemies;
using static Dashline.Tests.Game.Gameplay.Yard;

namespace Dashline.Tests.Game.Gameplay;

public sealed class LevelResultTests
{
    private const string EnemyLeftHostageRight = "'enemies': [{ 'kind': 'brawler', 'at': [-4, 0] }], 'hostage': [4, 0]";
    private const string Crowd = """
        'enemies': [
          { 'kind': 'brawler', 'at': [0, -4] }, { 'kind': 'brawler', 'at': [1, -2] }, { 'kind': 'brute', 'at': [-1, 1] },
          { 'kind': 'gunner', 'at': [1, 4], 'range': 3 }
        ], 'walls': [[[-4, 7], [4, 7]]], 'pickups': [[0, 0]]
        """;

    /// <summary>
    /// A path at x = -4 leads past the enemy and one at x = 4 past the hostage, so the two values
    /// say whom the hero meets, in order. In the last row he reaches the hostage but not the goal
    /// at (0, 9), and loses.
    /// </summary>
    [Theory]
    [InlineData(GameMode.KillAllEnemy, -4, -4, false, true)]
    [InlineData(GameMode.KillAllEnemy, 4, 4, false, false)]
    [InlineData(GameMode.Rescue, 4, 4, false, true)]
    [InlineData(GameMode.Rescue, -4, -4, false, false)]
    [InlineData(GameMode.RescueAndKillAllEnemy, 4, -4, false, true)]
    [InlineData(GameMode.RescueAndKillAllEnemy, 4, 4, false, false)]
    [InlineData(GameMode.RescueAndKillAllEnemy, -4, -4, false, false)]
    [InlineData(GameMode.Rescue, 4, 4, true, false)]
    public void The_rule_decides_and_the_result_is_posted_once_three_seconds_later(
        GameMode mode,
        float firstX,
        float thenX,
        bool hasFarGoal,
        bool isWon
    )
    {
        using var game = Start(EnemyLeftHostageRight + (hasFarGoal ? ", 'goal': [0, 9]" : ""), mode);
        var endings = WatchEndings();

        Assert.Equal(isWon, game.PlayLevel(Route((firstX, -1), (thenX, 2))));
        // Pose and firework show the verdict early, but no event is out at 2.9 s. The further 4 s
        // pass the three-second mark and leave time for a repeated event to show.
        game.Run(seconds: 2.9);
        Assert.Empty(endings);
        Assert.Equal(isWon ? StateCharacter.Victory : StateCharacter.Sad, game.Hero.CurrentState);
        Assert.Equal(isWon, Stage.FindNamed("Firework") is not null);
        game.Run(seconds: 4);

        Assert.Equal([isWon ? EventID.Victory : EventID.Defeat], endings);
    }

    [Fact]
    public void The_hero_walks_onto_the_goal_and_the_camera_comes_down_to_him()
    {
        using var game = Start("'goal': [2, 6]");

        Assert.True(game.PlayLevel(Route((2, 6))));
        game.Run(seconds: 2);

        // A plan's [x, y] lies on the ground as world (x, 0, y).
        Assert.Equal(new Vector3(2, 0, 6), game.Hero.Object.Position);
        Assert.Equal(game.Hero.Object.Position + Manager.cameraController.offsetEndGame, Camera.Main!.Object.Position);
    }

    [Fact]
    public void A_level_that_is_left_takes_its_result_its_bullets_and_its_slow_motion_with_it()
    {
        using var game = Start("'enemies': [{ 'kind': 'gunner', 'at': [0, 4], 'range': 20 }]");
        var endings = WatchEndings();
        game.RunUntil(() => Stage.Find<BulletMovement>() is not null);

        GameManager.Instance.CompleteLevel(isWin: false);
        game.Run(seconds: 3);
        Assert.Equal((1, false), (Clock.Scale, game.Hero.IsDead));

        game.PlayLevel(Route((5, -8)));
        // The level is left right after the verdict, with its result still pending; the five
        // seconds that follow outlast the delay.
        GameManager.Instance.CompleteLevel(isWin: false);
        game.Run(seconds: 5);

        Assert.Empty(endings);
        Assert.Null(Stage.Find<BulletMovement>());
    }

    [Fact]
    public void Levels_played_one_after_another_leave_nothing_behind()
    {
        using var game = Start(Crowd, frameRate: 30);
        var first = PlayAndLeave();
        // Counted after the first round, so that whatever a first play sets up for good is part of
        // the baseline.
        var objects = Stage.Objects(includeInactive: true).Count();

        for (var i = 0; i < 3; i++)
            PlayAndLeave();
        GC.Collect();

        Assert.False(first.IsAlive);
        Assert.Equal(objects, Stage.Objects(includeInactive: true).Count());

        // A method of its own, so that no local of the test keeps the enemy reachable when the
        // collector runs.
        WeakReference PlayAndLeave()
        {
            Assert.True(game.PlayLevel(Route((0.5f, -3), (0, 4))));
            var enemy = new WeakReference(Stage.Find<BaseEnemyController>());
            GameManager.Instance.CompleteLevel(isWin: false);
            game.Run(seconds: 1);
            return enemy;
        }
    }

    [Fact]
    public void A_run_takes_as_long_at_30_frames_a_second_as_at_60()
    {
        Assert.Equal(Duration(60), Duration(30), tolerance: 0.1);

        static double Duration(int frameRate)
        {
            using var game = Start("'hostage': [-4, 9]", frameRate: frameRate);
            game.Draw(Route((4, 0), (4, 9), (-4, 9)));
            // Taken after the drawing, so only the run is timed. The tolerance of 0.1 s is three
            // frames at 30 a second.
            var start = Clock.Time;
            game.RunUntil(() => Manager.isGameOver);
            return Clock.Time - start;
        }
    }

    [Fact]
    public void The_same_input_gives_the_same_run_down_to_where_each_body_lands()
    {
        // The runs may overlap on several threads, so the static Stage and Manager must serve each
        // run its own state, and a disposed run must leave nothing behind that changes the next
        // one.
        var runs = Enumerable.Range(0, 4).AsParallel().Select(_ => Landings()).ToList();

        Assert.All(runs, run => Assert.Equal(runs[0], run));

        static Vector3[] Landings()
        {
            using var game = Start(Crowd);
            Assert.True(game.PlayLevel(Route((0.5f, -3), (0, 4)), Hand.FastAndShaky));
            game.Run(seconds: 2);
            return [.. Stage.FindAll<BaseEnemyController>().Select(enemy => enemy.meshRenderer.RootBone!.Position)];
        }
    }
}
