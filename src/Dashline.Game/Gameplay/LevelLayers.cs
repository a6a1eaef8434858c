namespace Dashline.Game.Gameplay;

/// <summary>The layers that a level's colliders lie on.</summary>
public static class LevelLayers
{
    public static Layers Player { get; } = Layers.Named("Player");

    public static Layers Enemy { get; } = Layers.Named("Enemy");

    /// <summary>Where a finger takes hold of the hero: far roomier than the hero.</summary>
    public static Layers Handle { get; } = Layers.Named("Handle");

    public static Layers Ground { get; } = Layers.Named("Ground");

    /// <summary>What cancels a drawing.</summary>
    public static Layers Obstacle { get; } = Layers.Named("Obstacle");

    /// <summary>What stops bullets and sight.</summary>
    public static Layers Cover { get; } = Layers.Named("Cover");

    /// <summary>The middle of the goal, where a path stops growing.</summary>
    public static Layers Goal { get; } = Layers.Named("Goal");
}
