/*
 * Lays out a text block once, in the constructor, and can then draw it to a canvas. Split cuts the
 * text into shaped words, Wrap gathers them into lines, and the constructor repeats Wrap with a
 * smaller scale until Fits agrees or the scale is too small. Words are never reshaped: they keep
 * the style's full size, and the box is divided by the scale instead. Place then fixes each word's
 * start and the Bounds, and Draw applies the scale to the canvas.
 */
using System.Text;
using SkiaSharp;

namespace Dashline.Desktop.Text;

/// <summary>A text block broken into lines and shrunk until it fits. Lengths are logical pixels, y downwards.</summary>
internal sealed class TextLayout
{
    /// <summary>The zero-width space, which marks where a line of Thai may break.</summary>
    public const int WordBreak = 0x200B;

    private const string NeverStartsALine = "、。，．！？：；）」』ーっゃゅょッャュョ…";
    private const float LineHeight = 1.24f;
    private const float CapitalHeight = 0.727f;
    private const float SpaceWidth = 0.27f;
    private const float Fattening = 0.018f;
    private const float SmallestScale = 0.2f;

    private readonly TextStyle style;
    private readonly List<(Word Word, Vector2 Start)> placed = [];
    private readonly float scale = 1;

    public TextLayout(TextBlock block)
    {
        style = block.Style;
        var words = Split(block);
        var lines = Wrap(words, block.Box.X);
        // Each step takes 4 percent off, and the lines are wrapped anew because the box has grown
        // relative to the words. After 40 steps the scale is about 0.195 and the loop stops, even
        // if the text still does not fit.
        while (scale > SmallestScale && !Fits(lines, block.Box / scale))
        {
            scale *= 0.96f;
            lines = Wrap(words, block.Box.X / scale);
        }
        Place(lines, block.Box.X / scale);
    }

    /// <summary>All that may get ink, measured from the centre of the box.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>
    /// The canvas's origin must be the centre of the box. The scale set here stays on the canvas
    /// afterwards.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Scale(scale);
        var fattening = style.Weight == TextWeight.Heavy ? style.Size * Fattening : 0;
        // Painted from back to front: the dropped copy, the outline, then the letters in their own
        // colours over both.
        if (style.Drop > 0)
            DrawGlyphs(canvas, style.OutlineColor, style.Outline + fattening, style.Drop);
        if (style.Outline > 0)
            DrawGlyphs(canvas, style.OutlineColor, style.Outline + fattening, 0);
        DrawGlyphs(canvas, null, fattening, 0);
    }

    private static List<Word> Split(TextBlock block)
    {
        // Starting with an empty word means that even an empty text yields one line, which Fits
        // and Width rely on.
        List<Word> words = [new Word(block.Style.Size)];
        var mayBreak = false;
        foreach (var (text, color) in block.Spans())
        {
            foreach (var letter in text.EnumerateRunes())
            {
                if (Typefaces.IsInvisible(letter))
                {
                    // A second newline in a row needs an empty word to end, or the blank line
                    // would be lost: "a\n\nb" becomes three words and three lines.
                    if (letter.Value == '\n' && words[^1].EndsLine)
                        words.Add(new Word(block.Style.Size));
                    words[^1].EndsLine |= letter.Value == '\n';
                    words[^1].SpaceAfter += letter.Value == WordBreak ? 0 : block.Style.Size * SpaceWidth;
                    mayBreak = true;
                    continue;
                }
                // A change of colour alone starts no new word. In "日本。" the full stop may not
                // start a line, so the words are "日" and "本。".
                if (mayBreak || BreaksAnywhere(letter))
                    words.Add(new Word(block.Style.Size));
                mayBreak = false;
                var face =
                    Typefaces.For(letter, block.Style.Weight, block.Language) ?? Typefaces.Own(block.Style.Weight);
                words[^1].Append(letter, face, color);
            }
        }
        // Shaping waits until the words are complete, and must happen once per word, since it adds
        // to the word's runs and width.
        words.ForEach(word => word.Shape());
        return words;
    }

    // Chinese and Japanese have no spaces: a line may break before almost any of their letters.
    private static bool BreaksAnywhere(Rune letter) =>
        letter.Value is >= 0x3000 and <= 0x9FFF && !NeverStartsALine.Contains((char)letter.Value);

    /// <summary>
    /// The gap after the last word does not count: words of 30 and 40 with gaps of 5 measure 75.
    /// The line must not be empty.
    /// </summary>
    private static float Width(List<Word> line) => line.Sum(word => word.Width + word.SpaceAfter) - line[^1].SpaceAfter;

    /// <summary>
    /// Fills each line as far as it goes. A single word wider than the room still gets a line to
    /// itself, and Fits then asks for a smaller scale.
    /// </summary>
    private List<List<Word>> Wrap(List<Word> words, float room)
    {
        List<List<Word>> lines = [];
        foreach (var word in words)
        {
            if (
                lines.Count == 0
                || lines[^1][^1].EndsLine
                || (style.Wraps && Width([.. lines[^1], word]) + 2 * style.Outline > room)
            )
                lines.Add([]);
            lines[^1].Add(word);
        }
        return lines;
    }

    /// <summary>
    /// The last line counts as one font size without extra leading: two lines at size 20 need 2.24
    /// * 20 = 44.8.
    /// </summary>
    private bool Fits(List<List<Word>> lines, Vector2 room) =>
        lines.Max(Width) + 2 * style.Outline <= room.X && ((lines.Count - 1) * LineHeight + 1) * style.Size <= room.Y;

    private void Place(List<List<Word>> lines, float room)
    {
        // Centres the block from the top of the first line's capitals to the last baseline. One
        // line at size 20 has its baseline 7.27 below the centre; two have theirs at -5.13 and
        // 19.67.
        var baseline = (CapitalHeight - (lines.Count - 1) * LineHeight) * style.Size / 2;
        var ink = SKRect.Empty;
        foreach (var line in lines)
        {
            var width = Width(line);
            var x = style.Alignment switch
            {
                TextAlignment.Left => style.Outline - room / 2,
                TextAlignment.Right => room / 2 - style.Outline - width,
                _ => -width / 2,
            };
            var lineInk = new SKRect(
                x,
                baseline - 1.15f * style.Size,
                x + width,
                baseline + 0.35f * style.Size + style.Drop
            );
            // The first line replaces the empty rectangle, because a union with it would pull in
            // the box's centre.
            ink = ink.IsEmpty ? lineInk : SKRect.Union(ink, lineInk);
            foreach (var word in line)
            {
                placed.Add((word, new Vector2(x, baseline)));
                x += word.Width + word.SpaceAfter;
            }
            baseline += LineHeight * style.Size;
        }
        ink.Inflate(style.Outline + 0.1f * style.Size, style.Outline);
        Bounds = SKMatrix.CreateScale(scale, scale).MapRect(ink);
    }

    private void DrawGlyphs(SKCanvas canvas, Color? color, float spread, float drop)
    {
        using var blobs = new SKTextBlobBuilder();
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeJoin = SKStrokeJoin.Round;
        // A stroke lies half inside the letter's edge, so twice the spread makes the letter grow
        // by the spread.
        paint.StrokeWidth = 2 * spread;
        foreach (var (word, start) in placed)
        {
            foreach (var run in word.Runs)
            {
                using var font = new SKFont(run.Face, style.Size);
                (font.Subpixel, font.Hinting) = (true, SKFontHinting.None);
                blobs.AddPositionedRun(run.Glyphs, font, run.Points);
                using var blob = blobs.Build();
                var (r, g, b, a) = color ?? run.Color;
                paint.ColorF = new SKColorF(r, g, b, a);
                canvas.DrawText(blob, start.X, start.Y + drop, paint);
            }
        }
    }
}
