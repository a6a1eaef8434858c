namespace Dashline.Engine.Physics;

/// <summary>
/// A capsule that carries a bone once its <see cref="Body"/> is dynamic. The ends are in the body's space, in the pose
/// that the bones have when the body wakes.
/// </summary>
public sealed record Limb(SceneObject Bone, Vector3 From, Vector3 To, float Radius, float Mass, Joint? Joint = null);

/// <summary>Hangs a limb, at its bone's origin, from an earlier limb of the same body. Angles are in degrees.</summary>
public abstract record Joint(Limb Parent);

/// <summary>Swings within a cone around the way the limb points, and twists about it.</summary>
public sealed record Socket(Limb Parent, float Swing, float Twist) : Joint(Parent);

/// <summary>Bends one way about an axis in the body's space.</summary>
public sealed record Hinge(Limb Parent, Vector3 Axis, float Bend) : Joint(Parent);
