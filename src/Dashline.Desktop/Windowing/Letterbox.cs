namespace Dashline.Desktop.Windowing;

/// <summary>The largest centred rectangle of the display's shape in a window, in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowHeight)
{
    /// <summary>Real pixels to a logical one.</summary>
    public float PixelScale => (float)Height / Display.Height;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Display.Width, (float)windowHeight / Display.Height);
        var width = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowHeight);
    }

    /// <summary>Where a window pixel, counted from the top left, lies on the game's display.</summary>
    public Vector2 ToDisplay(Vector2 pixel) => new Vector2(pixel.X - X, WindowHeight - pixel.Y - Y) / PixelScale;
}
