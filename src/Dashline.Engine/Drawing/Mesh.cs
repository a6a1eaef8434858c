namespace Dashline.Engine.Drawing;

/// <summary>
/// Triangles that never change, shared freely between objects and runs. A triangle a, b, c faces the way of
/// cross(b − a, c − a); its back is not drawn.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, Skinning? skinning = null)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Skinning? Skinning { get; } = skinning;
}

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 TexturePoint = default);

/// <summary>For each vertex the bones that carry it, and for each bone the way from the mesh's space into its own.</summary>
public sealed record Skinning(BoneWeights[] Weights, Matrix4x4[] MeshToBone)
{
    public const int MostBones = 24;
}

/// <summary>Four bone indices and their shares, which add up to 1.</summary>
public readonly record struct BoneWeights(Vector4 Bones, Vector4 Shares);
