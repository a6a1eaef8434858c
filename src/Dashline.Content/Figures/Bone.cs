namespace Dashline.Content.Figures;

/// <summary>Parents come before their children. Left and right are the figure's own: its right is +x.</summary>
public enum Bone
{
    Root,
    Chest,
    Head,
    UpperArmL,
    ForearmL,
    HandL,
    UpperArmR,
    ForearmR,
    HandR,
    ThighL,
    ShinL,
    FootL,
    ThighR,
    ShinR,
    FootR,
}

/// <summary>A bone in the bind pose, in the figure's space: it turns about its joint and reaches to its tip.</summary>
public sealed record BoneShape(Bone Bone, Bone? Parent, Vector3 Joint, Vector3 Tip, float Radius)
{
    /// <summary>The name of the bone's object.</summary>
    public string Name { get; } = Bone == Bone.Root ? "root" : Bone.ToString();

    public Vector3 Direction => (Tip - Joint).Normalized();

    public float Length => Vector3.Distance(Joint, Tip);

    /// <summary>The axis about which a positive angle bends an elbow forwards, or a knee backwards.</summary>
    public Vector3 Hinge =>
        Bone is Bone.ForearmL or Bone.ForearmR ? Vector3.Cross(Direction, Vector3.UnitZ) : Vector3.UnitX;
}
