/*
 * Plays a route in an open playthrough and explains a loss. Judge attaches a Referee to the hero,
 * lets the level start, waits, draws and runs until the level ends or time is up. Meanwhile the
 * component's collision and frame callbacks note the cause of death and the place where a path was
 * cancelled, which Judge reads afterwards.
 */
using Dashline.Engine.Input;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Levels;

/// <summary>Watches one attempt at a level, and says what went wrong in a level designer's terms.</summary>
public sealed class Referee : Component, ICollisionListener
{
    private const double LongestRun = 60;

    private string? death;
    private Vector2? cancelledAt;
    private Vector2? lastPoint;

    /// <summary>Plays a route in the loaded level, and gives the reason it lost, or null for a win.</summary>
    public static string? Judge(Playthrough game, IReadOnlyList<Vector2> route, Hand hand, double thinkingTime = 0)
    {
        // Attached before the level runs, so that a death during the thinking time is noted too.
        var referee = game.Hero.Object.Add<Referee>();
        var level = LevelManager.Instance;
        game.StartLevel();
        game.Run(thinkingTime);
        if (level.isGameOver)
            return $"before any path was drawn, {referee.death ?? "the level ended"}";
        if (level.enemies.Find(enemy => enemy.targetAttack is not null) is { } gunner)
            return $"the hero starts in sight of {Describe(gunner.Object)}";

        game.Draw(route, hand);
        // Drawing that is still open in a level still going means that no path was accepted. A
        // noted cancellation tells a path broken off midway from one refused at the end.
        if (!level.isBlockDraw && !level.isGameOver)
        {
            return referee.cancelledAt is { } place
                ? $"the path hit a wall, a prop or the edge just after {Describe(place)}"
                : "the path was refused: it has under four points, or passes too few enemies";
        }
        game.RunUntil(() => level.isGameOver, LongestRun);
        // Without a noted death, the hero ran out of path or of time, so the unmet demands are
        // listed instead.
        return level.isWin ? null : referee.death ?? Shortfall(level);
    }

    public void OnCollision(Contact contact)
    {
        // The cause is the last contact of the frame in which the hero dies; a dead hero has no colliders.
        var other = contact.Other.Object;
        var fate = other.Tag switch
        {
            Tags.Enemy => $"had too little energy for {Describe(other)}",
            Tags.Bullet => "was shot",
            _ => $"ran into {Describe(other)}",
        };
        // Touching an enemy is a cause only if it left the hero dead; otherwise the hero may have
        // won the fight.
        if (other.Tag != Tags.Enemy || LevelManager.Instance.player!.IsDead)
            death = $"the hero, at {Describe(Object.Position.OnPlan())}, {fate}";
    }

    protected override void OnFrame()
    {
        if (LevelManager.Instance.pathCreator is not { } path)
            return;
        // Points that vanish while the finger is still down mean a cancelled path. The last end
        // seen before that is the place, and only the first cancellation is kept.
        if (path.points.Count > 0)
            lastPoint = path.points[^1].OnPlan();
        else if (PlayerInput.Finger.IsDown)
            cancelledAt ??= lastPoint;
    }

    private static string Shortfall(LevelManager level)
    {
        List<string> missed = [];
        // Rescue asks for no enemies and KillAllEnemy for no hostage; any other mode asks for
        // both.
        if (level.mode != GameMode.Rescue)
            missed.AddRange(level.enemies.Select(enemy => Describe(enemy.Object)));
        if (level.mode != GameMode.KillAllEnemy && !level.player!.IsRescueVictim)
            missed.Add("the hostage");
        if (level.isRequireGoal && !level.isTriggerGoal)
            missed.Add("the goal");
        return $"the run ended at {Describe(level.player!.Object.Position.OnPlan())} and missed {string.Join(", ", missed)}";
    }

    private static string Describe(SceneObject thing) =>
        $"the {thing.Name.ToLowerInvariant()} at {Describe(thing.Position.OnPlan())}";

    /// <summary>
    /// The invariant culture keeps a decimal point on every machine, as in [3.5, -2.0].
    /// </summary>
    internal static string Describe(Vector2 place) => FormattableString.Invariant($"[{place.X:0.0}, {place.Y:0.0}]");
}
