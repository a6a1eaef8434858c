using Dashline.Content.Scenery;

namespace Dashline.Content.Levels.Plans;

/// <summary>What a level file says. Every place is a point of the floor plan: x to the right, y away from the player.</summary>
public sealed record LevelPlan
{
    /// <summary>The one thing that the level is about.</summary>
    public required string Idea { get; init; }

    public required Theme Theme { get; init; }

    /// <summary>The corners of the floor, anticlockwise.</summary>
    public required Vector2[] Arena { get; init; }

    /// <summary>Each runs through its points; one point alone is a pillar.</summary>
    public required Vector2[][] Walls { get; init; }

    public required PlacedProp[] Props { get; init; }

    public required Vector2 Hero { get; init; }

    public required EnemyPlan[] Enemies { get; init; }

    public required Vector2[] Pickups { get; init; }

    public required Vector2[] SpikedBalls { get; init; }

    public required SpikesPlan[] Spikes { get; init; }

    public Vector2? Hostage { get; init; }

    public Vector2? Goal { get; init; }

    /// <summary>A winning route, from the hero on.</summary>
    public required Vector2[] Hint { get; init; }

    /// <summary>Takes the hint's place wherever a level list plays this rescue under the rule of killing every enemy.</summary>
    public Vector2[]? KillAllHint { get; init; }

    /// <summary>Where each character stands.</summary>
    public IEnumerable<Vector2> Figures => Enemies.Select(enemy => enemy.At).Append(Hero).Append(Hostage ?? Hero);
}

/// <summary>The values are the ids of the enemy stat table.</summary>
public enum EnemyKind
{
    Brawler = 0,
    Gunner = 1,
    Brute = 2,
}

/// <param name="Facing">In degrees, clockwise from straight up the screen.</param>
/// <param name="Range">How far a gunner sees.</param>
public sealed record EnemyPlan(EnemyKind Kind, Vector2 At, float Facing, float Range);

/// <summary>A bed of spikes. Without a switch it can only be avoided.</summary>
public sealed record SpikesPlan(Vector2 At, Vector2 Size, Vector2? Switch);
