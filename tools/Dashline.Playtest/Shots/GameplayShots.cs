using Dashline.Content.Levels;
using Dashline.Content.Levels.Plans;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Enemies;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>The moments of play, most of them as strips of pictures a fraction of a second apart.</summary>
public sealed class GameplayShots : IShotSet
{
    private Photographer photographer = null!;

    public string Name => "gameplay";

    private static LevelManager Level => LevelManager.Instance;

    public void Take(Photographer photographer)
    {
        this.photographer = photographer;
        DrawRunAndWin();
        HitWall();
        Rescue();
        GetShot();
        FallIntoTraps();
        FallShort();
    }

    private static Playthrough Start(Func<LevelPlan, bool> suits)
    {
        var game = Playthrough.InLevel(
            LevelContent.SceneNames.Select(LevelContent.Plan).First(suits),
            level: 12,
            segment: 3002
        );
        game.StartLevel();
        return game;
    }

    private void DrawRunAndWin()
    {
        using var game = Start(plan => plan.Enemies.Length >= 3 && plan.Pickups.Length > 0);
        Level.pathCreator!.ShowTutorial();
        game.Run(seconds: 2.5);
        photographer.Shoot("hint");
        var finger = game.DrawAndHold(game.Level.HintRoute);
        photographer.Shoot("drawing");

        game.Release(finger);
        Strip(game, "run-and-strike", every: 0.15);
        game.RunUntil(() => game.Hero.CurrentState == StateCharacter.Attack);
        Strip(game, "final-kick", every: 0.17, until: () => Level.NumberEnemies == 0);
        game.Run(seconds: 0.12);
        photographer.Shoot("close-up");
        Strip(game, "win", every: 0.35);
    }

    private void HitWall()
    {
        using var game = Start(plan => plan.Walls.Length > 0);
        var plan = game.Level.Plan;
        game.DrawAndHold([plan.Hero, (plan.Walls[0][0] + plan.Walls[0][^1]) / 2]);
        photographer.Shoot("wall-flicker");
    }

    private void Rescue()
    {
        using var game = Start(plan => plan is { Hostage: not null, Goal: not null });
        game.Draw(game.Level.HintRoute);
        game.RunUntil(() => game.Hero.IsRescueVictim);
        Strip(game, "carry-to-the-goal", every: 0.25);
        photographer.Shoot("dance-at-the-goal");
    }

    private void GetShot()
    {
        using var game = Start(plan => plan.Enemies.Any(enemy => enemy.Kind == EnemyKind.Gunner));
        var gunner = Level.enemies.OfType<EnemyWeaponGunController>().First();
        game.Draw([game.Level.Plan.Hero, gunner.Object.Position.OnPlan()]);
        game.RunUntil(() => Level.isGameOver || gunner.targetAttack is not null || !Level.isBlockDraw);
        Strip(game, "gunner", every: 0.1);
    }

    private void FallIntoTraps()
    {
        using (var game = Start(plan => plan.Spikes.Any(spikes => spikes.Switch is not null)))
        {
            game.Draw(game.Level.HintRoute);
            Strip(game, "switch", every: 0.15);
        }
        using (var game = Start(plan => plan.SpikedBalls.Length > 0))
        {
            var plan = game.Level.Plan;
            game.Draw([.. plan.Hint[..3], plan.SpikedBalls[0], plan.SpikedBalls[0] + new Vector2(0, 2.5f)]);
            game.RunUntil(() => Level.isGameOver);
            Strip(game, "spiked-ball", every: 0.15);
        }
    }

    private void FallShort()
    {
        using var game = Start(plan => plan.Enemies.Length >= 3);
        game.PlayLevel([.. game.Level.HintRoute.Take(3)]);
        game.Run(seconds: 2);
        photographer.Shoot("loss");
    }

    private void Strip(Playthrough game, string name, double every, Func<bool>? until = null)
    {
        using var sheet = photographer.Sheet(name, columns: 5, height: 640);
        for (var picture = 0; picture < 10 && until?.Invoke() != true; picture++)
        {
            sheet.Shoot(FormattableString.Invariant($"{picture * every:0.00} s"));
            for (var frame = 0; frame < every * game.FrameRate && until?.Invoke() != true; frame++)
                game.Step();
        }
    }
}
