/*
 * Caches the world matrix and world rotation and works them out only when read. Setting a local
 * value marks the object and its descendants as moved, and the next read settles the object after
 * its ancestors. The world setters convert to local values first.
 */
namespace Dashline.Engine.Scenes;

// The world is left-handed: x to the right, y up, z away from the player.
public sealed partial class SceneObject
{
    private Matrix4x4 toWorld;
    private Quaternion rotation;
    private bool hasMoved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Goes through the inverse of the parent's matrix: under an unrotated parent at x = 2 with
        // scale 2, world x = 6 is stored as 2. If that matrix has no inverse, the value is stored
        // unchanged.
        set =>
            LocalPosition =
                Parent is not null && Matrix4x4.Invert(Parent.ToWorld, out var toParent)
                    ? Vector3.Transform(value, toParent)
                    : value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }
        // The conjugate equals the inverse only for a rotation of unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales up to the root.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 ToWorld
    {
        get
        {
            Settle();
            return toWorld;
        }
    }

    private void Moved()
    {
        // The descendants of a marked object are marked already, because settling one settles its
        // ancestors too.
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.Moved();
    }

    private void Settle()
    {
        if (!hasMoved)
            return;
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is not null)
        {
            // Reading ToWorld settles the parent, so it must come before its rotation field is
            // read below.
            toWorld *= Parent.ToWorld;
            rotation = Parent.rotation * rotation;
        }
        hasMoved = false;
    }
}
