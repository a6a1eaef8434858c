namespace Dashline.Game.Gameplay.Movers;

/// <summary>Moves its object towards a target by a fixed distance each frame or each physics step, but not both.</summary>
public sealed class CubeMove : Component
{
    public float speed;
    public required SceneObject target;
    public bool isUpdate;
    public bool isFixedUpdate;

    protected override void OnFrame()
    {
        if (isUpdate && !isFixedUpdate)
            Move();
    }

    protected override void OnPhysicsStep()
    {
        if (isFixedUpdate && !isUpdate)
            Move();
    }

    private void Move() => Object.Position = Object.Position.MoveTowards(target.Position, speed);
}
