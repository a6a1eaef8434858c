namespace Dashline.Engine.Animation;

/// <summary>How far an object is moved, turned and stretched from the way it was built.</summary>
public readonly record struct Pose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Rest { get; } = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Blend(in Pose from, in Pose to, float share) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, share),
            Quaternion.Lerp(from.Rotation, to.Rotation, share),
            Vector3.Lerp(from.Scale, to.Scale, share)
        );
}
