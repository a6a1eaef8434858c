using Dashline.Content.Levels.Plans;
using Dashline.Game.Gameplay;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Levels;

/// <summary>The player who does not think: a level that this one loses is a puzzle.</summary>
public static class NearestTarget
{
    /// <summary>Draws the thoughtless route, and gives the reason it lost, or null for a win.</summary>
    public static string? Loss(LevelCase level)
    {
        using var game = level.Open(new PlaythroughOptions());
        return Referee.Judge(game, Route(game.Level.Plan, LevelManager.Instance.mode), Hand.Steady);
    }

    /// <summary>Straight to whichever is nearest of the things that the rule still asks for; the goal comes last.</summary>
    private static List<Vector2> Route(LevelPlan plan, GameMode mode)
    {
        List<Vector2> targets = mode == GameMode.Rescue ? [] : [.. plan.Enemies.Select(enemy => enemy.At)];
        if (plan.Hostage is { } hostage)
            targets.Add(hostage);

        List<Vector2> route = [plan.Hero];
        while (targets.Count > 0)
        {
            route.Add(targets.MinBy(target => Vector2.Distance(target, route[^1])));
            targets.Remove(route[^1]);
        }
        if (plan.Goal is { } goal)
            route.Add(goal);
        return route;
    }
}
