using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Xml;
using Dashline.Content.Files;
using Silk.NET.OpenGL;
using SkiaSharp;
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
    private readonly List<(GpuTexture Texture, VectorPicture Picture)> unpainted = [];
    private bool isPaintingLater;

    public VectorTextures(GL gl)
    {
        flat = new(
            key =>
            {
                if (!isPaintingLater)
                    return Rasterise(gl, key.Picture, key.Width, key.Height);
                var texture = GpuTexture.Blank(gl, key.Width, key.Height);
                unpainted.Add((texture, key.Picture));
                return texture;
            },
            RestFrames
        );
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

    /// <summary>
    /// As <see cref="Flat"/>, with a new texture painted by <see cref="PaintAll"/>, which paints all that a window's
    /// first frame needs side by side.
    /// </summary>
    public GpuTexture FlatBeforeDrawing(VectorPicture picture, Vector2 pixels)
    {
        isPaintingLater = true;
        try
        {
            return Flat(picture, pixels);
        }
        finally
        {
            isPaintingLater = false;
        }
    }

    /// <summary>Paints the textures that <see cref="FlatBeforeDrawing"/> made since the last call.</summary>
    public void PaintAll()
    {
        if (unpainted.Count > 0)
            PaintSideBySide();
    }

    // Apart from PaintAll, whose every call would otherwise make the lambda's closure.
    private void PaintSideBySide()
    {
        var painted = new SKBitmap?[unpainted.Count];
        try
        {
            Parallel.For(
                0,
                unpainted.Count,
                i =>
                {
                    var (texture, picture) = unpainted[i];
                    painted[i] = GpuTexture.PaintInBands(
                        texture.Width,
                        texture.Height,
                        Drawer(picture, texture.Width, texture.Height)
                    );
                }
            );
            for (var i = 0; i < painted.Length; i++)
                unpainted[i].Texture.Fill(painted[i]!);
        }
        catch (AggregateException failed)
        {
            // As if it had been painted here: a drawing that cannot be read fails with its name at hand.
            ExceptionDispatchInfo.Throw(failed.InnerExceptions[0]);
        }
        finally
        {
            unpainted.Clear();
            foreach (var bitmap in painted)
                bitmap?.Dispose();
        }
    }

    public GpuTexture InWorld(VectorPicture picture, bool repeats) => inWorld[(picture, repeats)];

    public void ForgetSizes() => flat.Clear();

    public void EndFrame()
    {
        flat.EndFrame();
        inWorld.EndFrame();
    }

    private static GpuTexture Rasterise(GL gl, VectorPicture picture, int width, int height) =>
        GpuTexture.PaintedInBands(gl, width, height, Drawer(picture, width, height));

    private static Action<SKCanvas> Drawer(VectorPicture picture, int width, int height)
    {
        var drawing = Parse(picture).Picture;
        return canvas =>
        {
            if (drawing is null)
                return;
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        };
    }
}
