namespace Dashline.Game.Gameplay;

/// <summary>What wins a level.</summary>
public enum GameMode
{
    KillAllEnemy,
    Rescue,
    RescueAndKillAllEnemy,
}
