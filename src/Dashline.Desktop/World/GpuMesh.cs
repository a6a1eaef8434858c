/*
 * Uploads a mesh's vertices and indices once and draws them through a vertex array that remembers
 * where each attribute is read from. The constructor fills both buffers and measures the bounds,
 * so Draw needs only that array. DrawPosed points positions and normals at another buffer first,
 * while the indices and the other attributes stay the mesh's own.
 */
using System.Runtime.CompilerServices;
using Dashline.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.World;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        Bounds = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
            Bounds = Bounds.With(vertex.Position);

        // The vertex array is bound first because it records the index buffer bound after it,
        // which is how Draw finds the indices.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        var stride = Unsafe.SizeOf<Vertex>();
        FeedPositionsAndNormals(stride, 0);
        gl.Feed(2, 4, stride, 24);
        // Reads the same bytes as attribute 0, but DrawPosed leaves it alone, so a posed mesh
        // still supplies its unposed positions here.
        gl.Feed(3, 3, stride, 0);
    }

    public Bounds Bounds { get; }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws the mesh with its positions and normals taken from a buffer of posed vertices.</summary>
    public void DrawPosed(uint buffer, int firstVertex)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var stride = Unsafe.SizeOf<PosedVertex>();
        // The vertex array keeps this change, so a plain Draw of the same mesh afterwards would
        // still read the posed buffer. At 24 bytes a vertex, vertex 100 starts at byte 2400 and
        // its normal at 2412.
        FeedPositionsAndNormals(stride, firstVertex * stride);
        Draw();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void FeedPositionsAndNormals(int stride, int offset)
    {
        gl.Feed(0, 3, stride, offset);
        gl.Feed(1, 3, stride, offset + 12);
    }
}

internal readonly record struct PosedVertex(Vector3 Position, Vector3 Normal);
