/*
 * Renders depth as seen from the sun, for the colour pass to look up shadows in. Draw fits the
 * view to the still casters, redraws their map only when their fingerprint changes, copies it and
 * adds the moving casters to the copy. Lend then hands that copy, with the matrix and sizes that
 * go with it, to a surface shader, so Draw has to run first for the same solids.
 */
using Dashline.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.World;

/// <summary>What the sun sees. Still scenery is drawn once and kept; each frame adds the things that move to a copy.</summary>
internal sealed class ShadowMap
{
    private const float Margin = 1.5f;
    private const float DepthMargin = 12;

    /// <summary>
    /// Only turns the world, without moving it; Aim does the centring once the extent is known.
    /// </summary>
    private static readonly Matrix4x4 toSunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -ToSun, Vector3.UnitZ);

    private readonly GL gl;
    private readonly int size;
    private readonly ShaderProgram depthOnly;
    private readonly (GpuTexture Texture, uint Framebuffer) still;
    private readonly (GpuTexture Texture, uint Framebuffer) whole;
    private int? stillFingerprint;
    private Matrix4x4 toClip;
    private float texelInWorld;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        this.size = size;
        depthOnly = new ShaderProgram(gl, "Surface", "DEPTH_ONLY");
        still = NewMap();
        whole = NewMap();
    }

    public static Vector3 ToSun => new Vector3(-0.55f, 1, -0.32f).Normalized();

    public void Draw(Solids solids)
    {
        gl.Viewport(0, 0, (uint)size, (uint)size);
        // Pushes the written depths away from the sun, more so on faces at a slant to it, so that
        // lit faces do not shadow themselves. It is switched off again below, or the colour pass
        // would be shifted too.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 4);
        depthOnly.Use();

        var scenery = Extent(solids, ShadowCasting.Still);
        if (scenery.IsEmpty)
        {
            // Aiming at the moving casters replaces the matrix that the kept scenery was drawn
            // with, so the fingerprint is dropped and the next scenery is drawn afresh.
            stillFingerprint = null;
            Aim(Extent(solids, ShadowCasting.Moving));
            Clear(whole.Framebuffer);
        }
        else
        {
            KeepScenery(solids, scenery);
            gl.Copy(still.Framebuffer, whole.Framebuffer, size, size, ClearBufferMask.DepthBufferBit);
        }
        // DrawCasters binds no framebuffer, so both branches above must leave the one of the whole
        // map bound.
        DrawCasters(solids, ShadowCasting.Moving);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Lend(ShaderProgram surface)
    {
        whole.Texture.Bind();
        // Clip space runs from -1 to 1 and a texture from 0 to 1, so halving and adding 0.5 takes
        // -1 to 0 and 1 to 1.
        surface.Set("toShadow", toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        surface.Set("shadowTexel", texelInWorld);
        surface.Set("shadowStep", 1f / size);
        surface.Set("toSun", ToSun);
    }

    private static Bounds Extent(Solids solids, ShadowCasting kind)
    {
        var extent = Bounds.Empty;
        foreach (ref readonly var solid in solids.All)
        {
            if (solid.Shadow == kind)
                extent = extent.With(solid.Bounds, solid.ToWorld * toSunView);
        }
        return extent;
    }

    private void KeepScenery(Solids solids, Bounds extent)
    {
        // Covers the mesh and matrix of the still solids in the order they were gathered, so a
        // change of order also causes a redraw. On the first call the stored value is null, which
        // equals no number.
        var fingerprint = 0;
        foreach (ref readonly var solid in solids.All)
        {
            if (solid.Shadow == ShadowCasting.Still)
                fingerprint = HashCode.Combine(fingerprint, solid.Mesh, solid.ToWorld);
        }
        if (fingerprint == stillFingerprint)
            return;
        stillFingerprint = fingerprint;
        Aim(extent);
        Clear(still.Framebuffer);
        DrawCasters(solids, ShadowCasting.Still);
    }

    private void Aim(Bounds extent)
    {
        // An empty box holds the largest floats the wrong way round and would overflow below; the
        // default is a point at the origin, which the margins widen.
        var (min, max) = extent.IsEmpty ? default : extent;
        var half = (max - min) / 2 + new Vector3(Margin, Margin, DepthMargin);
        // Centres the box and scales it to run from -1 to 1. A box 40 wide gets a half width of 20
        // + 1.5 = 21.5, so at size 1024 a texel is 43 / 1024, about 0.042 units wide, if the
        // height is no larger.
        toClip = toSunView * Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(Vector3.One / half);
        texelInWorld = 2 * Math.Max(half.X, half.Y) / size;
    }

    private void Clear(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawCasters(Solids solids, ShadowCasting kind)
    {
        depthOnly.Set("toClip", toClip);
        foreach (ref readonly var solid in solids.All)
        {
            if (solid.Shadow == kind)
                solids.Draw(solid, depthOnly);
        }
    }

    private (GpuTexture, uint) NewMap()
    {
        var texture = GpuTexture.Depth(gl, size);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }
}
