/*
 * Lays out a text block, paints it into a texture cut to the layout's bounds, and works out the
 * matrix that puts the texture back in its place in the box.
 */
using Dashline.Desktop.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Dashline.Desktop.Text;

/// <summary>A text block in pixels, no larger than its ink.</summary>
internal sealed class TextTexture : IDisposable
{
    public TextTexture(GL gl, TextBlock block, float pixelScale)
    {
        var layout = new TextLayout(block);
        var pixels = SKRectI.Ceiling(
            SKMatrix.CreateScale(pixelScale, pixelScale).MapRect(layout.Bounds),
            outwards: true
        );
        Texture = GpuTexture.Painted(
            gl,
            VectorTextures.Side(pixels.Width),
            VectorTextures.Side(pixels.Height),
            canvas =>
            {
                // Moves the ink's top left corner to the texture's; the layout draws around the
                // box's centre.
                canvas.Translate(-pixels.Left, -pixels.Top);
                canvas.Scale(pixelScale);
                layout.Draw(canvas);
            }
        );
        // The layout's y points down and the box's up, so the lower edge is the negated bottom:
        // with Top -10 and a height of 32, the texture spans -22 to 10.
        ToBox =
            Matrix3x2.CreateScale(Texture.Width, Texture.Height)
            * Matrix3x2.CreateTranslation(pixels.Left, -pixels.Top - Texture.Height)
            * Matrix3x2.CreateScale(1 / pixelScale);
    }

    public GpuTexture Texture { get; }

    /// <summary>Carries the unit square to the texture's place in the block's box.</summary>
    public Matrix3x2 ToBox { get; }

    public void Dispose() => Texture.Dispose();
}
