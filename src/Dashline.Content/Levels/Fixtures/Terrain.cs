/*
 * Builds a level's still scenery: Arena draws it, and this code then adds the colliders, which
 * have no looks of their own. They are sorted by layer into ground, low obstacles and tall cover,
 * while a fourth object, left on the default layer, holds the solids that stop bodies. One
 * footprint of a wall or prop feeds several of these at different heights. The plan's outline must
 * run anticlockwise, as LevelFile leaves it, since the rim and the convexity test depend on it.
 */
using Dashline.Content.Levels.Plans;
using Dashline.Content.Scenery;
using Dashline.Content.Shapes;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;

namespace Dashline.Content.Levels.Fixtures;

/// <summary>The floor, the walls and the props, as they look and as a finger, a bullet and a ragdoll meet them.</summary>
internal static class Terrain
{
    private const float SlabDepth = 1.5f;
    /// <summary>
    /// Arena has a rim height of its own with the same value; change both together, or bodies will
    /// meet a rim that differs from the one drawn.
    /// </summary>
    private const float RimHeight = 0.24f;

    /// <summary>Lower than a wall looks, so that a finger may pass close behind one.</summary>
    private const float ObstacleHeight = 0.3f;

    /// <summary>Higher than a wall looks, since bullets fly at shoulder height.</summary>
    private const float CoverHeight = 2.2f;

    public static void Build(SceneObject level, LevelPlan plan)
    {
        Arena.Build(level, plan.Theme, plan.Arena, plan.Walls, plan.Props);
        var ground = new SceneObject("Ground", level) { Layer = LevelLayers.Ground };
        var obstacles = new SceneObject("Obstacles", level) { Layer = LevelLayers.Obstacle };
        var cover = new SceneObject("Cover", level) { Layer = LevelLayers.Cover };
        var solids = new SceneObject("Solids", level);

        foreach (var piece in ConvexPieces(plan.Arena))
            ground.Add(Collider.Prism(piece, -SlabDepth, 0)).StopsBodies = true;
        foreach (var (from, to) in FloorPlan.Sides(plan.Arena))
        {
            // A side turned a quarter clockwise points out of an anticlockwise outline: from (0,
            // 0) to (4, 0) gives (0, -4), which becomes (0, -0.4).
            var outwards = new Vector2(to.Y - from.Y, from.X - to.X).Normalized() * Arena.RimWidth;
            solids.Add(Collider.Prism([from, to, to + outwards, from + outwards], -SlabDepth, RimHeight)).StopsBodies =
                true;
        }

        foreach (var stretch in plan.Walls.SelectMany(FloorPlan.Stretches))
            AddBlock(FloorPlan.Around(stretch, Arena.WallThickness / 2), Arena.WallHeight);
        foreach (var (prop, at, _) in plan.Props)
            AddBlock([.. Outline.Dot(8).Points.Select(point => at + point.Grown(0.85f * prop.Radius))], prop.Height);

        void AddBlock(Vector2[] footprint, float height)
        {
            obstacles.Add(Collider.Prism(footprint, 0, ObstacleHeight));
            solids.Add(Collider.Prism(footprint, -SlabDepth, Math.Min(height, Arena.WallHeight))).StopsBodies = true;
            // Walls are exactly this high and so give cover; a prop of height 0.9 blocks bodies
            // and the path but adds no cover.
            if (height >= Arena.WallHeight)
                cover.Add(Collider.Prism(footprint, 0, CoverHeight));
        }
    }

    private static IEnumerable<Vector2[]> ConvexPieces(Vector2[] outline)
    {
        // Convex means that no corner lies to the right of any side; zero is allowed, so corners
        // in a straight line pass. Other outlines are cut into triangles.
        var isConvex = FloorPlan
            .Sides(outline)
            .All(side => outline.All(corner => Outline.Cross(side.To - side.From, corner - side.From) >= 0));
        return isConvex
            ? [outline]
            : Triangulation.Of(outline).Select(piece => new[] { outline[piece.A], outline[piece.B], outline[piece.C] });
    }
}
