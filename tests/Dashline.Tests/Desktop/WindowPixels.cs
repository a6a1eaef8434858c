using Dashline.Desktop;
using Dashline.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Dashline.Tests.Desktop;

/// <summary>A game drawn into a hidden window, and what the window shows in a square of the screen.</summary>
internal static class WindowPixels
{
    /// <summary>The colours of a square of <paramref name="side"/> display pixels round a point of the screen.</summary>
    public static IEnumerable<Color> Around(GlWindow window, Vector2 centre, float side = 80)
    {
        var box = window.Letterbox;
        var scale = (float)box.Height / Display.Height;
        var (x, y) = ((int)(box.X + (centre.X - side / 2) * scale), (int)(box.Y + (centre.Y - side / 2) * scale));
        var pixelSide = (int)(side * scale);
        var pixels = new byte[pixelSide * pixelSide * 4];
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Gl.ReadPixels(
            x,
            y,
            (uint)pixelSide,
            (uint)pixelSide,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        return pixels.Chunk(4).Select(pixel => new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, 1));
    }

    /// <summary>How light a square round a point of the screen is on average, from 0 to 1.</summary>
    public static float Brightness(GlWindow window, Vector2 centre) =>
        Around(window, centre).Average(seen => (seen.R + seen.G + seen.B) / 3);

    /// <summary>
    /// Has each frame of the game drawn into the window, and <paramref name="read"/> between the drawing and the swap,
    /// while the picture is still there to be read back.
    /// </summary>
    public static void DrawEachFrame(this GlWindow window, Renderer renderer, HeadlessHost game, Action read) =>
        game.PlayFrame = run =>
        {
            run.Frame();
            renderer.Draw(window.Letterbox);
            read();
            window.Present();
        };
}
