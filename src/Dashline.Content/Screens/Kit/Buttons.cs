using Dashline.Engine.Widgets;
using Dashline.Game.UI.Controls;

namespace Dashline.Content.Screens.Kit;

/// <summary>Every button clicks and pulses when it is pressed. Playtests find it by its name.</summary>
public static class Buttons
{
    /// <summary>A button on any picture, to be filled by the caller.</summary>
    public static Button AddButton(this SceneObject parent, string name, Place place, Picture plate) =>
        parent.AddWidget(name, place, new Image(plate) { IsInputTarget = true }).Object.Add<UIButton>();

    /// <summary>A fat button with a translated text, and a drawing to the left of it if one is given.</summary>
    public static Button AddTextButton(
        this SceneObject parent,
        string name,
        Place place,
        Vector2 size,
        Hue hue,
        string key,
        string? art = null
    )
    {
        var button = parent.AddButton(name, place, Plates.Button(size, hue));
        var margin = MathF.Round(size.Y * 0.22f);
        var icon = art is null ? 0 : MathF.Round(size.Y * 0.56f);
        if (art is not null)
            button.Object.AddArt(art, Place.Left(margin + icon / 2, Plates.FaceLift), icon);
        button.Object.AddText(
            key,
            Place.Centre(icon / 2, Plates.FaceLift + 2),
            new(size.X - 2 * margin - icon * 1.2f, size.Y * 0.6f),
            Lettering.Outlined(MathF.Round(size.Y * 0.36f), hue)
        );
        return button;
    }

    /// <summary>A white disc with a drawing in ink.</summary>
    public static Button AddRoundButton(this SceneObject parent, string name, Place place, string art)
    {
        var button = parent.AddButton(name, place, Plates.Pill(new(106, 112)));
        button.Object.AddArt(art, Place.Centre(0, 7), 62, Palette.Ink);
        return button;
    }

    /// <summary>A square button with a big drawing, and its caption across the lip.</summary>
    public static Button AddTile(
        this SceneObject parent,
        string name,
        Place place,
        Hue hue,
        string art,
        string key,
        IdleMotion motion
    )
    {
        var button = parent.AddButton(name, place, Plates.Button(new(184, 190), hue, corner: 52));
        button.Object.AddArt(art, Place.Centre(0, 20), 132).Moving(motion);
        button.Object.AddText(key, Place.Bottom(24), new(200, 54), Lettering.Outlined(40));
        return button;
    }

    public static Button AddCloseButton(this SceneObject parent, Place place)
    {
        var button = parent.AddButton("Close", place, Plates.Button(new(112, 118), Hue.Coral, corner: 56));
        button.Object.AddArt("icons/close", Place.Centre(0, 8), 50);
        return button;
    }

    /// <summary>The quiet way out beside a loud button: only words, with room round them for the finger.</summary>
    public static Button AddQuietButton(this SceneObject parent, string name, Place place, string key, TextStyle style)
    {
        var area = parent.AddWidget(name, place, new Widget { Size = new(560, 120), IsInputTarget = true });
        area.Object.AddText(key, default, new(540, 90), style);
        return area.Object.Add<UIButton>();
    }

    /// <summary>The mark, on a button's corner, of something that costs a video.</summary>
    public static Image AddVideoBadge(this Button button) =>
        button.Object.AddArt("icons/video", Place.TopRight(14, 8), 70);
}
