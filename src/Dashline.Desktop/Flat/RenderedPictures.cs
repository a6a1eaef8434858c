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

    // A portrait is a whole 3D drawing, and a shop opens with a card for every skin: drawn in one frame, they stalled it
    // for a third of a second on a software renderer. So a frame draws one new portrait, and the others wait their turn.
    private bool hasDrawnPortrait;

    public int Count => targets.Count;

    /// <summary>For a picture of one frame, which has no later frames to finish its portraits in.</summary>
    public bool DrawsEveryPortrait { get; set; }

    /// <summary>Nothing while the portrait waits its turn, which is a frame or a few.</summary>
    public GpuTexture? TextureOf(Picture picture, Vector2 pixels)
    {
        var key = (picture, VectorTextures.Side(pixels.X), VectorTextures.Side(pixels.Y));
        if (picture is Portrait && !targets.Holds(key))
        {
            if (hasDrawnPortrait && !DrawsEveryPortrait)
                return null;
            hasDrawnPortrait = true;
        }
        var target = targets[key];
        if (picture is LivePicture live)
            world.Draw(live.Camera, target, live.Size);
        return target.Texture;
    }

    public void EndFrame()
    {
        targets.EndFrame();
        hasDrawnPortrait = false;
    }
}
