using Dashline.Content.Shapes;

namespace Dashline.Content.Figures.Modelling;

/// <summary>A character in the making: the shared body in its colours, and whatever is fixed to each bone.</summary>
internal sealed class Outfit(Skeleton build, Detail detail)
{
    public const float Waist = 0.93f;

    private static readonly Matrix4x4 mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private (Color Top, Color Legs)? suit;

    public Skeleton Build => build;

    public Pieces Make { get; } = new(detail);

    public Face Face { get; } = new(build[Bone.Head].Tip, build[Bone.Head].Radius);

    /// <summary>Painted in the figure's space, before the face.</summary>
    public List<PaintPatch> Trim { get; } = [];

    /// <summary>About the middle of the head.</summary>
    public MeshBuilder Head { get; } = new();

    /// <summary>In the figure's space.</summary>
    public MeshBuilder Chest { get; } = new();

    /// <summary>In the figure's space.</summary>
    public MeshBuilder Hips { get; } = new();

    /// <summary>In the figure's space, bending with the body under it.</summary>
    public MeshBuilder Draped { get; } = new();

    /// <summary>About the right shoulder, and mirrored on the left.</summary>
    public MeshBuilder Shoulders { get; } = new();

    /// <summary>About the middle of the right mitt, with z along the arm and y on the thumb's side; mirrored on the left.</summary>
    public MeshBuilder Hands { get; } = new();

    /// <summary>Like <see cref="Hands"/>, in the right one alone.</summary>
    public MeshBuilder Held { get; } = new();

    /// <summary>About the floor under the right ankle, and mirrored on the left.</summary>
    public MeshBuilder Feet { get; } = new();

    /// <summary>From the space of <see cref="Hands"/> into the figure's.</summary>
    public static Matrix4x4 Grip(Skeleton skeleton) =>
        Matrix4x4.CreateWorld(skeleton[Bone.HandR].Tip, -skeleton[Bone.HandR].Direction, Vector3.UnitZ);

    /// <summary>Gives the outfit a body, which changes colour at the waist.</summary>
    public void Suit(Color top, Color? legs = null) => suit = (top, legs ?? top);

    public Look Finish(Skeleton wearer)
    {
        var body = Body.Of(build, detail);
        var all = new MeshBuilder();
        List<BoneWeights> weights = [];
        var size = Matrix4x4.CreateScale(wearer.Size);

        if (suit is var (top, legs))
            Drape(
                new Mesh(
                    Array.ConvertAll(body.Mesh.Vertices, v => v with { Color = IsLeg(v) ? legs : top }),
                    body.Mesh.Indices
                )
            );
        Drape(Draped.Build());
        Fix(Head, Bone.Head, Matrix4x4.CreateTranslation(build[Bone.Head].Tip));
        Fix(Chest, Bone.Chest, Matrix4x4.Identity);
        Fix(Hips, Bone.Root, Matrix4x4.Identity);
        Fix(Held, Bone.HandR, Grip(build));
        FixBoth(Hands, Bone.HandL, Bone.HandR, Grip(build));
        FixBoth(Shoulders, Bone.UpperArmL, Bone.UpperArmR, Matrix4x4.CreateTranslation(build[Bone.UpperArmR].Joint));
        FixBoth(Feet, Bone.FootL, Bone.FootR, Matrix4x4.CreateTranslation(build[Bone.FootR].Joint with { Y = 0 }));

        var mesh = all.Build();
        var skinning = new Skinning(
            [.. weights],
            [.. wearer.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))]
        );

        return new Look(
            new Mesh(mesh.Vertices, mesh.Indices, skinning),
            Painted(Face.Patches),
            Painted(Face.KnockedOut)
        );

        Material Painted(IEnumerable<PaintPatch> face) =>
            Material.Glossy with
            {
                Patches =
                [
                    .. Trim.Concat(face)
                        .Select(patch =>
                            patch with
                            {
                                Centre = patch.Centre * wearer.Size,
                                Radii = patch.Radii * wearer.Size,
                            }
                        ),
                ],
            };

        void Drape(Mesh part)
        {
            all.Add(part, Color.White, size);
            weights.AddRange(part.Vertices.Select(vertex => body.WeightsAt(vertex.Position)));
        }

        void Fix(MeshBuilder parts, Bone bone, Matrix4x4 place)
        {
            var part = parts.Build();
            all.Add(part, Color.White, place * size);
            weights.AddRange(
                Enumerable.Repeat(new BoneWeights(new Vector4((int)bone), Vector4.UnitX), part.Vertices.Length)
            );
        }

        void FixBoth(MeshBuilder parts, Bone left, Bone right, Matrix4x4 placeOnRight)
        {
            Fix(parts, right, placeOnRight);
            Fix(parts, left, placeOnRight * mirror);
        }
    }

    private static bool IsLeg(Vertex vertex) => vertex.Position.Y < Waist && MathF.Abs(vertex.Position.X) < 0.45f;
}
