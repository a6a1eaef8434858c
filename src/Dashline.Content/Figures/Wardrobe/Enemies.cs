/*
 * Describes the three enemies, each as a name and a method that dresses an Outfit, with Brute also
 * on the Heavy skeleton and enlarged. Every method starts with suit, head, mitts, boots and belt,
 * adds its own pieces and ends with the face, whose marks go on top of one another in call order.
 * The palette fields are shared, so a change to one recolors several figures. The Gunner's blaster
 * is laid out from Muzzle, which ties the model to that point.
 */
using Dashline.Content.Figures.Modelling;
using Dashline.Content.Shapes;
using static Dashline.Content.Figures.Modelling.Garments;

namespace Dashline.Content.Figures.Wardrobe;

/// <summary>All warm and spiky, and told apart from above by what is on their heads and in their hands.</summary>
internal static class Enemies
{
    private static readonly Color plum = Color.Hex("8C2954");
    private static readonly Color darkPlum = Color.Hex("66204A");
    private static readonly Color ivory = Color.Hex("FFF3DA");

    public static Design Brawler { get; } = new("Brawler", DressBrawler);

    /// <summary>
    /// Static members are set from top to bottom, so Muzzle is still zero while this Design is
    /// constructed. DressGunner reads Muzzle and so relies on being run later.
    /// </summary>
    public static Design Gunner { get; } = new("Gunner", DressGunner);

    public static Design Brute { get; } = new("Brute", DressBrute, Skeleton.Heavy, size: 1.3f);

    /// <summary>The end of the blaster, in the space of the hand that holds it.</summary>
    public static Vector3 Muzzle { get; } = new(0, 0.18f, 0.58f);

    private static void DressBrawler(Outfit outfit)
    {
        var coral = Color.Hex("FF7566");
        outfit.Suit(coral);
        outfit.RoundHead(coral);
        outfit.Mitts(plum, ivory, size: 1.36f);
        outfit.Boots(plum, ivory);
        outfit.Belt(ivory);
        outfit.Trim.Add(new PaintPatch(new(0, 0.74f, 0), new(0.34f, 0.145f, 0.26f), plum) { IsBox = true });
        // A crest of four spikes, 32 degrees apart, from above the brow to the back of the head.
        foreach (var back in new[] { 26, -6, -38, -70 })
        {
            // The same angle places the spike and tilts it, so it stands straight out from the
            // head. At 26 the foot is near (0, 0.26, 0.13), at -70 near (0, 0.10, -0.27).
            var foot = Vector3.Transform(Vector3.UnitY * 0.29f, Rotations.Euler(back, 0, 0));
            outfit.Head.Add(outfit.Make.Horn(0.11f, 0.3f, -20), plum, foot, new(back, 0, 0), new(0.75f, 1, 1));
        }
        outfit.Face.Snarl().Glare(coral, darkPlum);
    }

    private static void DressGunner(Outfit outfit)
    {
        // Drums stand along Y, and this quarter turn lays them along Z, the way the blaster
        // points.
        var (make, orange, hot, alongArm) = (
            outfit.Make,
            Color.Hex("FF9438"),
            Color.Hex("FF4D4D"),
            new Vector3(90, 0, 0)
        );
        outfit.Suit(orange);
        outfit.RoundHead(orange);
        outfit.Mitts(plum);
        outfit.Boots(plum, ivory);
        outfit.Belt(plum, Gold);
        var hat = new MeshBuilder()
            .Add(make.Drum(0.5f, 0.045f), plum, scale: new(1.08f, 1, 0.9f))
            .Add(make.Dome(0.28f), plum, scale: new(1, 1.1f, 1))
            .Add(make.Drum(0.285f, 0.08f), ivory, at: new(0, 0.055f, 0));
        outfit.Head.Add(hat.Build(), Color.White, new(0, 0.19f, -0.06f), new(-19, 0, -5));
        outfit.Chest.Add(make.Horn(0.17f, 0.3f), plum, new(0, 1.47f, 0.16f), new(164, 0, 0), new(1.2f, 1, 0.45f));
        // X and Y come from Muzzle and Z is set by hand, so moving Muzzle along Z shifts only the
        // top tube and leaves the rest behind. The body spans Z -0.17 to 0.37, and the gold core
        // ends at 0.53 + 0.115 / 2 = 0.5875, just past the hot ring's 0.575 and level with
        // Muzzle's 0.58.
        outfit
            .Held.Add(make.Block(new(0.21f, 0.25f, 0.54f), 0.055f), Color.Hex("4A43B0"), Muzzle with { Z = 0.1f })
            .Add(make.Drum(0.08f, 0.16f), ivory, Muzzle with { Z = 0.42f }, alongArm)
            .Add(make.Drum(0.135f, 0.11f), hot, Muzzle with { Z = 0.52f }, alongArm)
            .Add(make.Drum(0.08f, 0.115f), Gold, Muzzle with { Z = 0.53f }, alongArm)
            .Add(make.Drum(0.06f, 0.32f), Gold, Muzzle + new Vector3(0, 0.13f, -0.48f), alongArm);
        outfit.Face.Oval(new(0, -0.225f), new(0.31f, 0.15f), plum).Glare(orange, darkPlum, 0.04f);
    }

    private static void DressBrute(Outfit outfit)
    {
        var (make, crimson, iron) = (outfit.Make, Color.Hex("F0385A"), Color.Hex("655A94"));
        outfit.Suit(crimson, plum);
        outfit.RoundHead(crimson);
        outfit.Mitts(crimson, iron);
        outfit.Boots(iron, darkPlum);
        outfit.Belt(iron, Gold);
        outfit
            .Chest.AddMirrored(make.Dome(0.24f), iron, new(0.43f, 1.31f, 0), new(0, 0, -24))
            .AddMirrored(make.Horn(0.08f, 0.22f), ivory, new(0.52f, 1.5f, 0), new(0, 0, -30));
        // The helmet's 0.295 only just clears the Heavy head's radius of 0.29, so a smaller dome
        // would sink into the head.
        outfit
            .Head.Add(make.Dome(0.295f), iron, new(0, 0.085f, -0.025f), new(-18, 0, 0), new(1, 0.85f, 1))
            .AddMirrored(make.Horn(0.095f, 0.46f, -85), ivory, new(0.22f, 0.15f, -0.02f), new(80, 90, 0))
            .Add(make.Ball(0.2f), crimson, new(0, -0.19f, 0.08f), scale: new(1.35f, 0.66f, 1.1f))
            .AddMirrored(make.Horn(0.036f, 0.13f), ivory, new(0.15f, -0.19f, 0.275f), new(22, 0, -22));
        outfit.Face.Bar(new(0, -0.105f), new(0.12f, 0.016f), darkPlum).Glare(crimson, darkPlum, 0.035f);
    }
}
