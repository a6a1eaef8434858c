/*
 * Puts a character into the Idle state behind the common IAction interface. The subclasses add
 * nothing and only give each Repertoire its own type.
 */
namespace Dashline.Game.Gameplay.Characters;

public abstract class BaseIdle(BaseCharacter control) : IAction
{
    protected readonly BaseCharacter _control = control;

    public bool IsIdle => _control.CurrentState == StateCharacter.Idle;

    /// <summary>
    /// Null for Repertoire.None, so callers use ?. on the result.
    /// </summary>
    public static IAction? GetInstance(BaseCharacter character) =>
        character.Repertoire switch
        {
            Repertoire.Player => new PlayerIdle(character),
            Repertoire.EnemyNormal => new EnemyNormalIdle(character),
            Repertoire.EnemyWeaponGun => new EnemyWeaponGunIdle(character),
            _ => null,
        };

    public void Execute()
    {
        // A gun enemy without a target calls this on every update during play, and the check saves
        // rewriting the animator parameter.
        if (!IsIdle)
            _control.CurrentState = StateCharacter.Idle;
    }
}

public sealed class PlayerIdle(BaseCharacter control) : BaseIdle(control);

public sealed class EnemyNormalIdle(BaseCharacter control) : BaseIdle(control);

public sealed class EnemyWeaponGunIdle(BaseCharacter control) : BaseIdle(control);
