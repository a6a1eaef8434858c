using Dashline.Engine.Animation;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Hero;

public sealed partial class PlayerController
{
    private const float AttackAnimationSpeed = 3;

    /// <summary>The final attack's strikes, which are on only during it.</summary>
    public required List<PlayerMeleeAttack> playerMeleeAttacks;
    public required List<Collider> colliderMeleeAttacks;

    /// <summary>What knocks down every enemy but the last.</summary>
    public required Collider colliderBodyAttack;
    public bool CanFinalAttack;

    private bool isEnoughStamina;
    private bool hasMadeFinalAttack;

    public bool CanAfford(BaseCharacter enemy) =>
        StatCharacterController.Energy.StatCurrentValue >= enemy.StatCharacterController.EnergyKill.StatValue;

    /// <summary>Pays for a strike, with the hero's life if the energy does not cover it.</summary>
    public void SubStamina(BaseCharacter enemy)
    {
        if (CanAfford(enemy))
            StatCharacterController.ReduceEnergy((int)enemy.StatCharacterController.EnergyKill.StatValue);
        else
            Dead();
    }

    /// <summary>Saves the last enemy for the final attack, of which a level has only one.</summary>
    public void ArmFinalAttack()
    {
        if (hasMadeFinalAttack)
            return;
        CanFinalAttack = true;
        colliderBodyAttack.Enabled = false;
    }

    public void SetActiveMeleeAttack(bool isOn)
    {
        colliderBodyAttack.Enabled = !isOn;
        foreach (var strike in playerMeleeAttacks)
            strike.Enabled = isOn;
        foreach (var collider in colliderMeleeAttacks)
            collider.Enabled = isOn;
    }

    public void ChangeModeAnimator(AnimatorTime time) => myAnimator.Time = time;

    /// <summary>An event of the attack animation.</summary>
    public void ChangeViewCamera()
    {
        if (!isEnoughStamina)
            return;
        if (Level.attackSlowMotionFinalEnemy)
            Level.SwitchPhase(GamePhase.SlowMotion);
        if (!Level.zoomCameraAttackFinalEnemy)
            return;
        Level.cameraController.ChangeCamera(CameraMode.SlowMotion);
        Level.cameraController.Zoom();
    }

    /// <inheritdoc cref="ChangeViewCamera"/>
    public void EnableCollider() => SetActiveMeleeAttack(true);

    /// <inheritdoc cref="ChangeViewCamera"/>
    public void EndAttack()
    {
        if (IsDead)
            return;
        ChangeModeAnimator(AnimatorTime.Unscaled);
        Level.SwitchPhase(GamePhase.Action);
        Level.cameraController.ChangeCamera(CameraMode.Normal);
        targetAttack = null;
        myAnimator.Speed = 1;

        // Should the kick have missed, the enemy can still be run down like any other.
        SetActiveMeleeAttack(false);
        run?.Execute();
    }

    private void TryFinalAttack()
    {
        if (!CanFinalAttack || hasMadeFinalAttack)
            return;
        FindTarget();
        if (targetAttack is not { } target)
            return;
        isEnoughStamina = CanAfford(target);
        Attack(target);
    }

    private void Attack(BaseCharacter target)
    {
        hasMadeFinalAttack = true;
        myAnimator.Speed = AttackAnimationSpeed;
        attack?.Execute();
        targetMove = target.Object.Position;
        targetAttack = null;
    }

    private void Disarm()
    {
        SetActiveMeleeAttack(false);
        colliderBodyAttack.Enabled = false;
    }
}
