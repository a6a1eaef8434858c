using Silk.NET.OpenGL;
using SkiaSharp;

namespace Dashline.Desktop.Graphics;

/// <summary>Premultiplied pixels on the graphics card, bottom row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // Below this a band costs more to hand out than it saves.
    private const int PixelsABand = 64 * 1024;
    private const int MostBands = 8;

    private readonly GL gl;

    private GpuTexture(GL gl, int width, int height, InternalFormat stored, PixelFormat given, void* pixels)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            stored,
            (uint)width,
            (uint)height,
            0,
            given,
            PixelType.UnsignedByte,
            pixels
        );
        Choose(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Choose(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Choose(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Choose(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public static GpuTexture Blank(GL gl, int width, int height) =>
        new(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, null);

    /// <summary>A depth texture that answers comparisons, for shadows.</summary>
    public static GpuTexture Depth(GL gl, int size)
    {
        var texture = new GpuTexture(gl, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, null);
        texture.Choose(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        texture.Choose(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        return texture;
    }

    /// <summary>A texture of what <paramref name="draw"/> paints, in pixels from the top left.</summary>
    public static GpuTexture Painted(GL gl, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);
        return new GpuTexture(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, (void*)bitmap.GetPixels());
    }

    /// <summary>As <see cref="Painted"/>, with a large texture painted in bands side by side.</summary>
    public static GpuTexture PaintedInBands(GL gl, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = PaintInBands(width, height, draw);
        return new GpuTexture(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, (void*)bitmap.GetPixels());
    }

    /// <summary>
    /// Pixels for <see cref="Fill"/>, painted on any thread. A large picture is painted in bands side by side, which a
    /// window's full-screen art needs to be ready in its first frame: <paramref name="draw"/> is called once for each
    /// band, on any thread.
    /// </summary>
    public static SKBitmap PaintInBands(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        var bands = Math.Clamp(width * height / PixelsABand, 1, MostBands);
        var (pixels, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
        Parallel.For(
            0,
            bands,
            band =>
            {
                var (top, bottom) = (height * band / bands, height * (band + 1) / bands);
                var info = new SKImageInfo(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(info, pixels + top * rowBytes, rowBytes);
                var canvas = surface.Canvas;
                canvas.Translate(0, -top);
                canvas.Scale(1, -1, 0, height / 2f);
                draw(canvas);
            }
        );
        return bitmap;
    }

    /// <summary>Replaces every pixel with those of a bitmap of the texture's size.</summary>
    public void Fill(SKBitmap bitmap)
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>
    /// A software renderer makes its first mipmaps of a square, a square of an odd size and an oblong slowly, a tenth of
    /// a second each, which the first level paid for its rings and sparkles in one frame. A moment that waits anyway
    /// can pay it instead.
    /// </summary>
    public static void WarmUpMipmaps(GL gl)
    {
        foreach (var (width, height) in new[] { (64, 64), (192, 192), (256, 80) })
        {
            using var texture = Blank(gl, width, height).ForTheWorld(repeats: false);
        }
    }

    /// <summary>Prepares the texture for being seen from any distance.</summary>
    public GpuTexture ForTheWorld(bool repeats)
    {
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Choose(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        Choose(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return this;
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Choose(TextureParameterName parameter, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
