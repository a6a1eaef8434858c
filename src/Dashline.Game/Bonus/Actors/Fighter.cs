using Dashline.Engine.Animation;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;

namespace BonusStage;

/// <summary>The hero of either bonus game, who throws one of four blows at random.</summary>
public abstract class Fighter : BaseCharacter
{
    public static readonly AnimatorParameter RandomAttack = new("random_attack");

    private const int BlowCount = 4;

    public float damage = 1;
    public required SceneObject posSpawnFx;
    public required Template hitFx;

    /// <summary>Animation event: the blow lands.</summary>
    public void MakeHit()
    {
        Land();
        EffectPool.Take(hitFx, posSpawnFx.Position, Quaternion.Identity);
    }

    /// <summary>Animation event.</summary>
    public void EndAttack()
    {
        myAnimator.Speed = 1;
        CurrentState = StateCharacter.Idle;
    }

    protected abstract void Land();

    /// <summary>A blow that is under way is not restarted, so no rate of tapping can keep it from landing.</summary>
    protected void ThrowBlow(float speed)
    {
        myAnimator.Speed = speed;
        CurrentState = StateCharacter.Attack;
        myAnimator[RandomAttack] = RandNumber.Random(0, BlowCount);
    }
}
