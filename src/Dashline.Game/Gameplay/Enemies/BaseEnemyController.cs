/*
 * Adds to the base character what enemies share: they turn only towards a live target, colour
 * their shadow by the player's segment, and report their death with EnemyDead. They listen for
 * PlayerDead from OnWake until OnDestroy, and drop their target when it comes.
 */
using Dashline.Engine.Effects;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Enemies;

/// <summary>An enemy: stands its ground, and turns grey when it falls.</summary>
public abstract class BaseEnemyController : BaseCharacter
{
    public Color defaultColor;
    public Color getHurtColor;
    public required SkinnedMeshView meshRenderer;
    public required Material grayMat;
    public required SpriteView shadow;

    public override void FaceTarget()
    {
        if (targetAttack.IsAlive())
            base.FaceTarget();
    }

    public override void Dead()
    {
        // Must come before base.Dead, which sets the state; otherwise a second call would post
        // EnemyDead again.
        if (IsDead)
            return;
        base.Dead();
        meshRenderer.Material = grayMat;
        this.PostEvent(EventID.EnemyDead, this);
    }

    /// <summary>
    /// A named method and not a lambda, so that OnDestroy can remove the same listener.
    /// </summary>
    protected override void OnWake() => this.RegisterListener(EventID.PlayerDead, OnPlayerDead);

    protected override void OnStart()
    {
        base.OnStart();
        shadow.Color = GameManager.Instance.segment.hitBox != 0 ? getHurtColor : defaultColor;
    }

    protected override void OnDestroy()
    {
        if (!EventDispatcher.IsNull)
            EventDispatcher.Instance.RemoveListener(EventID.PlayerDead, OnPlayerDead);
    }

    private void OnPlayerDead(Component sender, object? param)
    {
        targetAttack = null;
        // A shot still to come from a gun enemy aims at this point, as there is no target left.
        targetMove = -Vector3.UnitZ;
    }
}

/// <summary>An enemy that only stands in the way.</summary>
public sealed class EnemyNormalController : BaseEnemyController;
