using System.Runtime.CompilerServices;
using System.Xml;
using Dashline.Content.Files;
using Silk.NET.OpenGL;
using Svg.Skia;

namespace Dashline.Desktop.Graphics;

/// <summary>Turns SVG drawings into textures of the size at which they are shown.</summary>
internal sealed class VectorTextures
{
    private const int LargestSide = 4096;
    private const int RestFrames = 10 * 60 * 60;

    private static readonly ConditionalWeakTable<VectorPicture, SKSvg> parsed = [];

    private readonly GpuCache<(VectorPicture Picture, int Width, int Height), GpuTexture> flat;
    private readonly GpuCache<(VectorPicture Picture, bool Repeats), GpuTexture> inWorld;

    public VectorTextures(GL gl)
    {
        flat = new(key => Rasterise(gl, key.Picture, key.Width, key.Height), RestFrames);
        inWorld = new(
            key =>
                Rasterise(gl, key.Picture, Side(key.Picture.Size.X), Side(key.Picture.Size.Y)).ForTheWorld(key.Repeats),
            RestFrames
        );
    }

    public int Count => flat.Count + inWorld.Count;

    public long Made => flat.Made + inWorld.Made;

    /// <summary>A length in whole pixels that a texture can have.</summary>
    public static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    /// <summary>Reads a drawing, which takes longer than painting it. May be called ahead from any thread.</summary>
    public static SKSvg Parse(VectorPicture picture) =>
        parsed.GetValue(picture, static drawing => SKSvg.CreateFromSvg(drawing.Svg));

    /// <summary>
    /// Reads drawings on a thread of their own, so that a window's first frame only paints its art. A drawing that
    /// cannot be read is left to fail where it is shown, with its name at hand.
    /// </summary>
    public static void ReadAhead(IEnumerable<VectorPicture> pictures)
    {
        var reader = new Thread(() =>
        {
            foreach (var picture in pictures)
            {
                try
                {
                    Parse(picture);
                }
                catch (Exception exception) when (exception is ContentException or XmlException)
                {
                    continue;
                }
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Art read-ahead",
        };
        reader.Start();
    }

    public GpuTexture Flat(VectorPicture picture, Vector2 pixels) => flat[(picture, Side(pixels.X), Side(pixels.Y))];

    public GpuTexture InWorld(VectorPicture picture, bool repeats) => inWorld[(picture, repeats)];

    public void ForgetSizes() => flat.Clear();

    public void EndFrame()
    {
        flat.EndFrame();
        inWorld.EndFrame();
    }

    private static GpuTexture Rasterise(GL gl, VectorPicture picture, int width, int height)
    {
        var drawing = Parse(picture).Picture;
        return GpuTexture.PaintedInBands(
            gl,
            width,
            height,
            canvas =>
            {
                if (drawing is null)
                    return;
                canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
        );
    }
}
