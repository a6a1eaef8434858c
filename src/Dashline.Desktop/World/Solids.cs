/*
 * Collects what one picture shows into a list of solids that the shadow and colour passes both
 * read. Each Gather empties the lists, adds the meshes and uploads the posed vertices of all
 * figures to one shared buffer. A mesh without skinning is placed by its matrix when drawn; a
 * skinned one is posed here in world space and remembers where its vertices start in that buffer.
 * Draw picks between the two, and works only on solids from the latest Gather.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dashline.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.World;

/// <summary>
/// The meshes of one picture, posed and ready for both the shadow and the colour pass. Figures are skinned here rather
/// than in a shader: it is done once for both passes, and without a graphics card it is several times faster.
/// </summary>
internal sealed class Solids(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh), longestRest: 600);
    private readonly uint posedBuffer = gl.GenBuffer();
    private readonly List<PosedVertex> posed = [];
    private readonly List<Solid> solids = [];
    private readonly Matrix4x4[] skin = new Matrix4x4[Skinning.MostBones];

    /// <summary>
    /// Looks straight into the list, so a span must not be kept across a Gather, which clears and
    /// refills it.
    /// </summary>
    public ReadOnlySpan<Solid> All => CollectionsMarshal.AsSpan(solids);

    public int MeshCount => meshes.Count;

    public long MeshesMade => meshes.Made;

    public void Gather(Layers seen)
    {
        Clear();
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Skinning.MostBones];
        foreach (var view in Stage.Running<MeshView>())
        {
            if (!seen.Includes(view.Object.Layer))
                continue;
            // Places a mesh that has no skinning. For a view with bones, the first bone overwrites
            // it.
            poses[0] = view.Object.ToWorld;
            var bones = (view as SkinnedMeshView)?.Bones ?? [];
            for (var i = 0; i < bones.Count; i++)
                poses[i] = bones[i].ToWorld;
            // A skinned mesh without bones is left out, since the span would still hold poses from
            // views handled before it.
            if (view.Mesh.Skinning is null || bones.Count > 0)
                Add(view.Mesh, view.Material, view.Shadow, poses);
        }
        Upload();
    }

    public void Gather(IEnumerable<PortraitPart> parts)
    {
        Clear();
        foreach (var part in parts)
            Add(part.Mesh, part.Material, ShadowCasting.Moving, part.Poses);
        Upload();
    }

    public void Draw(in Solid solid, ShaderProgram program)
    {
        // This is the identity for a skinned solid, whose posed vertices are in world space
        // already.
        program.Set("toWorld", solid.ToWorld);
        if (solid.FirstPosedVertex is { } first)
            solid.Mesh.DrawPosed(posedBuffer, first);
        else
            solid.Mesh.Draw();
    }

    public void EndFrame() => meshes.EndFrame();

    private void Clear()
    {
        solids.Clear();
        posed.Clear();
    }

    private void Add(Mesh mesh, Material material, ShadowCasting shadow, ReadOnlySpan<Matrix4x4> poses)
    {
        var uploaded = meshes[mesh];
        // Veils cast no shadow, whatever their view asks for.
        shadow = material.Shading == Shading.Veil ? ShadowCasting.None : shadow;
        if (mesh.Skinning is not { } skinning)
        {
            solids.Add(new Solid(uploaded, material, shadow, poses[0], uploaded.Bounds, null));
            return;
        }

        // Figures lie back to back: if 300 vertices are posed already, this one starts at 300, and
        // DrawPosed turns that into a byte offset.
        var first = posed.Count;
        // Takes a vertex from the mesh to its bone's own space, then to where the bone is now.
        // Pose reads these matrices straight afterwards, before the next mesh overwrites them.
        for (var bone = 0; bone < skinning.MeshToBone.Length; bone++)
            skin[bone] = skinning.MeshToBone[bone] * poses[bone];
        // The list may move its storage as it grows, so the span is taken only after this. The new
        // entries hold nothing useful until Pose writes them.
        CollectionsMarshal.SetCount(posed, first + mesh.Vertices.Length);
        var bounds = Pose(mesh.Vertices, skinning.Weights, CollectionsMarshal.AsSpan(posed)[first..]);
        // Both the bounds and the vertices are in world space, so the identity keeps them from
        // being moved twice.
        solids.Add(new Solid(uploaded, material, shadow, Matrix4x4.Identity, bounds, first));
    }

    /// <summary>
    /// The attribute has this loop fully optimised from its first call, instead of starting in a
    /// slower tier.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Bounds Pose(Vertex[] vertices, BoneWeights[] weights, Span<PosedVertex> into)
    {
        var bounds = Bounds.Empty;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (bones, shares) = weights[i];
            // Mixes four bone matrices by their shares, which need to sum to 1. Two bones at 0.5
            // each, one moved by 2 and the other by 4, move the vertex by 3; shares that summed to
            // 0.5 would pull it halfway to the origin.
            var blend =
                skin[(int)bones.X] * shares.X
                + skin[(int)bones.Y] * shares.Y
                + skin[(int)bones.Z] * shares.Z
                + skin[(int)bones.W] * shares.W;
            var position = Vector3.Transform(vertices[i].Position, blend);
            into[i] = new PosedVertex(position, Vector3.TransformNormal(vertices[i].Normal, blend));
            bounds = bounds.With(position);
        }
        return bounds;
    }

    private void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, posedBuffer);
        gl.BufferData<PosedVertex>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(posed),
            BufferUsageARB.StreamDraw
        );
    }
}

/// <summary>The bounds are those before <paramref name="ToWorld"/>.</summary>
internal readonly record struct Solid(
    GpuMesh Mesh,
    Material Material,
    ShadowCasting Shadow,
    Matrix4x4 ToWorld,
    Bounds Bounds,
    int? FirstPosedVertex
);
