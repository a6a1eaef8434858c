using System.Runtime.InteropServices;
using Dashline.Desktop;
using SkiaSharp;

namespace Dashline.Playtest.Shots;

/// <summary>Takes pictures of the current run with the real renderer.</summary>
public sealed class Photographer(Renderer renderer, string folder)
{
    public const int WindowHeight = 960;

    /// <summary>Saves what the player would see now as <paramref name="name"/>.png.</summary>
    public void Shoot(string name, int height = WindowHeight)
    {
        using var picture = Capture(height);
        Save(name, picture);
    }

    /// <summary>Begins a sheet of small pictures, which is saved when it is disposed.</summary>
    public ContactSheet Sheet(string name, int columns = 5, int height = 640) => new(this, name, columns, height);

    internal SKBitmap Capture(int height)
    {
        var (pixels, width) = renderer.Capture(height);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
            Marshal.Copy(
                pixels,
                (height - 1 - row) * width * 4,
                picture.GetPixels() + row * picture.RowBytes,
                width * 4
            );
        return picture;
    }

    internal void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine(path);
    }
}
