using Dashline.Desktop.Graphics;
using Dashline.Desktop.World;
using Silk.NET.OpenGL;

namespace Dashline.Desktop.Flat;

/// <summary>Pictures of the 3D world: portraits, which are drawn once, and live ones, which are drawn every frame.</summary>
internal sealed class RenderedPictures
{
    // A shop opens on a live preview and a shelf of portraits, and drawing them all in its first frame stalls it for a
    // good part of a second without a graphics card. The preview starts in the second frame and the portraits in the
    // third, one a frame, while the window grows into place. Without a card, multisampling costs several times the drawing
    // itself, most of all the first time.
    private const int NewPortraitsAFrame = 1;

    private readonly WorldRenderer world;
    private readonly GpuCache<(Picture Picture, int Width, int Height), RenderTarget> targets;
    private readonly Dictionary<RenderTarget, long> undrawn = [];
    private readonly Dictionary<Portrait, (int Width, int Height)> drawnSizes = [];
    private int newPortraits;
    private long frame;

    public RenderedPictures(GL gl, WorldRenderer world, bool isMultisampled)
    {
        this.world = world;
        targets = new(
            key =>
            {
                var target = new RenderTarget(gl, key.Width, key.Height, isMultisampled);
                if (key.Picture is Portrait or LivePicture)
                {
                    // Clear until its turn comes.
                    target.Begin();
                    target.End();
                    undrawn.Add(target, frame);
                }
                return target;
            },
            longestRest: 60 * 60
        );
    }

    public int Count => targets.Count;

    public long Made => targets.Made;

    /// <summary>Draws every picture on first sight, however many there are: for a picture taken at once.</summary>
    public bool IsHurried { get; set; }

    /// <summary>
    /// The picture's texture, which is not ready while it waits for its turn to be drawn. A portrait that is already
    /// drawn at another size shows that one meanwhile, so that a prize that grows past a size does not blink out.
    /// </summary>
    public (GpuTexture Texture, bool IsReady) TextureOf(Picture picture, Vector2 pixels)
    {
        (int Width, int Height) size = (VectorTextures.Side(pixels.X), VectorTextures.Side(pixels.Y));
        var target = targets[(picture, size.Width, size.Height)];
        var isReady = true;
        if (picture is LivePicture live)
        {
            // Its first frame is that of the window that shows it, which has enough else to make.
            isReady = !undrawn.Remove(target) || IsHurried;
            if (isReady)
                world.Draw(live.Camera, target, live.Size);
        }
        else if (picture is Portrait portrait && undrawn.TryGetValue(target, out var made))
        {
            isReady = IsHurried || (newPortraits < NewPortraitsAFrame && made < frame - 1);
            if (isReady)
            {
                undrawn.Remove(target);
                world.Draw(portrait, target);
                newPortraits++;
                drawnSizes[portrait] = size;
            }
            else if (
                drawnSizes.TryGetValue(portrait, out var drawn) && targets.Holds((portrait, drawn.Width, drawn.Height))
            )
                target = targets[(portrait, drawn.Width, drawn.Height)];
        }
        return (target.Texture, isReady);
    }

    public void EndFrame()
    {
        newPortraits = 0;
        frame++;
        targets.EndFrame();
    }
}
