/*
 * Throws a blow on request while a bout is on; when MakeHit lands it, the damage goes to whoever
 * is the current enemy.
 */
using Dashline.Game.Bonus;
using Dashline.Game.Gameplay.Movers;

namespace BonusStage;

/// <summary>The fighter who takes on the bad guys.</summary>
public sealed class PlayerController : Fighter
{
    private const float BlowSpeed = 3;

    public required CharacterMove CharacterMove;

    public void Attack()
    {
        if (PunchingBadGuyController.Instance.IsPlaying)
            ThrowBlow(BlowSpeed);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CharacterMove.onMoveFinish = () => CharacterMove.Enabled = false;
    }

    /// <summary>
    /// IsPlaying is not checked here: CheckWin drops a win that comes late.
    /// </summary>
    protected override void Land() => PunchingBadGuyController.Instance.currentEnemy.TakeHit(damage);
}
