/*
 * Takes the hero along a drawn path to the end of the level. The level manager calls BatchUpdate
 * on each frame of play: it starts the walk to the goal when that is due, or else tries a final
 * attack and, in the Run state, uses up the queue that SetPoints filled. An empty queue raises
 * OnMoveComplete, on which the level manager decides the result. Contacts arrive through
 * OnTrigger, which picks up a hostage or marks the goal as reached, while Dead posts PlayerDead
 * and so ends the level as lost.
 */
using Brask.Sound;
using Dashline.Engine.Physics;
using Dashline.Game.Data;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Objects;
using Dashline.Game.Gameplay.Paths;

namespace Dashline.Game.Gameplay.Hero;

/// <summary>The hero of a level, who runs the drawn path and takes whatever comes along it.</summary>
public sealed partial class PlayerController : BaseCharacter, ITriggerListener
{
    public const float HostageReach = 2;
    public const float GoalReach = 3;

    private const string RescueLayer = "Rescue";
    private const float ArrivalDistance = 0.15f;
    private const float StridesPerSecond = 60;
    private const float GoalWalkTime = 0.5f;

    /// <summary>Where a hostage is carried.</summary>
    public required SceneObject posRescue;
    public required Template vfxSaveHostage;
    public Vector3 offsetVfxHostage;

    /// <summary>Called when the path is used up.</summary>
    public Action? OnMoveComplete;

    private Queue<Vector3> pathPoints = new();
    private PathCreator? _pathCreator;
    private VictimController? _victimController;
    private Vector3 positionGoal;
    private bool isMoveToGoal;

    public PathCreator? PathCreator => _pathCreator ??= Stage.Find<PathCreator>();

    public bool IsRescueVictim => _victimController.IsAlive();

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>
    /// WalkToGoal sets isMoveToGoal, which turns this false again, so the walk is not started anew
    /// on the next frame.
    /// </summary>
    private bool IsDueAtGoal => Level.isTriggerGoal && Level.isRequireGoal && pathPoints.Count == 0 && !isMoveToGoal;

    public void SetPoints(IEnumerable<Vector3> points)
    {
        if (IsDead || Level.isGameOver)
            return;
        // Copied, because the path creator hands over its own list and clears it when a drawing is
        // discarded.
        pathPoints = new Queue<Vector3>(points);
        SoundManager.PlaySound(SoundName.StartRunning);
        run?.Execute();
    }

    public override void BatchUpdate()
    {
        base.BatchUpdate();
        if (IsDead || Level.isGameOver)
            return;
        if (IsDueAtGoal)
        {
            WalkToGoal();
            return;
        }
        TryFinalAttack();
        if (CurrentState == StateCharacter.Run)
            FollowPath();
    }

    public override void Dead()
    {
        // A second hit on a fallen hero must not announce the death again.
        if (IsDead)
            return;
        base.Dead();
        Disarm();
        Tween.StopAll(Object);
        RemoveAllLayer();
        // Death can come in slow motion, as when a melee blow has just landed; this restores full
        // speed at once instead of when the blow's timer runs out.
        Level.SwitchPhase(GamePhase.Action);
        _victimController?.Dead();
        this.PostEvent(EventID.PlayerDead);
    }

    public override void DanceVictory()
    {
        // A lost level makes the hero sad instead. Once he is sad, a further call returns before
        // the layers or the hostage are touched.
        if (Level.isWin)
            base.DanceVictory();
        else if (CurrentState == StateCharacter.Sad)
            return;
        else
            CurrentState = StateCharacter.Sad;
        RemoveAllLayer();
        _victimController?.DanceVictory();
    }

    public void ActivateLayer(string layerName, bool isActive) => myAnimator.SetWeight(layerName, isActive ? 1 : 0);

    public void RemoveAllLayer()
    {
        for (var layer = 0; layer < myAnimator.LayerCount; layer++)
            myAnimator.SetWeight(layer, 0);
    }

    public void OnTrigger(Contact contact)
    {
        if (IsDead)
            return;
        var other = contact.Other.Object;
        var distance = Vector3.Distance(other.Position, Object.Position);
        // Both limits are inclusive and run between object positions, not from the contact point:
        // a hostage 2 units away is taken, one at 2.1 is not. While one is carried, others are
        // ignored.
        if (other.Tag == Tags.Victim && distance <= HostageReach && !IsRescueVictim)
            PickUp(other.Get<VictimController>());
        else if (other.Tag == Tags.Goal && distance <= GoalReach)
            Level.isTriggerGoal = true;
    }

    protected override void OnWake() => PathCreator?.OnNewPathCreated += SetPoints;

    protected override void OnStart()
    {
        base.OnStart();
        RemoveAllLayer();
        // Starting on the target makes the first stride take the first point of the path.
        targetMove = Object.Position;
        AttachToMesh(Outfit.EquippedSkin);
        SetActiveMeleeAttack(false);
        if (Level.goal.IsAlive())
            positionGoal = Level.goal.Position;
        AttachTrail();
    }

    // The last point is never walked to: it only gives the way that the hero ends up facing.
    private void FollowPath()
    {
        if (pathPoints.Count == 0)
        {
            PathCreator?.isClickPlayer = false;
            idle?.Execute();
            OnMoveComplete?.Invoke();
            return;
        }

        // Each point costs the hero a stride's pause. A long frame is split into strides, or he would lose on a slow
        // machine a race with a bullet that he wins on a fast one.
        var strides = Math.Max(1, (int)MathF.Round(Clock.UnscaledDelta * StridesPerSecond));
        // A frame of a twentieth of a second gives three strides, each with a third of its time; a
        // very short frame still gives one. The count comes from unscaled time, so slow motion
        // does not change it.
        for (var stride = 0; stride < strides && pathPoints.Count > 0; stride++)
            TakeStride(Clock.Delta / strides);
    }

    private void TakeStride(float seconds)
    {
        // Scaled twice over, so that in slow motion the hero all but hangs in the air.
        var length = StatCharacterController.GetMoveSpeed * Clock.Scale * seconds;
        // Needs a point in the queue, which the caller's loop checks. A stride this near the
        // target is spent on taking the next point, without moving.
        if (Vector3.Distance(Object.Position, targetMove) < ArrivalDistance)
            targetMove = pathPoints.Dequeue();
        else
            Object.Position = Object.Position.MoveTowards(targetMove, length);
    }

    private void WalkToGoal()
    {
        isMoveToGoal = true;
        run?.Execute();
        // Without a goal the hero walks to where he already stands, so that the move still ends
        // and the camera still changes.
        if (!Level.goal.IsAlive())
            positionGoal = Object.Position;
        Object
            .MoveLocallyTo(positionGoal, GoalWalkTime)
            .Then(() => Level.cameraController.ChangeCamera(CameraMode.EndGame));
        targetMove = -Vector3.UnitZ;
    }

    private void PickUp(VictimController hostage)
    {
        ActivateLayer(RescueLayer, true);
        _victimController = hostage;
        hostage.Object.SetParent(posRescue, keepWorldPose: true);
        // Has to follow SetParent: it resets the local pose, which only now is measured from
        // posRescue.
        hostage.ResetPosition();
        hostage.BeingCarried();
        EffectPool.Take(vfxSaveHostage, Object.Position + offsetVfxHostage, Quaternion.Identity);
    }
}
