/*
 * Builds the settings window and the rating popup, each as a titled dialog card on a popping body
 * over a dimmer. Both hand their buttons to the window through its fields. Only the settings'
 * close button is wired here, once the window that handles it exists.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Home;

namespace Dashline.Content.Screens;

internal static class PopupLayouts
{
    private static readonly Vector2 buttonSize = new(600, 170);

    public static SettingsWindow Settings(SceneObject root)
    {
        root.AddDimmer();
        var card = root.AddPoppingBody().AddDialog("settings", height: 860, Hue.Violet);
        var well = card.AddPicture("Well", Place.Top(270), Plates.Rounded(new(760, 290), 44), Palette.Well).Object;
        well.AddArt("scenes/logo", default, 640).Moving(new() { Bob = 4, Period = 2.6f });
        card.AddText("settings_note", Place.Top(510), new(740, 150), Lettering.Note());
        var window = new SettingsWindow
        {
            rateBtn = card.AddTextButton("Rate", Place.Bottom(160), buttonSize, Hue.Blue, "rate_us", "icons/star"),
        };
        card.AddCloseButton(Place.TopRight(10, -36)).Clicked += window.RequestClose;
        return window;
    }

    public static RatePopup Rate(SceneObject root)
    {
        root.AddDimmer();
        var card = root.AddPoppingBody().AddDialog("rate_title", height: 880, Hue.Blue);
        for (var i = -2; i <= 2; i++)
        {
            // The five stars form an arch: the middle one is 220 from the top and the outer two
            // 220 + 10 * 4 = 260. Sizes shrink from 164 to 132 and the delays run from 0.16 to
            // 0.44, so the stars pop in from left to right.
            var place = card.AddMoving(Place.Top(220 + 10 * i * i, 152 * i), new() { Bob = 7, Phase = -0.12f * i });
            place.LocalRotation = Rotations.Euler(0, 0, -8 * i);
            place
                .AddArt("icons/star", default, 164 - 16 * Math.Abs(i))
                .Object.Add(new PopIn { FromScale = 0, Delay = 0.3f + 0.07f * i });
        }
        card.AddText("rate_note", Place.Top(430), new(740, 190), Lettering.Note());
        return new RatePopup
        {
            rateBtn = card.AddBeckoning(Place.Bottom(246))
                .AddTextButton("Rate", default, buttonSize, Hue.Gold, "rate_us"),
            nopeBtn = card.AddQuietButton("Nope", Place.Bottom(96), "not_now", Lettering.Note()),
        };
    }
}
