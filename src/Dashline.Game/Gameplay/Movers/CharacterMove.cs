namespace Dashline.Game.Gameplay.Movers;

/// <summary>Walks its object in a straight line until it is near a target. The line is fixed when it starts.</summary>
public sealed class CharacterMove : Component
{
    public required SceneObject target;
    public float speed = 5;
    public float distance = 1;
    public Action? onMoveFinish;

    /// <summary>It has arrived.</summary>
    public bool canHit;

    private Vector3 dir;

    public void Settarget(SceneObject newTarget)
    {
        target = newTarget;
        Aim();
        Object.Rotation = Rotations.Between(-Vector3.UnitZ, dir with { Y = 0 });
    }

    protected override void OnEnable() => canHit = false;

    protected override void OnStart() => Aim();

    protected override void OnFrame()
    {
        if (canHit)
            return;
        Object.Position += dir * speed * Clock.Delta;
        if (Vector3.Distance(Object.Position, target.Position) > distance)
            return;
        canHit = true;
        onMoveFinish?.Invoke();
    }

    private void Aim() => dir = (target.Position - Object.Position).Normalized();
}
