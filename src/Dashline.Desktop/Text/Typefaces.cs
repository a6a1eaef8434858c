/*
 * Finds a typeface for each letter: the bundled Inter where it has the glyph, otherwise whatever
 * the system's font manager matches. Both sources fill shared state on first use, the bundle
 * through a Lazy and the matches through a concurrent dictionary, so threads can look up letters
 * at the same time.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Dashline.Desktop.Text;

/// <summary>The game's own typeface, Inter, and the machine's for the scripts that Inter lacks.</summary>
internal static class Typefaces
{
    private static readonly Lazy<Dictionary<string, SKTypeface>> inter = new(ReadBundle);
    /// <summary>
    /// Also keeps null results, so a letter that the machine lacks is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(int Letter, bool IsBold, string Language), SKTypeface?> found = new();

    public static SKTypeface Own(TextWeight weight) =>
        inter.Value[weight == TextWeight.Medium ? "Inter-Medium" : "Inter-Bold"];

    /// <summary>A face that has the letter, or null when the machine has none.</summary>
    public static SKTypeface? For(Rune letter, TextWeight weight, string language) =>
        found.GetOrAdd((letter.Value, weight != TextWeight.Medium, language), Search);

    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(letter => IsInvisible(letter) || For(letter, TextWeight.Bold, "en") is not null);

    /// <summary>
    /// The zero-width space needs its own test because .NET does not class it as white space.
    /// </summary>
    public static bool IsInvisible(Rune letter) => Rune.IsWhiteSpace(letter) || letter.Value == TextLayout.WordBreak;

    private static SKTypeface? Search((int Letter, bool IsBold, string Language) wanted)
    {
        var own = Own(wanted.IsBold ? TextWeight.Bold : TextWeight.Medium);
        using var font = new SKFont(own);
        if (font.ContainsGlyph(wanted.Letter))
            return own;
        var style = wanted.IsBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return SKFontManager.Default.MatchCharacter("sans-serif", style, [wanted.Language], wanted.Letter);
    }

    // The bundle is an assembly with one resource: an index of paths, offsets and sizes, followed by the files.
    private static Dictionary<string, SKTypeface> ReadBundle()
    {
        var bundle = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.bundle"));
        using var reader = new BinaryReader(
            bundle.GetManifestResourceStream(bundle.GetManifestResourceNames().Single())!
        );
        // The first number counts from just after itself: if it is 100, a file with offset 20
        // starts at byte 124.
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        // The index has to be read in order and to its end before the stream jumps to a file.
        // Hence each entry is read in full before the filter, and ToList runs the query at once.
        var index = Enumerable
            .Range(0, reader.ReadInt32())
            .Select(_ =>
                (
                    Name: Path.GetFileNameWithoutExtension(reader.ReadString()),
                    Offset: reader.ReadInt32(),
                    Size: reader.ReadInt32()
                )
            )
            .Where(entry => entry.Name is "Inter-Medium" or "Inter-Bold")
            .ToList();
        return index.ToDictionary(
            entry => entry.Name,
            entry =>
            {
                reader.BaseStream.Position = filesStart + entry.Offset;
                return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(entry.Size)));
            }
        );
    }
}
