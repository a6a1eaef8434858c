/*
 * Plays short levels, all cut from one plan that holds every kind of object, and photographs their
 * turning points. Take runs a winning game, a rescue and four defeats, each in a Playthrough of
 * its own that is disposed before the next begins. The scripts draw a route, run the game until a
 * condition holds, and then hand over to Strip. Strip moves the game on while it takes pictures,
 * so whatever follows it starts from a later moment.
 */
using Dashline.Content.Files;
using Dashline.Content.Levels.Plans;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Characters;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>The moments of play, most of them as strips of pictures a fraction of a second apart.</summary>
public sealed class GameplayShots : IShotSet
{
    private const string EveryObject = """
        {
          "idea": "One of everything.",
          "theme": "sky",
          "arena": [[-5.5, -9.5], [5.5, -9.5], [5.5, 9.5], [-5.5, 9.5]],
          "walls": [[[-5.1, 2], [-0.5, 2]]],
          "props": [{ "kind": "crates", "at": [-4.3, -8.3] }, { "kind": "balloons", "at": [4.6, 8.6] }],
          "hero": [0, -7.4],
          "enemies": [
            { "kind": "brawler", "at": [-2.6, -3.6], "facing": 150 },
            { "kind": "gunner", "at": [3.8, 3.4] },
            { "kind": "brute", "at": [-0.4, 5.4], "facing": 140 }
          ],
          "pickups": [[0.2, -0.4]],
          "spikedBalls": [[0.6, -3.4]],
          "spikes": [{ "at": [3.6, -5.6], "size": [2.2, 2], "switch": [-3, -0.4] }],
          "hostage": [-4, 4.6],
          "goal": [-2.4, 8],
          "hint": [[-2.6, -3.6], [-2.8, -0.2], [1, -0.2], [1.4, 4], [-0.4, 5.4], [-3.4, 4.6], [-2.4, 8]]
        }
        """;

    /// <summary>
    /// Set at the start of Take, before the methods that use it run.
    /// </summary>
    private Photographer photographer = null!;

    public string Name => "gameplay";

    /// <summary>
    /// Parses the text anew at each use; the variants below are made with "with" expressions.
    /// </summary>
    private static LevelPlan Plan => LevelFile.Read(ContentNode.Parse(nameof(GameplayShots), EveryObject));

    private static LevelManager Manager => LevelManager.Instance;

    public void Take(Photographer photographer)
    {
        this.photographer = photographer;
        DrawRunAndWin();
        Rescue();
        // The gunner is second in the plan, hence index 1. The strip starts once it has a target,
        // to show the shot before the defeat.
        Lose("gunner", [new(1.8f, -4), new(3.8f, 3.4f)], from: () => Manager.enemies[1].targetAttack is not null);
        Lose("spiked-ball", [new(-2.4f, -5), new(3, -2)], from: () => Manager.isGameOver);
        Lose("spikes", [new(3.6f, -7.4f), new(4, -2), new(3.8f, 3.4f)], from: () => Manager.isGameOver);
        // The wider spacing makes the last picture 2.7 seconds after the defeat, against 1.08 at
        // the default.
        Lose("falling-short", [new(-2.6f, -3.6f), new(-3, 0.6f)], from: () => Manager.isGameOver, every: 0.3);
    }

    private static Playthrough Start(LevelPlan plan)
    {
        var game = Playthrough.InLevel(plan, level: 12, segment: 3005);
        game.StartLevel();
        return game;
    }

    private void DrawRunAndWin()
    {
        // With no hostage or goal, the hint loses its last two points, which lead to them, and
        // ends at the brute.
        var plan = Plan with { Hostage = null, Goal = null, Hint = Plan.Hint[..^2] };
        using var game = Start(plan with { Enemies = [plan.Enemies[0], plan.Enemies[2]] });
        Manager.pathCreator!.ShowTutorial();
        game.Run(seconds: 3.5);
        photographer.Shoot("hint");

        // The fourth point lies on the wall, which runs along y 2 from x -5.1 to -0.5. The finger
        // stays down so that the picture shows the line while it is being drawn.
        var finger = game.DrawAndHold([.. plan.Hint[..3], new(-2.8f, 2)]);
        photographer.Shoot("wall-flicker");
        game.Release(finger);
        game.Run(seconds: 2);
        finger = game.DrawAndHold(plan.Hint);
        photographer.Shoot("drawing");

        game.Release(finger);
        game.Run(seconds: 0.2);
        Strip(game, "run-and-strike", every: 0.13);
        // The strip before this has already played 1.3 seconds, so this waits for an attack from
        // there on.
        game.RunUntil(() => game.Hero.CurrentState == StateCharacter.Attack);
        game.Run(seconds: 0.3);
        Strip(game, "final-kick", every: 0.13);
        Strip(game, "win", every: 0.25);
    }

    private void Rescue()
    {
        using var game = Start(Plan with { Enemies = [Plan.Enemies[0]] });
        game.Draw(game.Level.HintRoute);
        game.RunUntil(() => Manager.NumberEnemies == 0);
        game.Run(seconds: 0.2);
        photographer.Shoot("close-up");
        game.RunUntil(() => game.Hero.IsRescueVictim);
        Strip(game, "carry-to-the-goal", every: 0.25);
        photographer.Shoot("dance-at-the-goal");
    }

    private void Lose(string name, Vector2[] route, Func<bool> from, double every = 0.12)
    {
        using var game = Start(Plan);
        // The route is given without its start; the hero's own position is put in front.
        game.Draw([Plan.Hero, .. route]);
        game.RunUntil(from);
        Strip(game, name, every);
    }

    private void Strip(Playthrough game, string name, double every)
    {
        using var sheet = photographer.Sheet(name);
        // The picture comes before the run, so the first is the moment of the call, captioned 0.00
        // s. Ten pictures fill two rows of the default five columns.
        for (var picture = 0; picture < 10; picture++)
        {
            sheet.Shoot(FormattableString.Invariant($"{picture * every:0.00} s"));
            game.Run(every);
        }
    }
}
