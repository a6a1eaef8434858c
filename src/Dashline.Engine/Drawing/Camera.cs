namespace Dashline.Engine.Drawing;

/// <summary>Looks along its object's z axis. The main one fills the screen; others show through a <see cref="LivePicture"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The running main camera that was enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Stage.Running<Camera>())
                main = camera.IsMain ? camera : main;
            return main;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public Layers Sees { get; set; } = Layers.All;

    public Viewpoint Viewpoint => new(Object.Position, Object.Rotation, FieldOfView);
}
