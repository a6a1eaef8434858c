/*
 * Lays out the in-level display and returns the ModePlayPanel that drives it. Much of the layout
 * happens inside the panel's initializer, which adds widgets in the order written, so moving a
 * line there can change what lies in front. Energy pips are not built here: the panel receives a
 * template and the row that is their parent.
 */
using Dashline.Content.Clips;
using Dashline.Content.Files;
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Animation;
using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;
using Dashline.Game.UI.Level;

namespace Dashline.Content.Screens;

/// <summary>The in-level display. Its buttons all lie above the arena, out of the way of a path.</summary>
internal static class LevelLayout
{
    private const float SecondRow = 208;
    /// <summary>
    /// A 42-wide pip and a gap of 8.
    /// </summary>
    private const float PipPitch = 50;

    private static readonly Vector2 pipSize = new(42, 42);

    public static ModePlayPanel Build(SceneObject root)
    {
        // Added first so that it lies behind the controls, and fully transparent to begin with.
        var hurt = root.AddWidget("Hurt", default, new Image(ContentFolder.Art("scenes/hurt")) { Alpha = 0 });
        var reload = root.AddRoundButton("Reload", Place.TopLeft(86, Pieces.TopRow), "icons/reload");

        // Pickups fly to (200, 300) on the screen, which is among this bar's pips.
        var bar = root.AddPicture("EnergyBar", Place.Bottom(294, right: -262), Plates.Pill(new(444, 96))).Object;
        bar.AddPicture("Trough", Place.Centre(-50, 7), Plates.Rounded(new(318, 60), 22), Palette.Ink);
        // Exactly five pips wide. With a sixth, EvenRow cuts the pitch to 250 / 6, about 41.7, and
        // squeezes each pip to 0.83 of its width.
        var pips = bar.AddGroup("Pips", Place.Centre(-24, 7), new(5 * PipPitch, 60));
        pips.Add(new EvenRow { Pitch = PipPitch });
        bar.AddArt("icons/energy", Place.Left(14, 4), 108).Object.Name = "Bolt";

        var panel = new ModePlayPanel
        {
            textLevel = root.AddTitlePill("Level"),
            textCoin = root.AddGoldCounter(),
            textNumberEnemies = root.AddCounter("Enemies", Place.Top(SecondRow, 14), "icons/enemy", 170),
            textNumberEnergy = bar.AddLabel("Energy", Place.Right(60, 7), new(84, 70), Lettering.Ink(56)),
            energyTemplate = new Template("Pip", Pip),
            parentEnergy = pips,
            staminaBarAnimator = bar.Add(
                new Animator(new AnimatorLayer("Base", new AnimatorState("Charge", ClipLibrary.Get("ui/charge"))))
                {
                    // Runs on real time, so a change of the game's time scale does not slow the
                    // charge clip.
                    Time = AnimatorTime.Unscaled,
                }
            ),
            hurtPanel = hurt,
            _hintButton = Hint(root),
        };
        reload.Clicked += panel.BackHome;
        return panel;
    }

    private static HintButton Hint(SceneObject root)
    {
        var button = root.AddTextButton(
            "Hint",
            Place.TopRight(166, SecondRow + 12),
            new(260, 112),
            Hue.Gold,
            "hint",
            "icons/bulb"
        );
        // The click is not wired in Build; HintButton gets the button and its video badge instead.
        return button.Object.Add(new HintButton { hintBtn = button, iconAds = button.AddVideoBadge() });
    }

    /// <summary>
    /// Builds one pip from back to front: socket, spark, glow, then two gels of equal size. Remain
    /// is added last, so at full size it covers Current.
    /// </summary>
    private static void Pip(SceneObject root)
    {
        root.AddPicture("Socket", default, Plates.Rounded(pipSize, 13), Color.White.WithAlpha(0.22f));
        var spark = root.AddArt("effects/sparkle", default, 84, Hue.Blue.Light).Moving(new() { Spin = 300 }).Object;
        spark.Hide();
        root.Add(
            new UIEnergy
            {
                glowCurrent = root.AddArt("effects/glow", default, 90, Hue.Blue.Light),
                current = root.AddPicture("Current", default, Plates.Gel(pipSize, Hue.White, 13)),
                remain = root.AddPicture("Remain", default, Plates.Gel(pipSize, Hue.Blue, 13)),
                lerpSpeed = 4,
                vfxSpark = spark,
            }
        );
    }
}
