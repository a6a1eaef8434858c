namespace Dashline.Engine.Physics;

/// <summary>A place and a rotation. <c>outer * inner</c> carries a pose given in outer's space out of it.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose Inverse =>
        new(Vector3.Transform(-Position, Quaternion.Conjugate(Rotation)), Quaternion.Conjugate(Rotation));

    public static Pose Of(SceneObject placed) => new(placed.Position, placed.Rotation);

    public static Pose operator *(Pose outer, Pose inner) =>
        new(
            outer.Position + Vector3.Transform(inner.Position, outer.Rotation),
            Quaternion.Normalize(outer.Rotation * inner.Rotation)
        );
}
