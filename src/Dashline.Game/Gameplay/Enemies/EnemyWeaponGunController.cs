using Dashline.Engine.Effects;

namespace Dashline.Game.Gameplay.Enemies;

/// <summary>An enemy that shoots at the hero for as long as it can see him.</summary>
public sealed class EnemyWeaponGunController : BaseEnemyController
{
    public required Template bulletTemplate;
    public required SceneObject posToShoot;
    public required Template muzzleFlashTemplate;

    /// <summary>The warning before a shot, which the shooting animation starts.</summary>
    public required ParticleEmitter markNotice;

    public override void BatchUpdate()
    {
        base.BatchUpdate();
        if (IsDead)
            return;
        FindTarget();
        if (targetAttack.IsAlive())
        {
            targetMove = targetAttack.Object.Position;
            FaceTarget();
            attack?.Execute();
            return;
        }
        markNotice.Stop();
        if (!LevelManager.Instance.isGameOver)
            idle?.Execute();
    }

    public override void Dead()
    {
        base.Dead();
        markNotice.Stop();
    }

    /// <summary>An event of the shooting animation.</summary>
    public void Shoot()
    {
        markNotice.Stop();

        // A level that has been left is still animated for the rest of that frame.
        if (!LevelManager.Instance.isPlay)
            return;
        var bullet = EffectPool.Take(bulletTemplate, posToShoot.Position, Quaternion.Identity);
        muzzleFlashTemplate.Create(posToShoot);
        var aim = targetAttack.IsAlive() ? targetAttack.Object.Position : targetMove;
        bullet.Get<BulletMovement>().SetDirectionMove(aim - Object.Position);
    }
}
