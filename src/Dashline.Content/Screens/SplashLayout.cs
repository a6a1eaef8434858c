using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.UI;

namespace Dashline.Content.Screens;

/// <summary>The title picture. It is all flat drawings, so that the first frame waits for no mesh.</summary>
public static class SplashLayout
{
    /// <summary>Returns the "LOADING" label.</summary>
    public static Label Build(SceneObject root)
    {
        root.AddSky("Sky");
        root.AddSunburst(Place.Centre(0, -30), 1080, Color.White.WithAlpha(0.4f));
        root.AddArt("scenes/logo", Place.Top(400), 980).Moving(new() { Bob = 8, Period = 2.6f });

        var island = root.AddMoving(
            Place.Centre(0, -330),
            new()
            {
                Bob = 10,
                Period = 3.2f,
                Phase = 0.3f,
            }
        );
        island.AddArt("scenes/slab", default, 1020);
        island.AddArt("scenes/flying-enemy", Place.Centre(310, 470), 380).Moving(new() { Sway = 7, Bob = 12 });
        island
            .AddArt("scenes/runner", Place.Centre(-90, 262), 540)
            .Moving(
                new()
                {
                    Bob = 12,
                    Sway = 2,
                    Period = 0.5f,
                }
            );
        island.AddSparkles((170, 340, 96), (130, 640, 48), (440, 270, 56), (-400, 420, 52));

        // Set from the left, so that the word stands still while its dots come and go.
        var style = Lettering.Outlined(64) with
        {
            Alignment = TextAlignment.Left,
        };
        return root.AddLabel("Loading", Place.Bottom(220, right: 70), new(460, 90), style, "LOADING");
    }

    internal static LoadingScreenWindow LoadingScreen(SceneObject root)
    {
        Build(root);
        return new LoadingScreenWindow();
    }
}
