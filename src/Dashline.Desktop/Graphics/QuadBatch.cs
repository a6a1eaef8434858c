/*
 * Collects quads in a CPU array and draws them with one indexed call per run that shares a texture
 * and a space. Begin sets the matrix and blend state, Use picks the texture and Add stores four
 * corners. Flush uploads and draws them, and runs by itself when the space or texture changes or
 * the array is full. The last quads stay queued until a caller flushes.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.Graphics;

/// <summary>Gathers quads and draws them in as few calls as their textures allow.</summary>
internal sealed unsafe class QuadBatch : IQuadSink
{
    private const int MostQuads = 2048;

    private readonly GL gl;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly uint layout;
    private readonly uint buffer;
    /// <summary>
    /// Four corners a quad, 8192 in all; only the first count entries await drawing.
    /// </summary>
    private readonly QuadCorner[] corners = new QuadCorner[MostQuads * 4];
    private int count;
    private Matrix4x4 toClip;
    private GpuTexture? texture;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        plain = new ShaderProgram(gl, "Quads");
        textured = new ShaderProgram(gl, "Quads", "TEXTURED");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        var stride = Unsafe.SizeOf<QuadCorner>();
        gl.Feed(0, 3, stride, 0);
        // Offsets follow QuadCorner's fields in memory: three floats of position take 12 bytes and
        // two of texture point take 8, so the colour starts at 20.
        gl.Feed(1, 2, stride, 12);
        gl.Feed(2, 4, stride, 20);

        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new int[MostQuads * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + twoTriangles[i % 6];
        // The vertex array, still bound here, remembers this index buffer, so Flush need not bind
        // it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Sets the space of the quads that follow, which are blended and leave the depth buffer alone.</summary>
    public void Begin(in Matrix4x4 space, bool isDepthTested)
    {
        // Queued quads belong to the old matrix and depth state, so they are drawn before either
        // changes.
        Flush();
        toClip = space;
        gl.Switch(EnableCap.DepthTest, isDepthTested);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
    }

    public void Use(GpuTexture? nextTexture)
    {
        // Flush reads the texture field, so it must run before the field is replaced.
        if (nextTexture != texture)
            Flush();
        texture = nextTexture;
    }

    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        // Corners arrive in fours and the capacity is a multiple of four, so the count meets it
        // exactly.
        if (count == corners.Length)
            Flush();
        corners[count++] = a;
        corners[count++] = b;
        corners[count++] = c;
        corners[count++] = d;
    }

    /// <summary>Adds the part of the unit square between two texture points, carried into place by a matrix.</summary>
    public void Add(in Matrix3x2 place, Vector2 from, Vector2 to, Color tint)
    {
        Add(
            Corner(from, place),
            Corner(new Vector2(to.X, from.Y), place),
            Corner(to, place),
            Corner(new Vector2(from.X, to.Y), place)
        );

        QuadCorner Corner(Vector2 point, in Matrix3x2 matrix) =>
            new(new Vector3(Vector2.Transform(point, matrix), 0), point, tint);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        var program = texture is null ? plain : textured;
        program.Use();
        program.Set("toClip", toClip);
        texture?.Bind();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadCorner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedInt, null);
        count = 0;
    }
}
