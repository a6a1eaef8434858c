/*
 * Builds the things that guide the hero: the hint line with its moving hand, the line that the
 * player draws, the energy pickups and the goal. The hint is made before the path because
 * PathCreator takes it as its tutorial object. The path is also told which layers count as ground,
 * handle, obstacle and goal, and these must match the layers that the colliders are put on, as
 * Terrain does for the first and third.
 */
using Dashline.Content.Effects;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Hero;
using Dashline.Game.Gameplay.Objects;
using Dashline.Game.Gameplay.Paths;

namespace Dashline.Content.Levels.Fixtures;

/// <summary>What leads the player on: the path, the hint, pickups and the goal.</summary>
internal static class Waymarks
{
    private const float LineHeight = 0.04f;
    private const float PickupRadius = 0.65f;

    /// <summary>Small, because the path stops short of it and the hero stops two points short of that.</summary>
    private const float GoalMiddle = 0.4f;

    public static void BuildPathAndHint(SceneObject level, IEnumerable<Vector2> route)
    {
        var hint = new SceneObject("Hint", level);
        var line = MarkLooks.HintLine(hint);
        // The list is needed: each further pass over the bare query would create another set of
        // corner objects, and the line and the hand would not share theirs.
        var corners = route
            .Select(at => new SceneObject("Corner", hint) { Position = at.AtHeight(LineHeight) })
            .ToList();
        // The line gets as many points as there are corners, all of them at the first, so it
        // starts with no visible length.
        line.SetPoints(corners.Select(_ => corners[0].Position));
        hint.Add(
            new HandTutorial
            {
                lineRenderer = line,
                points = corners,
                isTutorial = true,
            }
        );

        var path = new SceneObject("Path", level);
        var drawn = MarkLooks.PathLine(path);
        path.Add(
            new PathCreator
            {
                numCapVertices = drawn.CapVertices,
                numCornerVertices = drawn.CornerVertices,
                offset = LineHeight * Vector3.UnitY,
                groundLayer = LevelLayers.Ground,
                playerLayer = LevelLayers.Handle,
                obstacleLayer = LevelLayers.Obstacle,
                goalLayer = LevelLayers.Goal,
                scrollSpeed = 9,
                colorNormal = MarkLooks.PathColor,
                colorWarning = MarkLooks.PathWarningColor,
                timeAlert = 1.1f,
                tutorialObject = hint,
            }
        );
    }

    public static void BuildPickup(SceneObject level, Vector2 at)
    {
        var pickup = new SceneObject("Energy", new SceneObject("Pickup", level) { Position = at.AtHeight() });
        // One centre serves both the sensor and the controller's offset, so the two stay at the
        // height at which the pickup hovers.
        var centre = ObjectLooks.HoverHeight * Vector3.UnitY;
        ObjectLooks.Energy(pickup);
        pickup.Add(
            new EnergyController
            {
                myCollider = HeroSensor.Trigger(pickup, Collider.Sphere(PickupRadius, centre)),
                spark = EffectTemplates.PickupSpark,
                offset = centre,
            }
        );
    }

    public static void BuildGoal(SceneObject level, Vector2 at)
    {
        var goal = new SceneObject("Goal", level) { Position = at.AtHeight(), Tag = Tags.Goal };
        ObjectLooks.Goal(goal);
        HeroSensor.Reaching(goal, PlayerController.GoalReach);
        // The goal has two shapes: the sensor above, sized by the hero's own reach, and this small
        // sphere on the goal layer, which is the layer that PathCreator is given to look for.
        new SceneObject("Middle", goal) { Layer = LevelLayers.Goal }.Add(Collider.Sphere(GoalMiddle));
    }
}
