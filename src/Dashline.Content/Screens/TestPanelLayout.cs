/*
 * Builds the panel hidden under the home object and keeps the parts its user needs as properties.
 * Row makes a caption, a field and an OK button, and pairs the last two as an Entry, whose Bind
 * ties both to one action. The Settings rows have a group of their own, hidden apart from Root, so
 * showing Root alone brings up just the code row.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;

namespace Dashline.Content.Screens;

/// <summary>The home panel's hidden test panel. It is for the team, and so is in English only.</summary>
internal sealed class TestPanelLayout
{
    public TestPanelLayout(SceneObject home)
    {
        Root = home.AddGroup("TestPanel");
        Root.AddDimmer();
        Root.Hide();
        var card = Root.AddPicture("Card", Place.Centre(0, 200), Plates.Card(new(900, 700))).Object;
        card.AddLabel("Title", Place.Top(84), new(600, 80), Lettering.Ink(60), "TEST PANEL");
        card.AddCloseButton(Place.TopRight(30, 30)).Clicked += Root.Hide;
        Version = card.AddLabel("Version", Place.Top(156), new(760, 56), Lettering.Note(38));

        // Code and Gold both stand at y 130, so the Entry and Settings groups would overlap if
        // shown together.
        Code = Row(Root.AddGroup("Entry"), "Code", y: 130, isSecret: true);
        Settings = Root.AddGroup("Settings");
        Settings.Hide();
        Level = Row(Settings, "Level", y: 270);
        Gold = Row(Settings, "Gold", y: 130);
        Segment = Row(Settings, "Segment", y: -10);
    }

    public SceneObject Root { get; }

    public SceneObject Settings { get; }

    public Label Version { get; }

    public Entry Code { get; }

    public Entry Level { get; }

    public Entry Gold { get; }

    public Entry Segment { get; }

    /// <summary>
    /// The name serves as the caption and in the object names: "Gold" gives GoldField and SetGold.
    /// </summary>
    private static Entry Row(SceneObject parent, string name, float y, bool isSecret = false)
    {
        var caption = Lettering.Ink(42) with { Alignment = TextAlignment.Left };
        parent.AddLabel("Caption", Place.Centre(-290, y), new(220, 70), caption, name);
        var box = parent.AddPicture(
            $"{name}Field",
            Place.Centre(10, y),
            Plates.Rounded(new(360, 100), 28),
            Palette.Well
        );
        box.IsInputTarget = true;
        var typed = box.Object.AddLabel("Text", default, new(310, 70), caption with { Weight = TextWeight.Bold });
        var apply = parent.AddButton($"Set{name}", Place.Centre(310, y - 4), Plates.Button(new(180, 112), Hue.Teal));
        apply.Object.AddLabel("Text", Place.Centre(0, 9), new(130, 64), Lettering.Outlined(44, Hue.Teal), "OK");
        return new Entry(box.Object.Add(new TextField { Label = typed, IsSecret = isSecret }), apply);
    }

    public sealed record Entry(TextField Field, Button Apply)
    {
        /// <summary>
        /// Submitting the text and clicking OK run the same action. Handlers add up, so binding
        /// twice runs it twice.
        /// </summary>
        public void Bind(Action action)
        {
            Field.Submitted += action;
            Apply.Clicked += action;
        }
    }
}
