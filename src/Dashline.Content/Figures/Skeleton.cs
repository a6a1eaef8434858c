namespace Dashline.Content.Figures;

/// <summary>
/// The fifteen bones of one build of figure, standing on the origin with its arms spread and no bone turned. Every
/// build has its limbs at the same angles and in the same proportions, so one clip fits them all.
/// </summary>
public sealed class Skeleton
{
    public const float AnkleHeight = 0.14f;

    private static readonly Vector3 alongRightArm = new(0.766f, -0.643f, 0);

    private Skeleton(float size, IEnumerable<BoneShape> bones)
    {
        Size = size;
        Bones = [.. bones.OrderBy(bone => bone.Bone)];
    }

    public static Skeleton Standard { get; } =
        Build(chest: 0.235f, head: 0.335f, arm: 0.105f, mitt: 0.14f, leg: 0.125f);

    public static Skeleton Heavy { get; } = Build(chest: 0.39f, head: 0.29f, arm: 0.155f, mitt: 0.21f, leg: 0.15f);

    /// <summary>How many times bigger than its build the figure is.</summary>
    public float Size { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<BoneShape> Bones { get; }

    public float Height => this[Bone.Head].Tip.Y + this[Bone.Head].Radius;

    public BoneShape this[Bone bone] => Bones[(int)bone];

    public Skeleton Scaled(float by) =>
        new(
            Size * by,
            Bones.Select(bone => bone with { Joint = bone.Joint * by, Tip = bone.Tip * by, Radius = bone.Radius * by })
        );

    private static Skeleton Build(float chest, float head, float arm, float mitt, float leg)
    {
        List<BoneShape> bones =
        [
            new(Bone.Root, null, new(0, 0.8f, 0), new(0, 0.98f, 0), 0.08f + chest * 0.53f),
            new(Bone.Chest, Bone.Root, new(0, 0.98f, 0), new(0, 1.2f, 0), chest),
            new(Bone.Head, Bone.Chest, new(0, 1.44f, 0), new(0, 1.72f, 0), head),
        ];
        AddLimbs(-1, Bone.UpperArmL, Bone.ThighL);
        AddLimbs(1, Bone.UpperArmR, Bone.ThighR);
        return new Skeleton(1, bones);

        void AddLimbs(float side, Bone upperArm, Bone thigh)
        {
            var along = alongRightArm with { X = alongRightArm.X * side };
            var shoulder = new Vector3(side * (chest + 0.015f), 1.28f, 0);
            var (elbow, wrist) = (shoulder + along * 0.27f, shoulder + along * 0.53f);
            bones.Add(new(upperArm, Bone.Chest, shoulder, elbow, arm));
            bones.Add(new(upperArm + 1, upperArm, elbow, wrist, arm));
            bones.Add(new(upperArm + 2, upperArm + 1, wrist, wrist + along * mitt / 2, mitt));

            var hip = new Vector3(side * (leg + 0.02f), 0.8f, 0);
            var (knee, ankle) = (hip with { Y = 0.47f }, hip with { Y = AnkleHeight });
            bones.Add(new(thigh, Bone.Root, hip, knee, leg));
            bones.Add(new(thigh + 1, thigh, knee, ankle, leg));
            bones.Add(new(thigh + 2, thigh + 1, ankle, ankle with { Z = 0.12f }, leg));
        }
    }
}
