/*
 * Holds a table of solids with the volume that each should enclose, and tests each mesh by its
 * name in the table. Normals show whether a triangle faces the right way, and the summed volume
 * shows whether the surface is closed. Static fields are initialised in the order they are
 * written, so the horseshoe must stay above the table that extrudes it.
 */
using Dashline.Content.Shapes;

namespace Dashline.Tests.Content.Shapes;

public sealed class SolidsTests
{
    // A U with a needless corner half way along its base, and its first corner repeated at the end.
    private static readonly Vector2[] horseshoe =
    [
        new(0, 0),
        new(3, 0),
        new(6, 0),
        new(6, 6),
        new(4, 6),
        new(4, 2),
        new(2, 2),
        new(2, 6),
        new(0, 6),
        new(0, 0),
    ];

    /// <summary>
    /// The volumes come from geometry, not from the meshes. The horseshoe is a 6 by 6 square less a
    /// 2 by 4 notch, 36 - 8 = 28, at depth 1. The mirrored box is 1 * 2 * 3 = 6, counted twice.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> cases = new()
    {
        ["box"] = (Solids.Box(new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (Solids.Box(new Vector3(1, 2, 3), 0.05f), 5.94f),
        ["sphere"] = (Solids.Sphere(1, 48), 4.19f),
        ["capsule"] = (Solids.Capsule(1, 2, 48), 10.47f),
        ["cone"] = (Solids.Cone(1, 3, 48), 3.14f),
        ["torus"] = (Solids.Torus(2, 0.5f, 48, 48), 9.87f),
        ["concave"] = (Solids.Extrude(Outline.Sharp(horseshoe), 1), 28),
        ["concave, clockwise and rounded"] = (
            Solids.Extrude(Outline.Rounded([.. horseshoe.AsEnumerable().Reverse()], 5, 12), 1),
            26.85f
        ),
        ["mirrored and stretched"] = (
            new MeshBuilder()
                .AddMirrored(Solids.Box(Vector3.One), Color.White, new(3, 1, 0), new(10, 20, 30), new(1, 2, 3))
                .Build(),
            12
        ),
    };

    public static TheoryData<string> Names => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (mesh, expectedVolume) = cases[name];
        var volume = 0f;
        foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(
                triangle[1].Position - triangle[0].Position,
                triangle[2].Position - triangle[0].Position
            );
            // A triangle without area fails here too, as its face vector is zero.
            Assert.All(triangle, vertex => Assert.True(Vector3.Dot(face, vertex.Normal) > 0));

            // Measured from far outside, where a missing, doubled or inverted triangle shows most.
            volume += Vector3.Dot(triangle[0].Position + new Vector3(7, 9, 11), face) / 6;
        }
        // Two percent leaves room for curves made of flat facets; for the concave solid it is
        // 0.56.
        Assert.Equal(expectedVolume, volume, expectedVolume * 0.02);
    }
}
