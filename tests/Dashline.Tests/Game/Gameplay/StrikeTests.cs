/*
 * Follows the hero's strikes from the kick to its consequences: the energy paid, the enemy's
 * flight, the slow motion and close-up, and the end of the level. The tests draw a path, run the
 * game up to a telling moment such as a death or the start of an attack, and check the state there
 * before letting it go on. Enemies stand on or beside the path, and a strike needs enough energy,
 * so positions and pickups decide the outcome.
 */
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Enemies;
using Dashline.Game.Gameplay.Objects;
using static Dashline.Tests.Game.Gameplay.Yard;

namespace Dashline.Tests.Game.Gameplay;

public sealed class StrikeTests
{
    /// <summary>
    /// A brute costs 2 of the 5 energy the hero starts with. Two of them leave 1, which does not
    /// cover the third; a pickup worth 1 between the second and the third makes it 2, which does.
    /// </summary>
    private const string ThreeBrutes = """
        'enemies': [{ 'kind': 'brute', 'at': [0, -4] }, { 'kind': 'brute', 'at': [0, -1] }, { 'kind': 'brute', 'at': [0, 6] }]
        """;

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void A_struck_enemy_is_paid_for_turns_grey_and_flies_on_after_a_beat_of_slow_motion(int frameRate)
    {
        using var game = Start(
            "'enemies': [{ 'kind': 'brute', 'at': [-4, -4] }, { 'kind': 'brawler', 'at': [4, 8] }]",
            frameRate: frameRate
        );
        var brute = (BaseEnemyController)Manager.enemies[0];

        // The hero meets the brute while running towards negative z, so the body has to land
        // beyond its place at z = -4. The distant brawler keeps this from being the last enemy,
        // which gets a close-up instead.
        game.Draw(Route((0, 0), (-4, 0), (-4, -9)));
        game.RunUntil(() => brute.IsDead);
        Assert.Equal((3, 1, Manager.timeScale), (game.Energy(), Manager.NumberEnemies, Clock.Scale));
        Assert.Same(brute.grayMat, brute.meshRenderer.Material);
        game.Run(seconds: 0.55);
        Assert.Equal(1, Clock.Scale);
        game.Run(seconds: 0.3);

        Assert.InRange(brute.meshRenderer.RootBone!.Position.Z, -12, -6);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(", 'pickups': [[0, -6]]", false)] // Taken at full energy, and so wasted.
    [InlineData(", 'pickups': [[0, 1]]", true)]
    public void The_last_enemy_falls_only_if_the_energy_covers_him(string pickups, bool isCovered)
    {
        using var game = Start(ThreeBrutes + pickups);

        Assert.Equal(isCovered, game.PlayLevel(Route((0, 6))));
        Assert.Equal(!isCovered, game.Hero.IsDead);
        Assert.Equal(isCovered ? (0, 0) : (1, 1), (game.Energy(), Manager.NumberEnemies));
    }

    [Theory]
    [InlineData(3001, false)]
    [InlineData(3005, true)]
    public void A_pickup_flies_up_or_to_the_energy_bar_and_is_gone(int segment, bool fliesToBar)
    {
        using var game = Start("'pickups': [[0, -4]]", segment: segment);
        var pickup = Stage.Find<EnergyController>()!.Object;

        game.Draw(Route((0, 2)));
        // The pickup's parent is switched off when the flight is over, so the position read
        // afterwards is where it ended: ten units straight up, or at the bar's place on the
        // screen.
        game.RunUntil(() => !pickup.Parent!.IsActive, withinSeconds: 2);

        var end = fliesToBar ? Camera.Main!.Viewpoint.ToWorld(new Vector2(200, 300), 10) : new Vector3(0, 10, -4);
        Assert.Equal(0, Vector3.Distance(end, pickup.Position), tolerance: 0.01);
    }

    [Fact]
    public void The_last_enemy_gets_the_close_up_and_the_run_goes_on_by_way_of_where_he_stood()
    {
        using var game = Start("'enemies': [{ 'kind': 'brawler', 'at': [0, 0] }]");
        var cameras = Manager.cameraController;

        game.Draw(Route((0, 8)));
        // Stops in the step in which the count reaches zero, while the hero is still in his attack
        // and the slow-motion camera is running.
        game.RunUntil(() => Manager.NumberEnemies == 0);
        Assert.Equal((StateCharacter.Attack, true), (game.Hero.CurrentState, cameras.cameraSlowMotion.IsRunning));
        Assert.InRange(Camera.Main!.Viewpoint.ToScreen(Vector3.UnitY).X, 200, 880);
        game.RunUntil(() => game.Hero.targetMove != Vector3.Zero);
        Assert.InRange(game.Hero.Object.Position.Z, -0.15, 0);
        // The next point to run to lies behind the hero, who is already at z = 0; he still has to
        // finish near the end of the path, with the normal camera back.
        Assert.InRange(game.Hero.targetMove.Z, -3, -0.5);
        game.RunUntil(() => Manager.isGameOver);

        Assert.InRange(game.Hero.Object.Position.Z, 5.8, 7);
        Assert.True(cameras.cameraNormal.IsRunning);
    }

    [Fact]
    public void A_kick_at_point_blank_range_still_sends_the_enemy_forwards()
    {
        // The two stand 0.7 apart, so the kick at the first brings the hero almost on top of the
        // second. That one must still fly towards positive z, from -4 to -1 or further.
        using var game = Start(
            "'enemies': [{ 'kind': 'brawler', 'at': [0, -4.7] }, { 'kind': 'brawler', 'at': [0, -4] }]"
        );
        var last = (BaseEnemyController)Manager.enemies[1];

        Assert.True(game.PlayLevel(Route((0, 0))));
        game.Run(seconds: 1);

        Assert.InRange(last.meshRenderer.RootBone!.Position.Z, -1, 10);
    }

    [Theory]
    [InlineData(5, EventID.Defeat)]
    [InlineData(1.6f, EventID.Defeat)] // Passed within a kick's reach but clear of the shoulders: no second kick.
    [InlineData(0, EventID.Victory)]
    public void After_a_missed_kick_the_hero_runs_on_and_the_level_ends_once(float dodgeToX, EventID ending)
    {
        using var game = Start("'enemies': [{ 'kind': 'brawler', 'at': [0, 0] }]");
        var endings = WatchEndings();
        game.Draw(Route((0, 8)));
        game.RunUntil(() => game.Hero.CurrentState == StateCharacter.Attack);

        // Moves the enemy while the kick is under way. At x = 0 he is still on the path and is
        // struck in a second attempt; at 1.6 or 5 the hero runs past him and loses. The ten
        // seconds leave time for a second ending to show.
        Manager.enemies[0].Object.Position = new Vector3(dodgeToX, 0, 4);
        game.Run(seconds: 10);

        Assert.Equal([ending], endings);
    }

    [Theory]
    [InlineData("'enemies': [{ 'kind': 'brawler', 'at': [0, 2] }]")]
    [InlineData("'hostage': [0, 2]")]
    [InlineData("'goal': [0, 2]")]
    public void A_path_that_ends_on_its_target_gets_there_wherever_its_last_points_fall(string target)
    {
        // The start shifts from -0.5 to 0.445 in steps of 0.135 while the end stays on the target,
        // so the points along the path fall at different distances from it. At 30 frames a second
        // the hero's steps are long, which makes overshooting or stopping short more likely.
        foreach (var shift in Enumerable.Range(0, 8).Select(eighth => eighth * 0.135f - 0.5f))
        {
            using var game = Start(target, frameRate: 30);
            Assert.True(game.PlayLevel([new(0, shift - 8), new(0, 2)]), $"Begun {shift} from the hero.");
        }
    }
}
