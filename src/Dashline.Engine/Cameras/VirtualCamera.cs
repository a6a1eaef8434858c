namespace Dashline.Engine.Cameras;

/// <summary>A way of looking at the scene. The <see cref="CameraDirector"/> shows the running one that was enabled last.</summary>
public sealed class VirtualCamera : Component
{
    public SceneObject? Follow { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Where it keeps to, from <see cref="Follow"/> along the world's axes. With none, it stays where it is put.</summary>
    public Vector3? FollowOffset { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>The real seconds that the view takes to come over from the camera before.</summary>
    public float BlendTime { get; set; } = 0.6f;

    /// <summary>The real seconds by which it trails its target, which irons out a runner's bobbing.</summary>
    public float Lag { get; set; } = 0.15f;

    internal Viewpoint Aim(bool atOnce)
    {
        if (FollowOffset is { } offset && Follow.IsAlive())
        {
            var share = atOnce || Lag <= 0 ? 1 : 1 - MathF.Exp(-Clock.UnscaledDelta / Lag);
            Object.Position = Vector3.Lerp(Object.Position, Follow.Position + offset, share);
        }
        if (LookAt.IsAlive())
            Object.Rotation = Rotations.LookAlong(LookAt.Position + LookOffset - Object.Position);
        return new Viewpoint(Object.Position, Object.Rotation, FieldOfView);
    }
}
