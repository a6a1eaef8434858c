/*
 * Turns a level plan into scene objects, after fitting it to the rule at the current position of
 * the level list. Build first settles the plan, then makes terrain, waymarks and traps under one
 * level object, and lastly the characters. The component keeps the fitted plan, from which the
 * opening camera view is taken on waking.
 */
using Dashline.Content.Files;
using Dashline.Content.Levels.Cameras;
using Dashline.Content.Levels.Cast;
using Dashline.Content.Levels.Fixtures;
using Dashline.Content.Levels.Plans;
using Dashline.Game.Gameplay;

namespace Dashline.Content.Levels;

/// <summary>A level as it is played at the current position of the level list.</summary>
public sealed class LevelScene : Component
{
    /// <summary>Without the hostage or the goal where the position's rule does not ask for them.</summary>
    public required LevelPlan Plan { get; init; }

    /// <summary>The route that the hint shows, from the hero on.</summary>
    public IReadOnlyList<Vector2> HintRoute => Plan.Hint;

    public static void Build(string name, LevelPlan plan)
    {
        // Everything below must use the fitted plan, or a hostage or goal that the rule leaves out
        // would still appear.
        plan = UnderCurrentRule(name, plan);
        var level = new SceneObject(name);
        level.Add(new LevelScene { Plan = plan });
        Terrain.Build(level, plan);
        Waymarks.BuildPathAndHint(level, plan.Hint);
        foreach (var at in plan.Pickups)
            Waymarks.BuildPickup(level, at);
        foreach (var at in plan.SpikedBalls)
            Traps.BuildSpikedBall(level, at);
        foreach (var spikes in plan.Spikes)
            Traps.BuildSpikes(level, spikes);
        if (plan.Goal is { } goal)
            Waymarks.BuildGoal(level, goal);

        // The hero comes before the hostage, whose rig needs him.
        var hero = HeroRig.Build(plan.Hero);
        foreach (var enemy in plan.Enemies)
            EnemyRig.Build(enemy);
        if (plan.Hostage is { } hostage)
            HostageRig.Build(hostage, hero);
    }

    protected override void OnWake() => LevelCameras.CutTo(Overview.Of(Plan));

    private static LevelPlan UnderCurrentRule(string name, LevelPlan plan)
    {
        var rule = LevelManager.CurrentRule;
        var isRescue = rule.mode != GameMode.KillAllEnemy;
        // The copy leaves the plan that LevelContent caches unchanged, so the same level can be
        // played later under another rule. Under KillAllEnemy a rescue level loses its hostage and
        // shows its second hint, or the first if it has no second.
        return plan with
        {
            Hostage = isRescue ? plan.Hostage ?? throw Lacks("hostage") : null,
            Goal = rule.isRequireGoal ? plan.Goal ?? throw Lacks("goal") : null,
            Hint = isRescue ? plan.Hint : plan.KillAllHint ?? plan.Hint,
        };

        ContentException Lacks(string member) =>
            new(
                LevelContent.FileOf(name),
                "",
                $"\"{member}\" is missing, which the rule of stage {rule.stageId} asks for"
            );
    }
}
