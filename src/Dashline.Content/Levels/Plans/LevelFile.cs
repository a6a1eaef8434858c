/*
 * Reads a level's JSON into a LevelPlan and throws at the first fault, naming the node at which it
 * lies. An instance lives only for one Read and holds the arena, the walls and the hero, against
 * which the other places are checked. Read first rejects unknown members, then constructs the
 * instance, and then reads the rest through its methods. Nearly all points pass through Place;
 * routes are also checked leg by leg.
 */
using Dashline.Content.Files;
using Dashline.Content.Scenery;

namespace Dashline.Content.Levels.Plans;

/// <summary>Reads a level file, and refuses one in which anything is misspelt, off the floor or inside a wall.</summary>
public sealed class LevelFile
{
    private const float FacingThePlayer = 180;
    private const float GunnerRange = 8;
    private const float RoomToStand = 0.4f;

    /// <summary>Any nearer, and the hero would make his final attack before a path was drawn.</summary>
    private const float NearestEnemy = 3.2f;

    private readonly Vector2[] arena;
    private readonly Vector2[][] walls;
    private readonly Vector2 hero;

    /// <summary>
    /// The order matters: Place tests against the arena and the walls, so both must be set before
    /// the hero is placed, and the hero before any enemy or route is read.
    /// </summary>
    private LevelFile(ContentNode file)
    {
        arena = ReadArena(file["arena"]);
        walls = file.Each("walls", wall => Points(wall, atLeast: 1));
        hero = Place(file["hero"]);
    }

    public static LevelPlan Read(ContentNode file)
    {
        file.Allow(
            "idea",
            "theme",
            "arena",
            "walls",
            "props",
            "hero",
            "enemies",
            "pickups",
            "spikedBalls",
            "spikes",
            "hostage",
            "goal",
            "hint",
            "killAllHint"
        );
        var level = new LevelFile(file);
        // The theme is read ahead of the props because it decides which kinds of prop the file may
        // name.
        var theme = file["theme"].OneOf(Themes.All);
        return new LevelPlan
        {
            Idea = file["idea"].Text(),
            Theme = theme,
            Arena = level.arena,
            Walls = level.walls,
            Props = file.Each("props", prop => level.Prop(prop, theme)),
            Hero = level.hero,
            Enemies = file.Each("enemies", level.Enemy),
            Pickups = file.Each("pickups", level.Place),
            SpikedBalls = file.Each("spikedBalls", level.Place),
            Spikes = file.Each("spikes", level.Spikes),
            Hostage = level.OptionalPlace(file, "hostage"),
            Goal = level.OptionalPlace(file, "goal"),
            Hint = level.Route(file["hint"]),
            KillAllHint = file.Optional("killAllHint") is { } second ? level.Route(second) : null,
        };
    }

    private static Vector2[] Points(ContentNode list, int atLeast) =>
        list.Items() is var items && items.Length >= atLeast
            ? [.. items.Select(item => item.Vector2())]
            : throw list.Problem($"expected {atLeast} or more points");

    private static Vector2[] ReadArena(ContentNode node)
    {
        var corners = Points(node, atLeast: 3);
        var sides = FloorPlan.Sides(corners).ToArray();
        if (corners.Distinct().Count() < corners.Length)
            throw node.Problem("a corner is listed twice; the outline closes by itself");
        // A side is also compared with itself and its neighbours. This does no harm, since a
        // shared corner gives a product of zero and Cross wants one below zero.
        if (sides.Any(side => sides.Any(other => FloorPlan.Cross(side, other))))
            throw node.Problem("the outline crosses itself");
        // Files may list corners either way round. Terrain takes the outward direction of the rim
        // from this order, so it is settled here once.
        if (!FloorPlan.IsAnticlockwise(corners))
            Array.Reverse(corners);
        return corners;
    }

    private Vector2 Place(ContentNode node)
    {
        var point = node.Vector2();
        if (!FloorPlan.Contains(arena, point))
            throw node.Problem("this is off the arena's floor");
        foreach (var (index, wall) in walls.Index())
        {
            var gap = FloorPlan.Stretches(wall).Min(stretch => FloorPlan.Distance(stretch, point));
            // The gap is measured to the wall's centre line, so half the thickness is added: 0.35
            // + 0.4 = 0.75. A point at 0.7 is refused.
            if (gap < Arena.WallThickness / 2 + RoomToStand)
                throw node.Problem($"this is too close to walls[{index}]");
        }
        return point;
    }

    /// <summary>
    /// An absent member gives null, but one that is present must pass the same checks as a required
    /// place.
    /// </summary>
    private Vector2? OptionalPlace(ContentNode owner, string name) =>
        owner.Optional(name) is { } node ? Place(node) : null;

    private PlacedProp Prop(ContentNode node, Theme theme)
    {
        node.Allow("kind", "at", "turn");
        return new PlacedProp(node["kind"].OneOf(theme.Props), Place(node["at"]), node.Optional("turn")?.Number() ?? 0);
    }

    private EnemyPlan Enemy(ContentNode node)
    {
        var kind = node["kind"].OneOf<EnemyKind>();
        // The kind is read first because only a gunner may have a range; on other kinds the member
        // is refused as unknown.
        node.Allow(kind == EnemyKind.Gunner ? ["kind", "at", "facing", "range"] : ["kind", "at", "facing"]);
        var at = Place(node["at"]);
        if (Vector2.Distance(at, hero) < NearestEnemy)
            throw node["at"].Problem("this is too close to the hero");
        var facing = node.Optional("facing")?.Number() ?? FacingThePlayer;
        // A given range must lie from 3 to 20. Other kinds carry the default of 8 as well, so the
        // plan's range is always filled.
        return new EnemyPlan(kind, at, facing, node.Optional("range")?.Number(3, 20) ?? GunnerRange);
    }

    private SpikesPlan Spikes(ContentNode node)
    {
        var size = node.Allow("at", "size", "switch")["size"].Vector2();
        if (Math.Min(size.X, size.Y) < 1)
            throw node["size"].Problem("a bed of spikes is at least 1 by 1");
        return new SpikesPlan(Place(node["at"]), size, OptionalPlace(node, "switch"));
    }

    private Vector2[] Route(ContentNode node)
    {
        var corners = node.Items();
        if (corners.Length == 0)
            throw node.Problem("expected the route's corners, without the hero's own place");
        // The hero's place is put in front, so the file must not repeat it. Leg 0 then runs from
        // the hero to corners[0], and the index of a leg is also that of the corner it leads to,
        // which the message below relies on.
        Vector2[] route = [hero, .. corners.Select(Place)];
        foreach (var (index, leg) in FloorPlan.Stretches(route).Index())
        {
            if (
                walls
                    .SelectMany(FloorPlan.Stretches)
                    .Concat(FloorPlan.Sides(arena))
                    .Any(bar => FloorPlan.Cross(bar, leg))
            )
                throw corners[index].Problem("the way here crosses a wall or the arena's edge");
        }
        return route;
    }
}
