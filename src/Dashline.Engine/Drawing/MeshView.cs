namespace Dashline.Engine.Drawing;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public ShadowCasting Shadow { get; set; } = ShadowCasting.Moving;
}

public enum ShadowCasting
{
    None,

    /// <summary>Drawn anew every frame.</summary>
    Moving,

    /// <summary>Drawn once, for scenery that never moves.</summary>
    Still,
}

/// <summary>Shows a skinned mesh wherever its bones are; its own object's pose plays no part.</summary>
public sealed class SkinnedMeshView(Mesh mesh, Material material) : MeshView(mesh, material)
{
    /// <summary>In the order of the mesh's <see cref="Skinning"/>.</summary>
    public IReadOnlyList<SceneObject> Bones { get; set; } = [];

    /// <summary>The bone that says where the figure as a whole is.</summary>
    public SceneObject? RootBone { get; set; }
}
