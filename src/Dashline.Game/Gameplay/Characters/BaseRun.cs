/*
 * Puts a character into the Run state behind the common IAction interface; the hero returns to it
 * when the final attack ends. The subclasses add nothing to it.
 */
namespace Dashline.Game.Gameplay.Characters;

public abstract class BaseRun(BaseCharacter control) : IAction
{
    protected readonly BaseCharacter _control = control;

    public bool IsRun => _control.CurrentState == StateCharacter.Run;

    /// <summary>
    /// Null for Repertoire.None, so callers use ?. on the result.
    /// </summary>
    public static IAction? GetInstance(BaseCharacter character) =>
        character.Repertoire switch
        {
            Repertoire.Player => new PlayerRun(character),
            Repertoire.EnemyNormal => new EnemyNormalRun(character),
            Repertoire.EnemyWeaponGun => new EnemyWeaponGunRun(character),
            _ => null,
        };

    public void Execute()
    {
        // Leaves the animator parameter alone when the character already runs.
        if (!IsRun)
            _control.CurrentState = StateCharacter.Run;
    }
}

public sealed class PlayerRun(BaseCharacter control) : BaseRun(control);

public sealed class EnemyNormalRun(BaseCharacter control) : BaseRun(control);

public sealed class EnemyWeaponGunRun(BaseCharacter control) : BaseRun(control);
