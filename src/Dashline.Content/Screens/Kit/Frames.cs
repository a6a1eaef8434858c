using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;

namespace Dashline.Content.Screens.Kit;

/// <summary>What whole screens and dialogs stand in. Keep controls out of the bottom 150 pixels: they are the banner's.</summary>
public static class Frames
{
    /// <summary>Registers a screen's template. <paramref name="build"/> lays it out on the root and returns its controller.</summary>
    public static void AddScreen(this AssetCatalog catalog, string id, Func<SceneObject, Screen> build) =>
        catalog.Add(
            id,
            () =>
                new Template(
                    Path.GetFileName(id),
                    root =>
                    {
                        root.Add(new Widget { Size = Display.Size });
                        root.Add(build(root));
                    }
                )
        );

    /// <summary>Darkens what is behind, and keeps the finger from it.</summary>
    public static Image AddDimmer(this SceneObject parent) =>
        parent.AddWidget(
            "Dimmer",
            default,
            new Image
            {
                Size = Display.Size,
                Color = Palette.Dimmer,
                IsInputTarget = true,
            }
        );

    /// <summary>Makes a window fade in. What is added to the returned body pops up as well.</summary>
    public static SceneObject AddPoppingBody(this SceneObject root)
    {
        var body = root.AddGroup("Body");
        root.Add(new ScreenTransition { Fader = root.Add<Fader>(), Body = body });
        return body;
    }

    /// <summary>A white card in the middle of the screen, with a ribbon across its upper edge.</summary>
    public static SceneObject AddDialog(this SceneObject parent, string titleKey, float height, Hue hue)
    {
        var card = parent.AddPicture("Card", Place.Centre(0, 20), Plates.Card(new(880, height))).Object;
        card.AddRibbon(titleKey, Place.Top(20), new(1000, 164), hue);
        return card;
    }
}
