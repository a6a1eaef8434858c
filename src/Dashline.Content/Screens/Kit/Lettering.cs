namespace Dashline.Content.Screens.Kit;

public static class Lettering
{
    /// <summary>On white pills and cards.</summary>
    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>In a trough.</summary>
    public static TextStyle White(float size) => new(size, Color.White);

    /// <summary>White with a dropped outline: on something of that hue, or in ink over anything at all.</summary>
    public static TextStyle Outlined(float size, Hue? hue = null) =>
        new(size, Color.White)
        {
            OutlineColor = hue?.Outline ?? Palette.Ink,
            Outline = MathF.Round(size / 11),
            Drop = MathF.Round(size / 14),
        };

    /// <summary>Sentences on a card.</summary>
    public static TextStyle Note(float size = 46) =>
        new(size, Palette.SoftInk) { Weight = TextWeight.Bold, Wraps = true };
}
