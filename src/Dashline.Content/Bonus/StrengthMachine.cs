/*
 * Builds the punching bag with its tower and prizes, and returns the PunchingBag that ties them
 * together. The bag swings from a hook by the clips in Swings. Bar, marks and prizes hang under
 * one Scale object, so that a height means the same for them all. The bag is made before the
 * prizes, because its processScale gives their heights.
 */
using BonusStage;
using Dashline.Content.Clips;
using Dashline.Content.Effects;
using Dashline.Content.Files;
using Dashline.Content.Scenery;
using Dashline.Engine.Animation;
using Dashline.Engine.Effects;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;

namespace Dashline.Content.Bonus;

/// <summary>The fairground's machine: a bag on an arm, under a tower with the score bar and a prize at each mark.</summary>
internal static class StrengthMachine
{
    private const float HookHeight = 2.55f;
    private const float EmptyBar = 0.08f;
    private const float PrizeOffset = 0.86f;

    // These match the tower's model.
    private const float BarScale = 0.84f;
    private static readonly Vector3 towerFoot = new(-0.2f, 0, 2);
    private static readonly Vector3 barFoot = new(0, 2.95f, -0.26f);

    /// <summary>The bag hangs over <paramref name="spot"/>, and swings the way that <paramref name="blow"/> faces.</summary>
    public static PunchingBag Build(SceneObject stage, Vector3 spot, Quaternion blow)
    {
        var tower = stage.AddModel("tower", towerFoot, Material.Glossy, ShadowCasting.Still);
        tower.AddEffect("effects/tower-lights");
        tower
            .AddModel("towerStar", new Vector3(0, 5.85f, -0.1f), Material.Glossy, ShadowCasting.None)
            .Add(new IdleMotion { Rock = new Vector3(0, 22, 4), Pulse = 0.04f });

        // The hook's height replaces that of the spot, of which only x and z count.
        var hook = new SceneObject("Hook", stage) { Position = spot with { Y = HookHeight }, Rotation = blow };
        hook.AddModel("bagArm", Vector3.Zero, Material.Glossy, ShadowCasting.Still);
        hook.AddModel("bag", Vector3.Zero, Material.Glossy, ShadowCasting.Moving).Name = "Bag";

        var scale = new SceneObject("Scale", tower) { LocalPosition = barFoot, LocalScale = new Vector3(BarScale) };
        var bar = scale.AddModel("scoreBar", Vector3.Zero, Material.Glossy, ShadowCasting.None);
        bar.LocalScale = new Vector3(1, EmptyBar, 1);

        var bag = hook.Add(new PunchingBag { animator = hook.Add(Swings()), process = bar });
        bag.animator.On(nameof(bag.FinishAnimation), bag.FinishAnimation);
        var rows = LoadResourcesController.Instance.LoadPunchingBagData().punchingBagItems;
        // Zip pairs the first row with the first height and so on, and stops at the end of the
        // shorter list. A height of 1 comes out at 2.95 + 0.84 = 3.79 above the tower's foot.
        bag.RewardItems = [.. rows.Zip(bag.processScale, (row, height) => AddPrize(scale, row, height))];
        return bag;
    }

    /// <summary>
    /// Fades of 0.03 seconds let a punch show almost at once, and 0.4 lets the bag settle.
    /// Fairground compares the name HardPunch, so rename it in both places.
    /// </summary>
    private static Animator Swings() =>
        new(
            new AnimatorLayer(
                "Base",
                new AnimatorState("Idle", ClipLibrary.Get("bag/idle")) { Fade = 0.4f },
                new AnimatorState("SoftPunch", ClipLibrary.Get("bag/softPunch")) { Fade = 0.03f },
                new AnimatorState("HardPunch", ClipLibrary.Get("bag/hardPunch")) { Fade = 0.03f }
            )
        );

    private static RewardItem AddPrize(SceneObject scale, BonusItem row, float height)
    {
        // Even ids go to the side of positive x and odd ones to the other, at 0.86 and -0.86,
        // which gives neighbouring prizes more room.
        var side = row.id % 2 == 0 ? 1 : -1;
        scale.AddModel("scoreMark", new Vector3(side * 0.2f, height, 0), Material.Glossy, ShadowCasting.None);
        var prize = new SceneObject("Prize", scale) { LocalPosition = new Vector3(side * PrizeOffset, height, -0.3f) };
        prize.Add(new IdleMotion { Pulse = 0.03f });
        // The orders interleave two objects: socket 1, lit socket 2, icon 3, tick 4. Switching on
        // Lit thus puts the glow behind the icon and the tick over it.
        prize.Add(Sprite(ContentFolder.Art("bonus/socket"), size: 0.92f, order: 1));
        prize.Add(Sprite(PrizeArt.Of(row), size: 0.62f, order: 3));

        var lit = new SceneObject("Lit", prize);
        lit.SetActive(false);
        lit.Add(Sprite(ContentFolder.Art("bonus/socket-lit"), size: 1.38f, order: 2));
        lit.Add(Sprite(ContentFolder.Art("bonus/tick"), size: 1.38f, order: 4));
        lit.AddEffect("effects/prize-won");
        return prize.Add(new RewardItem { activeObj = lit });
    }

    /// <summary>
    /// Scales to a given width and keeps the proportions: a picture of 200 by 100 at size 0.92
    /// becomes 0.92 by 0.46. The picture's width must not be zero.
    /// </summary>
    private static SpriteView Sprite(VectorPicture picture, float size, int order) =>
        new()
        {
            Picture = picture,
            Size = picture.Size / picture.Size.X * size,
            Order = order,
        };
}
