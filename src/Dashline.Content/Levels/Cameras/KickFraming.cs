using Dashline.Engine.Cameras;
using Dashline.Game.Gameplay;

namespace Dashline.Content.Levels.Cameras;

/// <summary>Keeps the close-up on the gap between the hero and his target, far enough to one side to see the kick.</summary>
internal sealed class KickFraming(VirtualCamera camera) : Component
{
    private const float Pitch = 31;
    private const float Distance = 15.5f;
    private const float FocusHeight = 1.3f;

    /// <summary>A kick nearer than this to the line of sight would be hidden behind the one in front.</summary>
    private const float LeastAngle = 72;

    private Vector3 target;
    private Vector3 back;
    private SceneObject? pelvis;

    protected override void OnEnable()
    {
        if (LevelManager.Instance.player is not { IsDestroyed: false } hero)
            return;
        target = hero.targetMove;
        pelvis = hero.targetMesh.RootBone;

        var way = target - hero.Object.Position;
        var offAxis = float.RadiansToDegrees(MathF.Atan2(way.X * (way.Z < 0 ? -1 : 1), MathF.Abs(way.Z)));
        var yaw = offAxis - MathF.CopySign(Math.Max(MathF.Abs(offAxis), LeastAngle), offAxis);
        back = Vector3.Transform(-Distance * Vector3.UnitZ, Rotations.Euler(Pitch, yaw, 0));
    }

    protected override void OnEffects()
    {
        if (!pelvis.IsAlive() || !camera.Follow.IsAlive() || !camera.LookAt.IsAlive())
            return;
        var focus = Vector3.Lerp(pelvis.Position, target, 0.55f) with { Y = FocusHeight };
        camera.FollowOffset = focus + back - camera.Follow.Position;
        camera.LookOffset = focus - camera.LookAt.Position;
    }
}
