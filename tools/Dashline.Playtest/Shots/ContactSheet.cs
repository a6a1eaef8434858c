/*
 * Gathers captioned captures while the caller plays, and draws them into one grid only on Dispose,
 * which also saves it. The sheet owns the pictures and frees each one once it is drawn.
 */
using SkiaSharp;

namespace Dashline.Playtest.Shots;

/// <summary>Several pictures side by side in one file, each with a caption.</summary>
public sealed class ContactSheet(Photographer photographer, string name, int columns, int height) : IDisposable
{
    private const int CaptionHeight = 24;

    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    /// <summary>Adds what the player would see now.</summary>
    public void Shoot(string caption) => cells.Add((photographer.Capture(height), caption));

    public void Dispose()
    {
        // Without a picture there is no cell width to go by, and no file is written.
        if (cells.Count == 0)
            return;
        // The first picture sets the width of every cell, so all of them should be equally wide.
        var (cellWidth, cellHeight) = (cells[0].Picture.Width, height + CaptionHeight);
        // Rounds up: nine pictures in five columns make (9 + 4) / 5 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cellWidth * Math.Min(columns, cells.Count), cellHeight * rows);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 15);
        using var ink = new SKPaint();
        canvas.Clear(SKColors.White);
        foreach (var (index, (picture, caption)) in cells.Index())
        {
            var (x, y) = (index % columns * cellWidth, index / columns * cellHeight);
            using (picture)
            using (var image = SKImage.FromBitmap(picture))
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + 6, y + cellHeight - 7, SKTextAlign.Left, font, ink);
        }
        photographer.Save(name, sheet);
    }
}
