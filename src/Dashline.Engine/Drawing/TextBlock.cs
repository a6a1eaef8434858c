namespace Dashline.Engine.Drawing;

/// <summary>
/// Text centred from top to bottom in a box, and shrunk until it fits. It may hold line breaks and
/// <c>&lt;color=#RRGGBB&gt;</c> tags. <paramref name="Language"/> is a culture name, which chooses among fallback fonts.
/// </summary>
public sealed record TextBlock(string Text, TextStyle Style, Vector2 Box, string Language = "en")
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    /// <summary>The text without its tags, cut wherever the colour changes.</summary>
    public IEnumerable<(string Text, Color Color)> Spans()
    {
        var rest = Text;
        while (
            rest.IndexOf(OpeningTag, StringComparison.Ordinal) is >= 0 and var open
            && rest.IndexOf('>', open) is >= 0 and var start
            && rest.IndexOf(ClosingTag, start, StringComparison.Ordinal) is >= 0 and var close
            && Color.TryParse(rest.AsSpan()[(open + OpeningTag.Length)..start], out var color)
        )
        {
            yield return (rest[..open], Style.Color);
            yield return (rest[(start + 1)..close], color);
            rest = rest[(close + ClosingTag.Length)..];
        }
        yield return (rest, Style.Color);
    }
}

/// <summary>Sizes are in logical pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public TextWeight Weight { get; init; }

    public TextAlignment Alignment { get; init; }

    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wraps { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far a copy in the outline's colour is dropped below the letters.</summary>
    public float Drop { get; init; }
}

public enum TextWeight
{
    /// <summary>Fattened bold, for buttons and headings.</summary>
    Heavy,
    Bold,
    Medium,
}

public enum TextAlignment
{
    Centre,
    Left,
    Right,
}
