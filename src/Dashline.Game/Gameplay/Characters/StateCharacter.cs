namespace Dashline.Game.Gameplay.Characters;

/// <summary>The values of the animator's "state" parameter.</summary>
public enum StateCharacter
{
    Idle = 0,
    Run = 1,
    Attack = 2,
    Dead = 3,
    Victory = 4,
    Sad = 5,
    GetHit = 6,
}
