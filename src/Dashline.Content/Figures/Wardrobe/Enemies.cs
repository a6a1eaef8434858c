using Dashline.Content.Figures.Modelling;
using static Dashline.Content.Figures.Modelling.Garments;

namespace Dashline.Content.Figures.Wardrobe;

/// <summary>All warm and spiky, and told apart from above by what is on their heads and in their hands.</summary>
internal static class Enemies
{
    private static readonly Color plum = Color.Hex("8C2954");
    private static readonly Color darkPlum = Color.Hex("54193F");
    private static readonly Color ivory = Color.Hex("FFF3DA");

    public static Design Brawler { get; } = new("Brawler", DressBrawler);

    public static Design Gunner { get; } = new("Gunner", DressGunner);

    public static Design Brute { get; } = new("Brute", DressBrute, Skeleton.Heavy, size: 1.3f);

    /// <summary>The end of the blaster, in the space of the hand that holds it.</summary>
    public static Vector3 Muzzle { get; } = new(0, 0.17f, 0.56f);

    private static void DressBrawler(Outfit outfit)
    {
        var coral = Color.Hex("FF7566");
        outfit.Suit(coral);
        outfit.RoundHead(coral);
        outfit.Mitts(plum, ivory, size: 1.36f);
        outfit.Boots(plum, ivory);
        outfit.Belt(ivory);
        outfit.Trim.Add(new PaintPatch(new(0, 0.74f, 0), new(0.34f, 0.145f, 0.26f), plum) { IsBox = true });
        foreach (var back in new[] { 26, -6, -38, -70 })
        {
            var foot = Vector3.Transform(Vector3.UnitY * 0.29f, Rotations.Euler(back, 0, 0));
            outfit.Head.Add(outfit.Make.Horn(0.11f, 0.3f, -20), plum, foot, new(back, 0, 0), new(0.75f, 1, 1));
        }
        outfit.Face.Snarl().Glare(coral, darkPlum);
    }

    private static void DressGunner(Outfit outfit)
    {
        var (make, orange, alongArm) = (outfit.Make, Color.Hex("FF8A2B"), new Vector3(90, 0, 0));
        outfit.Suit(orange, plum);
        outfit.RoundHead(orange);
        outfit.Mitts(darkPlum);
        outfit.Boots(darkPlum, orange);
        outfit.Belt(darkPlum, Gold);
        outfit.Collar(plum);
        var hat = new Shapes.MeshBuilder()
            .Add(make.Drum(0.47f, 0.045f), darkPlum, scale: new(1.06f, 1, 0.9f))
            .Add(make.Dome(0.27f), darkPlum, scale: new(1, 1.1f, 1))
            .Add(make.Hoop(0.26f, 0.04f), Color.Hex("FF4D4D"), at: new(0, 0.055f, 0));
        outfit.Head.Add(hat.Build(), Color.White, new(0, 0.2f, -0.06f), new(-19, 0, -5));
        outfit
            .Held.Add(make.Block(new(0.17f, 0.2f, 0.46f), 0.05f), Ink, Muzzle with { Z = 0.1f })
            .Add(make.Drum(0.062f, 0.2f), ivory, Muzzle with { Z = 0.4f }, alongArm)
            .Add(make.Drum(0.11f, 0.1f), Color.Hex("FF4D4D"), Muzzle with { Z = 0.5f }, alongArm)
            .Add(make.Pill(0.055f, 0.16f), Gold, Muzzle + new Vector3(0, 0.1f, -0.47f), alongArm);
        outfit.Face.Oval(new(0, -0.225f), new(0.31f, 0.15f), plum).Glare(orange, darkPlum, 0.04f);
    }

    private static void DressBrute(Outfit outfit)
    {
        var (make, crimson, iron) = (outfit.Make, Color.Hex("E5304F"), Color.Hex("4A3F6B"));
        outfit.Suit(crimson, darkPlum);
        outfit.RoundHead(crimson);
        outfit.Mitts(crimson, iron);
        outfit.Boots(iron, darkPlum);
        outfit.Belt(iron, Gold);
        outfit
            .Shoulders.Add(make.Dome(0.23f), iron, new(0.04f, 0, 0), new(0, 0, -32))
            .Add(make.Horn(0.075f, 0.2f), ivory, new(0.14f, 0.17f, 0), new(0, 0, -32));
        outfit
            .Head.Add(make.Dome(0.295f), iron, new(0, 0.085f, -0.025f), new(-18, 0, 0), new(1, 0.85f, 1))
            .AddMirrored(make.Horn(0.095f, 0.46f, -85), ivory, new(0.22f, 0.15f, -0.02f), new(80, 90, 0))
            .Add(make.Ball(0.2f), crimson, new(0, -0.17f, 0.1f), scale: new(1.35f, 0.7f, 1.1f))
            .AddMirrored(make.Horn(0.036f, 0.13f), ivory, new(0.12f, -0.14f, 0.275f), new(8, 0, -10));
        outfit.Face.Glare(crimson, darkPlum, 0.035f);
    }
}
