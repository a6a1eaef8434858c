/*
 * Runs the passes of a picture in the order they depend on. Solids are gathered first, then drawn
 * into a shadow map and into the target; a camera's view then gets its sky, veils and effects,
 * while a portrait gets only veils. The gathered solids are shared by all passes and replaced by
 * the next Draw, so one picture must be finished before another starts. EndFrame passes the end of
 * the frame on to the mesh cache.
 */
using Dashline.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.World;

/// <summary>Draws what a camera sees, or a portrait, into a target.</summary>
internal sealed class WorldRenderer(GL gl, QuadBatch quads, VectorTextures pictures)
{
    private const float Near = 1;
    private const float Far = 200;

    private readonly Solids solids = new(gl);
    private readonly Surfaces surfaces = new(gl);
    private readonly SkyPainter sky = new(quads, pictures);
    private readonly ShadowMap mainShadows = new(gl, 1024);

    // Previews and portraits have a map of their own, so that the main one keeps its scenery.
    private readonly ShadowMap insetShadows = new(gl, 512);
    private readonly List<EffectView> effects = [];

    public int MeshCount => solids.MeshCount;

    public long MeshesMade => solids.MeshesMade;

    /// <summary>Draws a view that is <paramref name="size"/> logical pixels large.</summary>
    public void Draw(Camera camera, RenderTarget target, Vector2 size)
    {
        var eye = camera.Viewpoint;
        solids.Gather(camera.Sees);
        var toClip = DrawOpaque(eye, target, camera.IsMain ? mainShadows : insetShadows);
        // The sky follows the opaque solids so that it fills only what they left, and precedes the
        // veils so that they blend over it. The last argument is target pixels per logical pixel:
        // 1440 over 720 gives 2.
        sky.Paint(camera.Sees, size, target.Texture.Height / size.Y);
        DrawVeils(toClip);
        DrawEffects(camera.Sees, eye, toClip);
        target.End();
    }

    public void Draw(Portrait portrait, RenderTarget target)
    {
        // Parts are gathered as moving casters, so the shadow map finds no scenery and aims at the
        // portrait itself.
        solids.Gather(portrait.MakeParts());
        DrawVeils(DrawOpaque(portrait.Viewpoint, target, insetShadows));
        target.End();
    }

    public void EndFrame() => solids.EndFrame();

    private static Matrix4x4 ToClip(in Viewpoint eye, float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(eye.Position, eye.Forward, eye.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(eye.FieldOfView), aspect, Near, Far);

    private Matrix4x4 DrawOpaque(in Viewpoint eye, RenderTarget target, ShadowMap shadows)
    {
        // The veils of the previous picture left blending on and depth writing off. Clearing a
        // depth buffer obeys the depth mask, so the mask must be back on before the shadow map is
        // cleared.
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        shadows.Draw(solids);

        var toClip = ToClip(eye, (float)target.Texture.Width / target.Texture.Height);
        // Begun only now, because drawing the shadows binds other framebuffers and changes the
        // viewport.
        target.Begin();
        surfaces.DrawOpaque(solids, shadows, toClip, eye.Position);
        return toClip;
    }

    private void DrawVeils(in Matrix4x4 toClip)
    {
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Veils are still hidden by solids in front of them, but without depth writes they do not
        // hide veils or effects drawn later.
        gl.DepthMask(false);
        surfaces.DrawVeils(solids, toClip);
    }

    private void DrawEffects(Layers seen, in Viewpoint eye, in Matrix4x4 toClip)
    {
        foreach (var effect in Stage.Running<EffectView>())
        {
            if (seen.Includes(effect.Object.Layer))
                effects.InsertInOrder(effect, static view => view.Order);
        }

        bool? wasInFront = null;
        foreach (var effect in effects)
        {
            // A batch has one depth setting, so a new one begins whenever it changes. Merging
            // equal settings further would break the order: in front, not, in front takes three
            // batches. The null start makes the first effect begin one.
            if (effect.IsAlwaysInFront != wasInFront)
                quads.Begin(toClip, isDepthTested: !effect.IsAlwaysInFront);
            wasInFront = effect.IsAlwaysInFront;
            quads.Use(effect.Picture is { } picture ? pictures.InWorld(picture, effect.RepeatsPicture) : null);
            effect.AddQuads(quads, eye);
        }
        quads.Flush();
        effects.Clear();
    }
}
