namespace Dashline.Engine.Widgets;

/// <summary>Text that shrinks to fit its box. It may hold <c>&lt;color=#RRGGBB&gt;</c> tags.</summary>
public sealed class Label : Widget
{
    private static readonly RunLocal<string> language = new(() => "en");

    private TextBlock? block;

    /// <summary>The culture name of the player's language, by which all labels choose their fallback fonts.</summary>
    public static ref string Language => ref language.Value;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(48, Color.White);

    internal override void Paint(IPainter painter, in Matrix3x2 toScreen, Color tint)
    {
        if (block is null || (block.Text, block.Style, block.Box, block.Language) != (Text, Style, Size, Language))
            block = new TextBlock(Text, Style, Size, Language);
        painter.Paint(block, toScreen, tint);
    }
}
