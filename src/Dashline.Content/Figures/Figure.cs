using Dashline.Content.Figures.Modelling;
using Dashline.Content.Figures.Wardrobe;
using Dashline.Engine.Animation;

namespace Dashline.Content.Figures;

/// <summary>The bones, view, animator and sockets of one character, standing on its owner's origin and facing +z.</summary>
public sealed class Figure
{
    internal const string RescuePointName = "RescuePoint";

    // A worn trail is always put at this local position and scale, which its parent has to undo.
    private const float TrailScale = 30;
    private static readonly Vector3 trailPosition = new(0, 23, 4.8f);
    private static readonly Vector3 backFromPelvis = new(0, 0.25f, -0.1f);

    // Warm colours drain to charcoal, which is too heavy for the bright floors.
    private static readonly Color pallor = new(1.18f, 1.18f, 1.18f);

    private readonly List<SceneObject> bones = [];

    private Figure(SceneObject owner, Costume costume, Detail detail)
    {
        Skeleton = costume.Design.Skeleton;
        foreach (var bone in Skeleton.Bones)
        {
            var (parent, origin) = bone.Parent is { } up ? (this[up], Skeleton[up].Joint) : (owner, Vector3.Zero);
            bones.Add(new SceneObject(bone.Name, parent) { LocalPosition = bone.Joint - origin });
        }

        View = Wear(new SceneObject("Body", owner), costume.Design[detail]);
        KnockedOutMaterial = costume.Design[detail].KnockedOut;
        View.Enabled = !costume.WearsSkins;
        if (costume.Ropes is { } ropes)
            Ropes = Wear(new SceneObject("Ropes", owner), ropes[detail]).Object;
        if (detail == Detail.Fine)
            owner.Add<SeenCloseUp>();

        var muzzle = Vector3.Transform(Enemies.Muzzle, Outfit.Grip(Skeleton));
        Muzzle = new SceneObject("Muzzle", this[Bone.HandR])
        {
            LocalPosition = muzzle - Skeleton[Bone.HandR].Joint,
            LocalRotation = Rotations.LookAlong(Skeleton[Bone.HandR].Direction),
        };
        RescuePoint = new SceneObject(RescuePointName, owner);
        TrailParent = new SceneObject("TrailParent", Root)
        {
            LocalPosition = backFromPelvis - trailPosition / TrailScale,
            LocalScale = Vector3.One / TrailScale,
        };
        Animator = owner.Add(new Animator(costume.Moves()) { MotionScale = Skeleton.Size });
    }

    public Skeleton Skeleton { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<SceneObject> Bones => bones;

    public SceneObject Root => this[Bone.Root];

    public SkinnedMeshView View { get; }

    public Animator Animator { get; }

    /// <summary>The figure's paint with crosses for an enemy's eyes.</summary>
    public Material KnockedOutMaterial { get; }

    /// <summary>Knocked out, and with the colour drained away.</summary>
    public Material GreyMaterial => KnockedOutMaterial with { Greying = 1, Color = pallor };

    /// <summary>The end of the gunner's blaster.</summary>
    public SceneObject Muzzle { get; }

    /// <summary>Where a rescued hostage belongs: in the arms, or on the floor beside while the figure dances or sulks.</summary>
    public SceneObject RescuePoint { get; }

    public SceneObject TrailParent { get; }

    public SceneObject? Ropes { get; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    public static Figure Build(SceneObject owner, Costume costume, Detail detail = Detail.Level) =>
        new(owner, costume, detail);

    private SkinnedMeshView Wear(SceneObject part, Look look) =>
        part.Add(new SkinnedMeshView(look.Mesh, look.Material) { Bones = bones, RootBone = Root });
}
