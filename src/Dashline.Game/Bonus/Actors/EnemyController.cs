using Brask.Sound;
using Dashline.Game.Bonus;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Movers;

namespace BonusStage;

/// <summary>A bad guy: he walks up to the fighter and takes blows until he drops.</summary>
public sealed class EnemyController : BaseCharacter
{
    private const int WaysToReel = 2;

    public required CharacterMove CharacterMove;

    private DataBadGuyItem _dataBadGuyItem = new();

    public float HitPoints => _dataBadGuyItem.hp;

    public void LoadData(DataBadGuyItem row) => _dataBadGuyItem = row.Copy();

    public void TakeHit(float damage)
    {
        _dataBadGuyItem.hp -= damage;
        if (HitPoints <= 0)
        {
            myAnimator.Play("Die");
            PunchingBadGuyController.Instance.LoadReward();
            SoundManager.PlaySound(SoundName.LastHit);
            return;
        }
        myAnimator.Play(UtilityGame.Format("GetHit_{0}", RandNumber.Random(0, WaysToReel)));
        SoundManager.PlaySound(SoundName.HitNormal);
    }

    /// <summary>Animation event: he has recovered.</summary>
    public void EndAttack()
    {
        myAnimator.Speed = 1;
        CurrentState = StateCharacter.Idle;
    }

    // He never strikes back, so the events of an attack mean nothing to him.
    public void Attack() { }

    public void EnableCollider() { }

    public void ChangeViewCamera() { }

    protected override void OnStart()
    {
        base.OnStart();
        CurrentState = StateCharacter.Run;
        CharacterMove.onMoveFinish = Arrive;
    }

    private void Arrive()
    {
        CurrentState = StateCharacter.Idle;
        CharacterMove.Enabled = false;
    }
}
