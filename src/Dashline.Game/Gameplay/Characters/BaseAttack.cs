/*
 * Puts a character into the Attack state behind the common IAction interface. GetInstance chooses
 * the object by the character's Repertoire; the enemy versions add nothing, while PlayerAttack
 * extends Execute.
 */
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Game.Gameplay.Characters;

public abstract class BaseAttack(BaseCharacter control) : IAction
{
    protected readonly BaseCharacter _control = control;

    public bool IsAttack => _control.CurrentState == StateCharacter.Attack;

    /// <summary>
    /// Null for Repertoire.None, so callers use ?. on the result.
    /// </summary>
    public static IAction? GetInstance(BaseCharacter character) =>
        character.Repertoire switch
        {
            Repertoire.Player => new PlayerAttack(character),
            Repertoire.EnemyNormal => new EnemyNormalAttack(character),
            Repertoire.EnemyWeaponGun => new EnemyWeaponGunAttack(character),
            _ => null,
        };

    public virtual void Execute()
    {
        // A gun enemy calls this on every update with a target, and the check saves rewriting the
        // animator parameter.
        if (!IsAttack)
            _control.CurrentState = StateCharacter.Attack;
    }
}

public sealed class EnemyNormalAttack(BaseCharacter control) : BaseAttack(control);

public sealed class EnemyWeaponGunAttack(BaseCharacter control) : BaseAttack(control);
