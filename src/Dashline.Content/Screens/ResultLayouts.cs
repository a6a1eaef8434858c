/*
 * Builds the two windows that end a level, victory and defeat. Each method lays the scenery down
 * first, then a popping body with the result and its buttons, then creates the window and hands it
 * the labels and groups it drives. Clicks are connected last, because their handlers are methods
 * of that window. The gold counter stands outside the body in both, so it takes no part in the
 * body's pop.
 */
using Dashline.Content.Clips;
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Animation;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Results;

namespace Dashline.Content.Screens;

internal static class ResultLayouts
{
    private static readonly Vector2 ribbonSize = new(940, 210);
    private static readonly Vector2 offerSize = new(720, 196);

    /// <summary>
    /// Lays out the window for a level that was won; its gauge must be built before the window,
    /// which takes its arrow and best label from it.
    /// </summary>
    public static VictoryWindow Victory(SceneObject root)
    {
        root.AddDimmer();
        root.AddSunburst(Place.Centre(0, 520), 1080, Color.Hex("FFD86BB0"));
        root.AddGroup("Confetti").Add<Confetti>();
        var gold = root.AddGoldCounter();
        var body = root.AddPoppingBody();

        // The trophy pops in on an object of its own inside the floating group, so the two motions
        // do not write to the same transform.
        var prize = body.AddFloating(Place.Centre(0, 590));
        prize.AddArt("scenes/trophy", default, 420).Object.Add(PopIn.ForPrize());
        prize.AddSparkles((-270, 90, 70), (260, 150, 54), (290, -50, 76), (-230, -100, 44));
        body.AddRibbon("victory", Place.Centre(0, 300), ribbonSize, Hue.Teal);

        var reward = body.AddPicture("Reward", Place.Centre(0, 120), Plates.Pill(new(340, 124))).Object;
        reward.AddArt("icons/coin", Place.Left(76, 6), 92);
        var gauge = new MultiplierGauge(body, top: 10);

        var claim = body.AddBeckoning(Place.Centre(0, -420))
            .AddButton("Claim", default, Plates.Button(offerSize, Hue.Gold));
        var lettering = Lettering.Outlined(66, Hue.Gold);
        // Across the button's 720 the parts follow one another: the video icon centred at 96, the
        // word at 288, the coin on its plate at 470 and the amount at 596. The word's box ends at
        // 413 and the plate begins at 425, so a wider text box would run under the coin.
        claim.Object.AddArt("icons/video", Place.Left(96, Plates.FaceLift), 110);
        claim.Object.AddText("claim", Place.Left(288, 11), new(250, 110), lettering);
        claim.Object.AddPicture("Rim", Place.Right(250, Plates.FaceLift), Plates.Rounded(new(90, 92)));
        claim.Object.AddArt("icons/coin", Place.Right(250, Plates.FaceLift), 80);

        // The window gets this group as tapToClose, not the button inside it, so whatever it does
        // to the group takes the button along.
        var prompt = body.AddGroup("Prompt", Place.Centre(0, -590), Vector2.Zero);
        var close = prompt.AddQuietButton("Close", default, "no_thanks", Lettering.Outlined(56));
        // The coin animator goes on the parent of the gold label, so that the whole counter
        // bounces and not just the number; the label must therefore already have a parent. The
        // trigger must keep the name "BounceCoin", and with a fade of 0 the bounce starts without
        // blending.
        var window = new VictoryWindow
        {
            tapToClose = prompt,
            textCoin = gold,
            textCoinReward = reward.AddLabel("Amount", Place.Centre(44, 7), new(180, 90), Lettering.Ink(72)),
            textCoinBonusReward = claim.Object.AddLabel("Amount", Place.Right(124, 11), new(170, 110), lettering),
            textMultiply = gauge.Best,
            arrow = gauge.Arrow,
            animatorCoin = gold.Object.Parent!.Add(
                new Animator(
                    new AnimatorLayer(
                        "Base",
                        new AnimatorState("Rest", ClipLibrary.Get("ui/rest")),
                        new AnimatorState("Bounce", ClipLibrary.Get("ui/bounce")) { Trigger = "BounceCoin", Fade = 0 }
                    )
                )
            ),
        };
        claim.Clicked += window.Claim;
        close.Clicked += window.Close;
        return window;
    }

    /// <summary>
    /// Lays out the window for a lost level, with skipping as the beckoning offer and trying again
    /// as the plainer button below it.
    /// </summary>
    public static LoseWindow Lose(SceneObject root)
    {
        root.AddDimmer();
        root.AddArt("effects/glow", Place.Centre(0, 380), 1000, Color.Hex("9C7CFFA0"));
        var gold = root.AddGoldCounter();
        var body = root.AddPoppingBody();

        body.AddArt("scenes/dazed-hero", Place.Centre(0, 466), 560).Moving(new() { Sway = 2, Period = 2.4f });
        body.AddRibbon("level_failed", Place.Centre(0, 100), ribbonSize, Hue.Coral);
        body.AddText("lose_note", Place.Centre(0, -80), new(880, 130), Lettering.Note(50) with { Color = Color.White });

        var skip = body.AddBeckoning(Place.Centre(0, -280))
            .AddTextButton("Skip", default, offerSize, Hue.Gold, "skip_level", "icons/video");
        // Wrapped in a group for tapToClose, as in Victory.
        var prompt = body.AddGroup("Prompt", Place.Centre(0, -510), Vector2.Zero);
        var close = prompt.AddTextButton("Close", default, new(580, 160), Hue.Blue, "try_again", "icons/reload");

        // A knock-out is heard at the blow itself, so the window sighs as it does after any other loss.
        var window = new LoseWindow
        {
            tapToClose = prompt,
            textCoin = gold,
            loseByHitEnemy = false,
        };
        skip.Clicked += window.Skip;
        close.Clicked += window.Close;
        return window;
    }
}
