/*
 * Makes two designs that are worn together: Child is the whole figure, and Ropes is only what is
 * tied over it. Both take the same Size, which keeps the coils fitted to the body. Positions in
 * Tie therefore depend on those in Dress, above all the open mouth, which has to land on the
 * painted smile.
 */
using Dashline.Content.Figures.Modelling;

namespace Dashline.Content.Figures.Wardrobe;

/// <summary>A sunny child in dungarees, small enough to be carried.</summary>
internal static class Hostage
{
    /// <summary>
    /// Shared by both designs, since ropes of another size would sink into the child or float
    /// around it.
    /// </summary>
    private const float Size = 0.84f;

    public static Design Child { get; } = new("Hostage", Dress, size: Size);

    /// <summary>Worn over <see cref="Child"/> on the same bones, with a cry for help that covers the smile.</summary>
    public static Design Ropes { get; } = new("Ropes", Tie, size: Size);

    private static void Dress(Outfit outfit)
    {
        var (make, skin, denim, hair) = (outfit.Make, Color.Hex("FFDCC2"), Color.Hex("2F93FF"), Color.Hex("FFC933"));
        outfit.Suit(Color.Hex("FFE875"), denim);
        outfit.RoundHead(skin);
        outfit.Mitts(skin);
        outfit.Belt(denim);
        outfit.Boots(Color.White, denim);
        outfit.Trim.Add(new PaintPatch(new(0, 0.9f, 0.2f), new(0.13f, 0.33f, 0.13f), denim) { IsBox = true });
        // One strap is given at X 0.105 and IsMirrored supplies the other.
        outfit.Trim.Add(
            new PaintPatch(new(0.105f, 1.2f, 0), new(0.028f, 0.19f, 0.21f), denim) { IsBox = true, IsMirrored = true }
        );
        outfit
            .Head.Add(make.Dome(0.36f), hair, new(0, 0.015f, -0.01f), new(-40, 0, 0))
            .AddMirrored(make.Ball(0.15f), hair, new(0.11f, 0.215f, 0.2f), new(42, 20, -22), new(1.15f, 0.5f, 0.8f))
            .AddMirrored(make.Leaf(0.14f, 0.42f, 110), hair, new(0.27f, 0.2f, -0.08f), new(38, 90, 0))
            .AddMirrored(make.Ball(0.075f), denim, new(0.29f, 0.23f, -0.07f));
        outfit.Face.Smile(skin, -0.16f, 0.058f).Cheeks(-0.12f).BrightEyes(-0.005f);
    }

    /// <summary>
    /// Makes no suit or head, so on its own this design is just rope and a mouth.
    /// </summary>
    private static void Tie(Outfit outfit)
    {
        var (make, rope, light) = (outfit.Make, Color.Hex("B5763C"), Color.Hex("D39A58"));
        for (var coil = 0; coil < 3; coil++)
        {
            // The coils sit at 0.9, 0.975 and 1.05 and tilt by -5, 0 and 5 degrees, so they look
            // wound by hand. The scale flattens each round hoop to the depth of the trunk.
            var at = new Vector3(0, 0.9f + coil * 0.075f, 0);
            outfit.Draped.Add(
                make.Hoop(0.225f, 0.045f),
                coil == 1 ? light : rope,
                at,
                new(0, 0, coil * 5 - 5),
                new(1, 1, Body.TrunkDepth)
            );
        }
        // Both hoops go round the two legs at once, between ankle and knee, hence the stretch to
        // 0.15 * 1.65 = 0.2475 sideways.
        outfit
            .Draped.Add(make.Hoop(0.15f, 0.042f), rope, new(0, 0.32f, 0), scale: new(1.65f, 1, 0.9f))
            .Add(make.Hoop(0.15f, 0.042f), light, new(0, 0.39f, 0), scale: new(1.65f, 1, 0.9f));
        // The cry is a flattened ball at height -0.172, over the smile that Dress paints at -0.16.
        outfit.Head.Add(
            make.Ball(0.068f),
            Color.Hex("6B2A55"),
            new(0, -0.172f, 0.281f),
            new(31, 0, 0),
            new(1, 0.95f, 0.25f)
        );
        // The knot at 0.97 sits on the front of the middle coil, and the loose end hangs from just
        // below it.
        outfit
            .Hips.Add(make.Ball(0.07f), light, at: new(0.08f, 0.97f, 0.24f))
            .Add(make.Tail(0.035f, 0.24f, 30), rope, new(0.08f, 0.95f, 0.26f), new(160, 0, -20));
    }
}
