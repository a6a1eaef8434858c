namespace Dashline.Engine.Drawing;

/// <summary>Where the world is seen from. The field of view is vertical and in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The logical pixels that one unit covers at a depth of one.</summary>
    private float FocalLength => Display.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public static Viewpoint LookingAt(Vector3 target, Vector3 from, float fieldOfView) =>
        new(from, Rotations.LookAlong(target - from), fieldOfView);

    /// <summary>The world point behind a screen point, <paramref name="depth"/> units in front of the eye.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth) =>
        Position + Vector3.Transform(new Vector3((screenPoint - Display.Size / 2) / FocalLength, 1) * depth, Rotation);

    /// <summary>The unit direction from the eye through a screen point.</summary>
    public Vector3 DirectionThrough(Vector2 screenPoint) => (ToWorld(screenPoint, 1) - Position).Normalized();

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation));
        return Display.Size / 2 + new Vector2(seen.X, seen.Y) * FocalLength / seen.Z;
    }
}
