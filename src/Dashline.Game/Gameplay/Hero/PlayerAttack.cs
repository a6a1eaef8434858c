/*
 * Extends the common attack with two animator settings, of which EndAttack later sets the time
 * back to unscaled.
 */
using Dashline.Engine.Animation;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Hero;

/// <summary>The hero's final attack: another one when the arms are full.</summary>
public sealed class PlayerAttack(BaseCharacter control) : BaseAttack(control)
{
    public static readonly AnimatorParameter RandomAttack = new("random_attack");

    public PlayerController? PlayerController => _control as PlayerController;

    public override void Execute()
    {
        base.Execute();
        // Gives 0 as well when the character is not a PlayerController.
        _control.myAnimator[RandomAttack] = PlayerController is { IsRescueVictim: true } ? 1 : 0;
        // Scaled time lets slow motion slow the strike down too.
        _control.myAnimator.Time = AnimatorTime.Scaled;
    }
}
