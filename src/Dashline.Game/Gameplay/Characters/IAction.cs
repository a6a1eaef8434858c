namespace Dashline.Game.Gameplay.Characters;

/// <summary>A state object: puts its character into one state.</summary>
public interface IAction
{
    void Execute();
}

/// <summary>The sets of state objects that characters choose among.</summary>
internal enum Repertoire
{
    None,
    Player,
    EnemyNormal,
    EnemyWeaponGun,
}
