using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;
using Dashline.Game.UI;

namespace Dashline.Content.Screens;

/// <summary>Test mode's log: a tab below the top left button, which folds the latest lines out and away.</summary>
internal static class LogViewerLayout
{
    private const int Order = 50;

    /// <summary>Returns the part that test mode switches on. Lines are kept from the start, while it is still off.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var reporter = new SceneObject("Reporter", parent).Add(new Canvas { Order = Order }).Object;
        reporter.Hide();

        var sheet = reporter.AddPicture(
            "Sheet",
            Place.Centre(0, -30),
            Plates.Rounded(new(1032, 1360), 32),
            Palette.Dimmer.WithAlpha(1)
        );
        sheet.IsInputTarget = true;
        sheet.Hide();
        var style = Lettering.White(28) with { Weight = TextWeight.Medium, Alignment = TextAlignment.Left };
        parent.Add(new LogViewer { Lines = sheet.Object.AddLabel("Lines", default, new(980, 1320), style) });

        var tab = reporter.AddButton("Log", Place.TopLeft(96, 216), Plates.Button(new(130, 84), Hue.Violet));
        tab.Object.AddLabel("Text", Place.Centre(0, 8), new(100, 50), Lettering.White(32), "LOG");
        tab.Clicked += () => sheet.Object.SetActive(!sheet.Object.IsSwitchedOn);
        return reporter;
    }
}
