/*
 * Holds a colour as four floats and converts it to and from hex text. Hex relies on TryParse and
 * throws where that returns false. ToHex leaves alpha out, so a translucent colour does not
 * survive the round trip. Only ToHex clamps; the arithmetic can leave parts outside 0 to 1.
 */
using System.Globalization;

namespace Dashline.Engine.Maths;

/// <summary>A colour as a picture editor shows it: not linear, not premultiplied, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White { get; } = new(1, 1, 1);

    public static Color Black { get; } = new(0, 0, 0);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (
            digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;

        var width = digits.Length <= 4 ? 4 : 8;
        var full = (1u << width) - 1;
        // Without alpha digits, a full alpha is shifted in so that Part finds four places: F80
        // becomes F80F, read as 1, 8/15, 0 and 1.
        if (digits.Length is 3 or 6)
            bits = (bits << width) | full;
        color = new Color(Part(3), Part(2), Part(1), Part(0));
        return true;

        float Part(int place) => ((bits >> (place * width)) & full) / (float)full;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", as SVG writes it.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamping comes first because a part above 1 could need a third hex digit. 0.5 gives 127.5,
    /// which rounds to the even 128, written 80.
    /// </summary>
    private static int Byte(float part) => (int)MathF.Round(Math.Clamp(part, 0, 1) * 255);
}
