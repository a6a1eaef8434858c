namespace Dashline.Engine.Maths;

/// <summary>Angles are in degrees, applied about z, then x, then y. On screen a positive z turns anticlockwise.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns into this rotation, each from 0 to 360.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (y, z) =
            MathF.Abs(m.M32) > 0.99999f
                ? (MathF.Atan2(-m.M13, m.M11), 0f)
                : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The upright rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion LookAlong(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z),
            -MathF.Atan2(forward.Y, forward.OnPlan().Length()),
            0
        );

    /// <summary>The shortest rotation that carries one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        var aside = MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return new Quaternion((aside - from * Vector3.Dot(aside, from)).Normalized(), 0);
    }
}
