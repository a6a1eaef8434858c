namespace Dashline.Content.Shapes;

/// <summary>Merges painted and placed meshes into one, which costs a single draw.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Adds a mesh tinted, scaled, turned by Euler angles and moved, in that order.</summary>
    public MeshBuilder Add(
        Mesh mesh,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        Vector3? scale = null
    ) => Add(mesh, color, Pose(at, turn, scale));

    /// <summary>Adds a mesh and its mirror image on the other side of x = 0.</summary>
    public MeshBuilder AddMirrored(Mesh mesh, Color color, Vector3 at, Vector3 turn = default, Vector3? scale = null)
    {
        var pose = Pose(at, turn, scale);
        return Add(mesh, color, pose).Add(mesh, color, pose * Matrix4x4.CreateScale(-1, 1, 1));
    }

    /// <summary>Adds a mesh in its own colours, where it stands.</summary>
    public MeshBuilder Add(Mesh mesh) => Add(mesh, Color.White, Matrix4x4.Identity);

    public MeshBuilder Add(Mesh mesh, Color color, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(
                new Vertex(
                    Vector3.Transform(vertex.Position, pose),
                    Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
                    vertex.Color * color
                )
            );
        }

        // A mirror turns every triangle inside out.
        var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            indices.AddRange(
                first + mesh.Indices[i],
                first + mesh.Indices[i + second],
                first + mesh.Indices[i + third]
            );
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    public static Matrix4x4 Pose(Vector3 at, Vector3 turn = default, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
        * Matrix4x4.CreateTranslation(at);

    internal int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(new Vertex(position, normal, color));
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way of its normals, and drops it if it has no area.</summary>
    internal void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        if (face.LengthSquared() < 1e-14f)
            return;
        var isWound = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, isWound ? b : c, isWound ? c : b);
    }
}
