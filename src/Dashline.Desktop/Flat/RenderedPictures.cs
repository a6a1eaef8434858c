using Dashline.Desktop.Graphics;
using Dashline.Desktop.World;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.Flat;

/// <summary>Pictures of the 3D world: portraits, which are drawn once, and live ones, which are drawn every frame.</summary>
internal sealed class RenderedPictures(GL gl, WorldRenderer world)
{
    private readonly GpuCache<(Picture Picture, int Width, int Height), RenderTarget> targets = new(
        key =>
        {
            var target = new RenderTarget(gl, key.Width, key.Height, isMultisampled: true);
            if (key.Picture is Portrait portrait)
                world.Draw(portrait, target);
            return target;
        },
        longestRest: 60 * 60
    );

    public long Made => targets.Made;

    public GpuTexture TextureOf(Picture picture, Vector2 pixels)
    {
        var target = targets[(picture, VectorTextures.Side(pixels.X), VectorTextures.Side(pixels.Y))];
        if (picture is LivePicture live)
            world.Draw(live.Camera, target, live.Size);
        return target.Texture;
    }

    public void EndFrame() => targets.EndFrame();
}
