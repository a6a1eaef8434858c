/*
 * Lays out the home menu on a root object and returns the HomePanel that answers it. Widgets go on
 * from back to front, since a later one lies over an earlier one: sky, touch area, controls, then
 * the rescue prompt. The panel is then given the widgets it works with, and only after that are
 * the controls' events tied to its methods.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Home;

namespace Dashline.Content.Screens;

internal static class HomeLayout
{
    /// <summary>
    /// Height of the row's middle above the screen's bottom. The 190-high tiles reach down to 272 -
    /// 95 = 177, clear of the banner's 150 pixels.
    /// </summary>
    private const float BottomRow = 272;

    public static HomePanel Build(SceneObject root)
    {
        var background = root.AddSky("Background");

        // The level shows through the menu, so a player may well start to draw without pressing the button.
        var anywhere = root.AddWidget("Anywhere", default, new Widget { Size = Display.Size, IsInputTarget = true })
            .Object.Add<TouchArea>();

        var settings = root.AddRoundButton("Settings", Place.TopLeft(86, Pieces.TopRow), "icons/gear");
        var level = root.AddTitlePill("TestSpot");
        // AddTitlePill returns the label inside the pill, so the button goes on its parent to make
        // the whole pill pressable.
        var testSpot = level.Object.Parent!.Add<Button>();
        testSpot.Object.Get<Widget>().IsInputTarget = true;
        var gold = root.AddGoldCounter();
        root.AddArt("scenes/logo", Place.Top(212), 360).Moving(new() { Bob = 4, Period = 2.6f });
        var wheel = root.AddTile(
            "Wheel",
            Place.TopRight(124, 256),
            Hue.Coral,
            "icons/wheel",
            "spin",
            new() { Spin = -24 }
        );

        // At 416 from the middle, a tile's inner edge is at 416 - 92 = 324, while the play button
        // ends at 285, or about 292 at full pulse.
        var skins = root.AddTile(
            "Skins",
            Place.Bottom(BottomRow, -416),
            Hue.Violet,
            "icons/skins",
            "skins",
            new() { Sway = 4, Period = 2.4f }
        );
        var trails = root.AddTile(
            "Trails",
            Place.Bottom(BottomRow, 416),
            Hue.Blue,
            "icons/trails",
            "trails",
            new() { Bob = 4, Period = 2 }
        );
        // The pulse sits on a parent object, because IdleMotion keeps rewriting the scale and
        // would undo the button's own press effect.
        var play = root.AddMoving(Place.Bottom(BottomRow), new() { Pulse = 0.025f, Period = 1.2f })
            .AddTextButton("TapToPlay", default, new(570, 180), Hue.Gold, "tap_to_play");

        var start = RescuePrompt(root, out var prompt);
        var test = new TestPanelLayout(root);
        var panel = new HomePanel
        {
            textLevel = level,
            textGold = gold,
            background = background,
            level16Tutorial = prompt,
            textVersion = test.Version,
            ifCheat = test.Code.Field,
            panelCheatPassword = test.Root,
            panelCheatConfig = test.Settings,
            ifSetLevel = test.Level.Field,
            ifSetGold = test.Gold.Field,
            ifSetSegment = test.Segment.Field,
        };
        anywhere.Touched += panel.ClickTapToPlay;
        play.Clicked += panel.ClickTapToPlay;
        start.Clicked += panel.ClickTapToPlay2;
        settings.Clicked += panel.ClickSettings;
        wheel.Clicked += panel.ClickSpinWindow;
        skins.Clicked += panel.ClickShop;
        trails.Clicked += panel.ClickTrailShop;
        testSpot.Clicked += panel.ClickCheat;
        test.Code.Bind(panel.EnterPassword);
        test.Level.Bind(panel.CheatLevel);
        test.Gold.Bind(panel.CheatGold);
        test.Segment.Bind(panel.CheatSegment);
        return panel;
    }

    private static Button RescuePrompt(SceneObject root, out SceneObject prompt)
    {
        prompt = root.AddGroup("RescuePrompt");
        // Must come before the card, or it would darken the dialog and take its touches too.
        prompt.AddDimmer();
        var card = prompt.AddDialog("rescue_title", height: 1080, Hue.Teal);
        card.Add<PopIn>();
        var scene = card.AddArt("scenes/rescue-route", Place.Top(330), 760).Object;
        scene.AddArt("scenes/runner", Place.Centre(-246, -30), 260).Moving(new() { Bob = 7, Period = 0.5f });
        scene
            .AddArt("scenes/hostage", Place.Centre(10, -22), 190)
            .Moving(
                new()
                {
                    Bob = 8,
                    Sway = 3,
                    Period = 0.9f,
                }
            );
        // Spans 564 to 804 down the 1080-high card; the button below starts at 1080 - 160 - 85 =
        // 835.
        card.AddText("rescue_note", Place.Top(684), new(760, 240), Lettering.Note());
        return card.AddTextButton("StartRescue", Place.Bottom(160), new(560, 170), Hue.Gold, "lets_go");
    }
}
