using Dashline.Engine.Physics;
using Dashline.Game.Data;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Movers;

namespace Dashline.Game.Gameplay.Hero;

/// <summary>A part of the hero that strikes: either the enemy falls, or the hero does.</summary>
public sealed class PlayerMeleeAttack : BaseDamage, ICollisionListener
{
    private const float Force = 800;
    private const float SlowMotionRealTime = 0.5f;

    private PlayerController? _playerController;

    private PlayerController Hero => _playerController ??= Object.Root.Get<PlayerController>();

    public void OnCollision(Contact contact)
    {
        var struck = contact.Other.Object;
        if (struck.Tag != Tags.Enemy || struck.Root.Find<BaseCharacter>() is not { IsDead: false } enemy)
            return;

        LevelManager.Instance.SwitchPhase(GamePhase.SlowMotion);
        this.StartDelayMethodRealTime(SlowMotionRealTime, () => LevelManager.Instance.SwitchPhase(GamePhase.Action));

        var isAffordable = Hero.CanAfford(enemy);
        Hero.SubStamina(enemy);
        if (isAffordable)
        {
            enemy.Dead();
            enemy.TakeHit(struck, contact.Point, Velocity, Force);
        }
        if (LoadResourcesController.Instance.LoadHitImpact() is { } impact)
            EffectPool.Take(impact, contact.Point, Quaternion.Identity);
    }

    // A kick at point-blank range lands on its very first sample, which would otherwise point away from the origin.
    protected override void OnEnable() => SampleFrom(Object.Position - Object.Root.Forward);
}
