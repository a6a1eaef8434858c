namespace Dashline.Engine.Drawing;

/// <summary>The screen as the game sees it: logical pixels from the bottom left, whatever the window's size.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
