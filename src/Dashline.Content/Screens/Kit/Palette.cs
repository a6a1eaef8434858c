namespace Dashline.Content.Screens.Kit;

public static class Palette
{
    public static Color Ink { get; } = Color.Hex("37308F");

    /// <summary>For running text on a card.</summary>
    public static Color SoftInk { get; } = Color.Hex("6660B5");

    /// <summary>A hollow in a card.</summary>
    public static Color Well { get; } = Color.Hex("E7E5FC");

    /// <summary>What counters and bars lie in, over the sky.</summary>
    public static Color Trough { get; } = Color.Hex("2F2F96C8");

    public static Color Dimmer { get; } = Color.Hex("1C1659D2");

    public static Color Gold { get; } = Color.Hex("FFE04D");
}

/// <summary>The four shades of something chunky: its face from top to bottom, its lip, and the outline of its letters.</summary>
public sealed record Hue(Color Light, Color Main, Color Lip, Color Outline)
{
    /// <summary>The one thing on a screen that the player should press.</summary>
    public static Hue Gold { get; } = Of("FFE04D", "FFAE1A", "DB7A0B", "A85400");

    public static Hue Teal { get; } = Of("4DF0D5", "0CC4B0", "06918C", "056B70");

    public static Hue Blue { get; } = Of("6FD8FF", "1C8BFF", "1463CC", "124AA3");

    public static Hue Violet { get; } = Of("AC9CFF", "7361F5", "5040C4", "37308F");

    public static Hue Coral { get; } = Of("FF9A85", "F9585A", "C23C48", "8C2954");

    public static Hue White { get; } = Of("FFFFFF", "F0EEFF", "C9C6F0", "37308F");

    private static Hue Of(string light, string main, string lip, string outline) =>
        new(Color.Hex(light), Color.Hex(main), Color.Hex(lip), Color.Hex(outline));
}
