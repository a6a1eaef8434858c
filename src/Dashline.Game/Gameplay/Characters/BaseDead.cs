/*
 * Carries out a character's death: sets the final state, plays the hit sound and lets the body go
 * limp through SetConfigDead. The three subclasses share this behaviour unchanged.
 */
using Brask.Sound;
using Dashline.Game.Data;

namespace Dashline.Game.Gameplay.Characters;

public abstract class BaseDead(BaseCharacter control) : IAction
{
    protected readonly BaseCharacter _control = control;

    public bool IsDead => _control.CurrentState == StateCharacter.Dead;

    /// <summary>
    /// Null for Repertoire.None, in which case BaseCharacter.Dead has no effect.
    /// </summary>
    public static IAction? GetInstance(BaseCharacter character) =>
        character.Repertoire switch
        {
            Repertoire.Player => new PlayerDead(character),
            Repertoire.EnemyNormal => new EnemyNormalDead(character),
            Repertoire.EnemyWeaponGun => new EnemyWeaponGunDead(character),
            _ => null,
        };

    public void Execute()
    {
        // The state setter ignores changes after death, but without this check a second call would
        // still play the sound again.
        if (IsDead)
            return;
        _control.CurrentState = StateCharacter.Dead;
        SoundManager.PlaySound(SoundName.HitEnemy);
        _control.SetConfigDead();
    }
}

public sealed class PlayerDead(BaseCharacter control) : BaseDead(control);

public sealed class EnemyNormalDead(BaseCharacter control) : BaseDead(control);

public sealed class EnemyWeaponGunDead(BaseCharacter control) : BaseDead(control);
