namespace Dashline.Game.Gameplay;

/// <summary>The tags by which a contact is told what it has met.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Victim = "Victim";
    public const string Goal = "Goal";
    public const string Bullet = "Bullet";
}
