/*
 * Holds what the hero and the enemies share: state, animation, turning and falling. OnStart resets
 * the body and builds the four state objects, which from then on change the state through
 * CurrentState. BatchUpdate does nothing for the dead, starts the victory dance once the game is
 * over, and turns the character. Death runs from Dead through the dead object to SetConfigDead,
 * and TakeHit can then push the loosened body.
 */
using Dashline.Engine.Animation;
using Dashline.Engine.Physics;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Stats;

namespace Dashline.Game.Gameplay.Characters;

/// <summary>An animated character. It has no frame of its own: the level manager calls <see cref="BatchUpdate"/>.</summary>
public abstract partial class BaseCharacter : Component
{
    public const int DanceCount = 3;

    public static readonly AnimatorParameter State = new("state");
    public static readonly AnimatorParameter Victory = new("victory");

    private const float SteepestHit = 2;

    public required TypeCharacter typeCharacter;

    /// <summary>The row of the stat table and, for an enemy, its kind.</summary>
    public int id;
    public required Animator myAnimator;
    public required Body myRigid;
    public Collider? myCollider;

    /// <summary>The objects through which a hit reaches the ragdoll.</summary>
    public List<SceneObject> bodyParts = [];

    /// <summary>The point that the character turns towards.</summary>
    public Vector3 targetMove;

    /// <summary>
    /// These four are null before OnStart, and stay null after it for Repertoire.None, hence the ?.
    /// at their calls.
    /// </summary>
    protected IAction? idle;
    protected IAction? run;
    protected IAction? attack;
    protected IAction? dead;

    private StateCharacter _currentState;
    private StatCharacterController? _statCharacterController;

    /// <summary>Dead is final: no other state is taken after it.</summary>
    public StateCharacter CurrentState
    {
        get => _currentState;
        set
        {
            // Also keeps the animator's parameter from changing after death.
            if (IsDead)
                return;
            _currentState = value;
            myAnimator[State] = (int)value;
        }
    }

    public bool IsDead => _currentState == StateCharacter.Dead;

    public int Id => id;

    public TypeCharacter TypeCharacter => typeCharacter;

    public virtual StatCharacterController StatCharacterController =>
        _statCharacterController ??= StatCharacterController.GetInstance(this)!;

    /// <summary>
    /// Chooses the state objects that OnStart builds. Enemy ids 0 and 2 share one set; an enemy
    /// with id 3, for example, gets None and so no state objects.
    /// </summary>
    internal Repertoire Repertoire =>
        (typeCharacter, id) switch
        {
            (TypeCharacter.Player, _) => Repertoire.Player,
            (TypeCharacter.Enemy, 0 or 2) => Repertoire.EnemyNormal,
            (TypeCharacter.Enemy, 1) => Repertoire.EnemyWeaponGun,
            _ => Repertoire.None,
        };

    public virtual void BatchUpdate()
    {
        if (IsDead)
            return;
        if (LevelManager.Instance.isGameOver)
        {
            LevelManager.Instance.SwitchPhase(GamePhase.Action);
            DanceVictory();
        }
        FaceTarget();
    }

    public virtual void BatchFixUpdate() { }

    public virtual void DanceVictory()
    {
        // BatchUpdate comes here on each update after the game is over; without this check a new
        // dance would be drawn every time.
        if (CurrentState == StateCharacter.Victory)
            return;
        CurrentState = StateCharacter.Victory;
        myAnimator[Victory] = RandNumber.Random(0, DanceCount);
    }

    public virtual void FaceTarget()
    {
        // Only the direction on the ground counts, so a higher or lower target does not tilt the
        // character. Straight above, below or at the target there is no heading, and the rotation
        // stays.
        var direction = (targetMove - Object.Position).OnPlan().Normalized();
        if (direction == Vector2.Zero)
            return;
        // The part of the remaining turn made in this frame. Speed 10 and 0.02 seconds give 0.2;
        // 0.2 seconds would give 2, and the cap of 1 ends the turn exactly on target.
        var share = Math.Min(Clock.Delta * StatCharacterController.GetRotateSpeed, 1);
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Rotations.LookAlong(direction.AtHeight()), share);
    }

    public virtual void ResetAnimator() => myAnimator.Play("Idle");

    public virtual void Dead() => dead?.Execute();

    /// <summary>Pushes the fallen character, never downwards.</summary>
    public void TakeHit(SceneObject part, Vector3 point, Vector3 direction, float force)
    {
        if (!bodyParts.Contains(part))
            return;
        // Clamped before normalising, so only the angle changes and the impulse keeps the size of
        // force. (1, 5, 0) becomes (1, 2, 0), about 63 degrees upwards, and (1, -3, 0) becomes
        // level.
        direction.Y = Math.Clamp(direction.Y, 0, SteepestHit);
        part.FindInParents<Body>()?.ApplyImpulse(direction.Normalized() * force, point);
    }

    /// <summary>Lets the character go limp.</summary>
    public void SetConfigDead()
    {
        // Physics takes over the body here, so the animator has to stop, or it would go on posing
        // the character.
        myRigid.StaysUpright = false;
        myRigid.IsKinematic = false;
        myAnimator.Enabled = false;
        myCollider?.Enabled = false;
    }

    protected override void OnStart()
    {
        // Goes through the property, so that the animator's parameter is set along with the field.
        CurrentState = StateCharacter.Idle;
        myAnimator.Enabled = true;
        myRigid.IsKinematic = true;
        myRigid.StaysUpright = true;
        attack = BaseAttack.GetInstance(this);
        idle = BaseIdle.GetInstance(this);
        run = BaseRun.GetInstance(this);
        dead = BaseDead.GetInstance(this);
    }
}

public enum TypeCharacter
{
    Player = 0,
    Enemy = 1,
}
