using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Dashline.Desktop.Text;

/// <summary>Shaped letters that stay on one line, at the style's full size.</summary>
internal sealed class Word(float size)
{
    private static readonly Dictionary<SKTypeface, SKShaper> shapers = [];

    private readonly List<(SKTypeface Face, Color Color, StringBuilder Letters)> unshaped = [];

    public List<GlyphRun> Runs { get; } = [];

    public float Width { get; private set; }

    /// <summary>The gap to the next word, if that is on the same line.</summary>
    public float SpaceAfter { get; set; }

    public bool EndsLine { get; set; }

    public void Append(Rune letter, SKTypeface face, Color color)
    {
        if (unshaped.Count == 0 || unshaped[^1].Face != face || unshaped[^1].Color != color)
            unshaped.Add((face, color, new StringBuilder()));
        unshaped[^1].Letters.Append(letter.ToString());
    }

    public void Shape()
    {
        foreach (var (face, color, letters) in unshaped)
        {
            using var font = new SKFont(face, size);
            var shaped = Shape(face, font, letters.ToString());
            Runs.Add(new GlyphRun(face, color, [.. shaped.Codepoints.Select(glyph => (ushort)glyph)], shaped.Points));
            Width += shaped.Width;
        }
    }

    private SKShaper.Result Shape(SKTypeface face, SKFont font, string letters)
    {
        lock (shapers)
        {
            if (!shapers.TryGetValue(face, out var shaper))
                shapers[face] = shaper = new SKShaper(face);
            return shaper.Shape(letters, Width, 0, font);
        }
    }
}

/// <summary>Glyphs of one face and colour, placed from the start of their word's baseline.</summary>
internal sealed record GlyphRun(SKTypeface Face, Color Color, ushort[] Glyphs, SKPoint[] Points);
