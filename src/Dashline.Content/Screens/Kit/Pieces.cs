using Brask.Localization;
using Dashline.Content.Files;
using Dashline.Engine.Widgets;

namespace Dashline.Content.Screens.Kit;

/// <summary>Pictures, labels and counters. Each is added to a parent, in front of what the parent holds so far.</summary>
public static class Pieces
{
    /// <summary>The middle of the row of pills along the top, from the top of the screen.</summary>
    public const float TopRow = 92;

    public static Image AddPicture(
        this SceneObject parent,
        string name,
        Place place,
        Picture picture,
        Color? tint = null
    ) => parent.AddWidget(name, place, new Image(picture) { Color = tint ?? Color.White });

    /// <summary>The drawing content/art/<paramref name="art"/>.svg, on an object that is named after the file.</summary>
    public static Image AddArt(this SceneObject parent, string art, Place place, float width, Color? tint = null)
    {
        var image = parent.AddPicture(Path.GetFileName(art), place, ContentFolder.Art(art), tint);
        image.Size = Vector2.Round(image.Size * width / image.Size.X);
        return image;
    }

    /// <summary>A label for code to write in, or for a text that is the same in every language.</summary>
    public static Label AddLabel(
        this SceneObject parent,
        string name,
        Place place,
        Vector2 size,
        TextStyle style,
        string text = ""
    ) =>
        parent.AddWidget(
            name,
            place,
            new Label
            {
                Size = size,
                Style = style,
                Text = text,
            }
        );

    /// <summary>A label in the player's language. <paramref name="key"/> is from the tables in content/text.</summary>
    public static Label AddText(this SceneObject parent, string key, Place place, Vector2 size, TextStyle style)
    {
        var label = parent.AddLabel(key, place, size, style);
        label.Object.Add(new LocalizeHelper { Key = key });
        return label;
    }

    public static Image Moving(this Image image, IdleMotion motion)
    {
        image.Object.Add(motion);
        return image;
    }

    /// <summary>A place that moves, for a button, which keeps its own scale for its press.</summary>
    public static SceneObject AddMoving(this SceneObject parent, Place place, IdleMotion motion) =>
        parent.AddGroup("Moving", place, Vector2.Zero).Add(motion).Object;

    /// <summary>A gently pulsing place, for the button that a screen hopes will be pressed.</summary>
    public static SceneObject AddBeckoning(this SceneObject parent, Place place) =>
        parent.AddMoving(place, new() { Pulse = 0.02f, Period = 1.1f });

    /// <summary>A place that drifts, for a prize to hang in the air.</summary>
    public static SceneObject AddFloating(this SceneObject parent, Place place) =>
        parent.AddMoving(
            place,
            new()
            {
                Bob = 8,
                Sway = 2,
                Period = 2.2f,
            }
        );

    /// <summary>The white pill in the middle of the top row.</summary>
    public static Label AddTitlePill(this SceneObject parent, string name)
    {
        var pill = parent.AddPicture(name, Place.Top(TopRow), Plates.Pill(new(352, 104)));
        return pill.Object.AddLabel("Text", Place.Centre(0, 7), new(296, 76), Lettering.Ink(52));
    }

    /// <summary>A number in a trough, whose left end is overlapped by a drawing on an object called "Icon".</summary>
    public static Label AddCounter(this SceneObject parent, string name, Place place, string art, float width)
    {
        var trough = parent.AddPicture(name, place, Plates.Rounded(new(width, 78)), Palette.Trough).Object;
        trough.AddArt(art, Place.Left(18), 98).Object.Name = "Icon";
        return trough.AddLabel("Amount", Place.Centre(26), new(width - 100, 64), Lettering.White(46));
    }

    /// <summary>The player's gold, at the right of the top row.</summary>
    public static Label AddGoldCounter(this SceneObject parent) =>
        parent.AddCounter("Gold", Place.TopRight(154, TopRow - 4), "icons/coin", 244);

    public static void AddRibbon(this SceneObject parent, string key, Place place, Vector2 size, Hue hue) =>
        parent
            .AddPicture("Ribbon", place, Plates.Ribbon(size, hue))
            .Object.AddText(
                key,
                Place.Centre(0, MathF.Round(size.Y * 0.13f)),
                new(size.X - size.Y - 70, size.Y * 0.66f),
                Lettering.Outlined(MathF.Round(size.Y * 0.46f), hue)
            );

    public static Image AddSunburst(this SceneObject parent, Place place, float diameter, Color color) =>
        parent.AddPicture("Sunburst", place, Plates.Sunburst(diameter), color).Moving(new() { Spin = -14 });

    /// <summary>Four-pointed stars that twinkle, each at its offset from the parent's middle and of its size.</summary>
    public static void AddSparkles(this SceneObject parent, params (float X, float Y, float Size)[] sparkles)
    {
        foreach (var (index, (x, y, size)) in sparkles.Index())
            parent
                .AddArt("effects/sparkle", Place.Centre(x, y), size)
                .Moving(
                    new()
                    {
                        Pulse = 0.2f,
                        Sway = 10,
                        Period = 1.1f,
                        Phase = index * 0.37f,
                    }
                );
    }

    /// <summary>The sky over the whole screen. While it is opaque the world behind it costs nothing.</summary>
    public static Image AddSky(this SceneObject parent, string name) =>
        parent.AddWidget(name, default, new Image(ContentFolder.Art("scenes/sky")) { IsBackdrop = true });
}
