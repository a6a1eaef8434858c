/*
 * Dresses the six skins, each a name and a method that fills an Outfit with a suit, pieces fixed
 * to bones and a painted face. The name also picks the clip that SkinCards poses the skin with, so
 * a renamed skin needs its clip renamed too. Chest and Hips positions are heights in the standing
 * figure, while Head positions are offsets on the head. Face marks cover earlier ones, and several
 * mouths are made that way. Sprocket and Nova skip RoundHead because their first Head piece is the
 * head.
 */
using Dashline.Content.Figures.Modelling;
using Dashline.Content.Shapes;
using static Dashline.Content.Figures.Modelling.Garments;

namespace Dashline.Content.Figures.Wardrobe;

/// <summary>The hero's skins. The player mostly sees them from behind and above, so each has something to show there.</summary>
public static class Skins
{
    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<Design> All { get; } =
    [
        new("Dash", Dash),
        new("Miso", Miso),
        new("Chomp", Chomp),
        new("Sprocket", Sprocket),
        new("Hocus", Hocus),
        new("Nova", Nova),
    ];

    /// <summary>A sprinter with goggles, windswept hair and a flying scarf.</summary>
    private static void Dash(Outfit outfit)
    {
        var (make, teal, hair) = (outfit.Make, Color.Hex("17DCC8"), Color.Hex("4A3FC4"));
        outfit.Suit(teal);
        outfit.RoundHead(teal);
        outfit.Mitts(Color.White);
        outfit.Boots(Color.White, Gold);
        outfit.Belt(Color.White, Gold);
        outfit.Collar(Gold);
        // Z -0.24 puts the scarf's root just behind the chest, whose radius is 0.235 in the
        // Standard build.
        outfit.Streamers(outfit.Chest, Gold, new(0, 1.39f, -0.24f), 0.62f);
        // One goggle, built upright and tilted only when it is placed. The flattened glass reaches
        // 0.04 + 0.086 * 0.4 = 0.074, so it bulges out of a rim that ends at 0.045.
        var lens = new MeshBuilder()
            .Add(make.Drum(0.115f, 0.09f), Gold)
            .Add(make.Dome(0.086f), Color.Hex("6CC8FF"), new(0, 0.04f, 0), scale: new(1, 0.4f, 1));
        outfit
            .Head.AddMirrored(lens.Build(), Color.White, new(0.118f, 0.24f, 0.215f), new(50, 22, 0))
            .Add(make.Horn(0.14f, 0.46f, -60), hair, new(0, 0.24f, 0.02f), new(-18, 0, 0))
            .AddMirrored(make.Horn(0.12f, 0.38f, -45), hair, new(0.1f, 0.21f, -0.04f), new(-26, -10, -26));
        // The goggles' strap is painted on, not modelled. Its 1.8 is a height in the whole figure,
        // unlike the Head offsets above, and the tilt of -26 makes it rise towards the goggles in
        // front.
        outfit.Trim.Add(
            new PaintPatch(new(0, 1.8f, -0.13f), new(0.36f, 0.034f, 0.24f), Gold)
            {
                IsBox = true,
                Rotation = Rotations.Euler(-26, 0, 0),
            }
        );
        // The corners run clockwise around the outline, each joined to the next, so swapping two
        // of them would make its edges cross.
        Vector2[] bolt =
        [
            new(-0.045f, 0.11f),
            new(0.07f, -0.02f),
            new(0.012f, -0.02f),
            new(0.045f, -0.11f),
            new(-0.07f, 0.025f),
            new(-0.012f, 0.025f),
        ];
        outfit.Chest.Add(make.Badge(bolt, 0.06f), Color.White, new(0, 1.17f, 0.185f), new(8, 0, 0));
        outfit.Face.Smile(teal, -0.14f, 0.095f).BrightEyes(0);
    }

    /// <summary>A cat in a ninja's hood.</summary>
    private static void Miso(Outfit outfit)
    {
        var (make, night, fur, sash) = (outfit.Make, Color.Hex("5757B8"), Color.Hex("FFF1DC"), Color.Hex("4FE3F0"));
        var pink = Color.Hex("FFA6C6");
        outfit.Suit(night);
        outfit.RoundHead(night);
        outfit.Mitts(fur, sash);
        outfit.Boots(fur, night);
        outfit.Belt(sash);
        outfit.Collar(sash);
        outfit.Chest.Add(make.Ball(0.062f), Gold, at: new(0, 1.3f, 0.24f));
        // The pink inner ear shares the outer ear's lean of -24 and sits far enough forward to
        // show: its front reaches 0.048 + 0.1 * 0.45 = 0.093, against 0.16 * 0.55 = 0.088 for the
        // dark one.
        outfit
            .Head.AddMirrored(make.Horn(0.16f, 0.36f), night, new(0.17f, 0.2f, 0), new(0, 0, -24), new(1, 1, 0.55f))
            .AddMirrored(make.Horn(0.1f, 0.25f), pink, new(0.19f, 0.24f, 0.048f), new(-5, 0, -24), new(1, 1, 0.45f));
        // Two whiskers a side, as -90 would be level: -80 points slightly up and -104 slightly
        // down.
        foreach (var droop in new[] { -80, -104 })
            outfit.Head.AddMirrored(
                make.Horn(0.014f, 0.24f),
                Color.White,
                new(0.23f, -0.08f, 0.22f),
                new(0, -8, droop)
            );
        outfit.Streamers(outfit.Head, sash, new(0, 0.08f, -0.34f), 0.42f);

        // The tail leaves the hips backwards and down, and its own bend of 135 degrees then brings
        // the end up again.
        var tail = MeshBuilder.Pose(new(0, 0.8f, -0.14f), new(-118, -14, 0));
        // The pale tip sits a little inside the tail's end. Its bend is the tail's share at that
        // length, 135 * 0.81 / 0.85 = 129, and the tail's matrix carries the point into the space
        // of the hips. A change to the tail's length or bend has to be repeated here.
        outfit
            .Hips.Add(make.Tail(0.062f, 0.85f, 135), night, tail)
            .Add(make.Ball(0.085f), fur, Vector3.Transform(Pieces.TipOf(0.81f, 129), tail));
        // The mouth is a dark oval mostly covered by a fur one 0.014 higher, which leaves a thin
        // curve below. That works only in this order, and only while the cover matches the
        // muzzle's color.
        outfit
            .Face.Oval(new(0, -0.02f), new(0.275f, 0.19f), fur)
            .Oval(new(0.036f, -0.1f), new(0.044f, 0.038f), Ink)
            .Oval(new(0.036f, -0.086f), new(0.046f, 0.036f), fur)
            .Oval(new(0, -0.058f), new(0.03f, 0.021f), Color.Hex("FF7FAA"))
            .ButtonEyes(0.025f)
            .Cheeks(-0.06f);
    }

    /// <summary>A young dinosaur.</summary>
    private static void Chomp(Outfit outfit)
    {
        var (make, green, belly, dark) = (outfit.Make, Color.Hex("72D63C"), Color.Hex("FFF4B0"), Color.Hex("2F9E4F"));
        // Flattens the horns sideways into the plates that run down head, back and tail.
        var thin = new Vector3(0.45f, 1, 1);
        outfit.Suit(green);
        outfit.RoundHead(green);
        outfit.Mitts(green);
        outfit.Boots(green, dark);
        outfit.Bib(belly, 1.05f, new(0.155f, 0.29f));
        // Three claws a foot in a gentle fan: the outer ones sit back at Z 0.22 - 0.075 * 0.45 =
        // 0.186 and turn outwards by 0.075 * 220 = 16.5 degrees.
        foreach (var x in new[] { -0.075f, 0, 0.075f })
            outfit.Feet.Add(
                make.Horn(0.04f, 0.11f),
                Color.White,
                new(x, 0.08f, 0.22f - MathF.Abs(x) * 0.45f),
                new(95, x * 220, 0)
            );
        outfit
            .Head.Add(make.Ball(0.2f), green, new(0, -0.1f, 0.27f), scale: new(1.25f, 0.62f, 1.15f))
            .Add(make.Ball(0.18f), belly, new(0, -0.19f, 0.23f), new(10, 0, 0), new(1.25f, 0.55f, 1.15f))
            .AddMirrored(make.Ball(0.022f), dark, new(0.07f, -0.03f, 0.435f))
            .AddMirrored(make.Horn(0.032f, 0.085f), Color.White, new(0.12f, -0.15f, 0.425f), new(180, 0, 0));
        foreach (var back in new[] { 14, -26, -66, -104 })
        {
            // Plates start 0.3 from the middle of the head, inside its 0.335 radius, so no gap
            // shows under them. They lean 8 degrees further back than their place on the curve.
            var foot = Vector3.Transform(Vector3.UnitY * 0.3f, Rotations.Euler(back, 0, 0));
            outfit.Head.Add(make.Horn(0.12f, 0.24f), Gold, foot, new(back - 8, 0, 0), thin);
        }
        outfit.Chest.Add(make.Horn(0.11f, 0.22f), Gold, new(0, 1.2f, -0.17f), new(-85, 0, 0), thin);

        var tail = MeshBuilder.Pose(new(0, 0.86f, -0.04f), new(-128, 0, 0));
        outfit.Hips.Add(make.Horn(0.19f, 0.95f, 70), green, tail);
        // Follows the bent tail: 70 degrees over a length of 0.95 is about 74 for each unit, so
        // along * 74 is the bend reached at that point. Retune the 74 whenever the tail's length
        // or bend changes.
        foreach (var along in new[] { 0.3f, 0.52f, 0.72f })
        {
            var foot = Vector3.Transform(Pieces.TipOf(along, along * 74), tail);
            // Plates shrink towards the tip, from 0.12 by 0.31 at 0.3 to 0.078 by 0.184 at 0.72.
            // Their tilt adds the same bend to a fixed -44, which keeps them standing up from the
            // tail as it curls.
            outfit.Hips.Add(
                make.Horn(0.15f - along * 0.1f, 0.4f - along * 0.3f),
                Gold,
                foot,
                new(along * 74 - 44, 0, 0),
                thin
            );
        }
        outfit.Face.BrightEyes(0.11f);
    }

    /// <summary>A wind-up robot with a screen for a face.</summary>
    private static void Sprocket(Outfit outfit)
    {
        var (make, blue, steel, glow) = (outfit.Make, Color.Hex("3E8CFF"), Color.Hex("C9D6F2"), Color.Hex("7DFFF0"));
        var screen = Color.Hex("1E2260");
        outfit.Suit(steel);
        outfit.Mitts(blue, Gold);
        outfit.Boots(blue, Ink);
        outfit.Belt(Ink);
        outfit.Shoulders.Add(make.Ball(0.135f), Gold, at: new(0.04f, -0.01f, 0));
        // The screen's front is at Z 0.2 + 0.2 / 2 = 0.3, the same as the Radius given to the flat
        // face below, and just proud of the blue block's 0.28. Move the screen and that Radius has
        // to follow.
        outfit
            .Head.Add(make.Block(new(0.72f, 0.56f, 0.56f), 0.13f), blue)
            .Add(make.Block(new(0.56f, 0.39f, 0.2f), 0.08f), screen, at: new(0, 0, 0.2f))
            .AddMirrored(make.Drum(0.11f, 0.1f), Gold, new(0.39f, 0, 0), new(0, 0, 90))
            .Add(make.Drum(0.022f, 0.2f), steel, at: new(0, 0.36f, 0))
            .Add(make.Ball(0.075f), Gold, at: new(0, 0.5f, 0));
        // Each smaller disc on the chest ends further forward than the one around it, or it would
        // be hidden. The shaft and the two hoops behind form the winding key.
        outfit
            .Chest.Add(make.Block(new(0.5f, 0.42f, 0.46f), 0.1f), blue, at: new(0, 1.21f, 0))
            .Add(make.Drum(0.1f, 0.05f), Color.White, new(0, 1.21f, 0.235f), new(90, 0, 0))
            .Add(make.Drum(0.062f, 0.06f), glow, new(0, 1.21f, 0.245f), new(90, 0, 0))
            .Add(make.Drum(0.04f, 0.3f), Gold, new(0, 1.2f, -0.36f), new(90, 0, 0))
            .AddMirrored(make.Hoop(0.115f, 0.045f), Gold, new(0.14f, 1.2f, -0.55f), new(-40, 0, 0));
        (outfit.Face.IsFlat, outfit.Face.Radius) = (true, 0.3f);
        // The smile is a glowing oval with a screen-colored one laid 0.035 higher, so only its
        // lower edge stays lit.
        outfit
            .Face.Oval(new(0, -0.06f), new(0.075f, 0.06f), glow)
            .Oval(new(0, -0.025f), new(0.1f, 0.062f), screen)
            .Oval(new(0.125f, 0.04f), new(0.052f, 0.075f), glow);
    }

    /// <summary>A small old wizard.</summary>
    private static void Hocus(Outfit outfit)
    {
        var (make, robe, dark, skin) = (outfit.Make, Color.Hex("9257F5"), Color.Hex("6B45DB"), Color.Hex("FFDCC2"));
        outfit.Suit(robe, dark);
        outfit.RoundHead(skin);
        outfit.Mitts(skin, Gold);
        outfit.Boots(dark, Gold);
        outfit.Belt(Gold);
        // The ring at 0.42 is given twice, first gold and then dark, so the color changes sharply
        // at the hem and does not blend up the cape.
        Ring[] flare =
        [
            new(0.43f, 0, Gold),
            new(0.42f, 0.07f, Gold),
            new(0.42f, 0.07f, dark),
            new(0.33f, 0.5f, dark),
            new(0.18f, 0.84f, dark),
        ];
        // The star lies on the back of the cape: at height 0.36 the radius is about 0.36, and
        // flattening by 0.24 puts the surface at Z -0.086.
        var cape = new MeshBuilder()
            .Add(Solids.Lathe(flare, 16), Color.White, scale: new(1, 1, 0.24f))
            .Add(make.Star(0.13f), Gold, at: new(0, 0.36f, -0.085f));
        // Laid forwards by 90 degrees, the horn bends back by 95, so the toe of the shoe curls
        // straight up.
        outfit.Feet.Add(make.Horn(0.075f, 0.27f, -95), dark, new(0, 0.1f, 0.16f), new(90, 0, 0));
        // Leaning by 22 degrees brings the top of the cape, 0.84 up, to about height 1.44 and Z
        // -0.13, close behind the neck, while the hem stays clear of the legs.
        outfit.Chest.Add(cape.Build(), Color.White, new(0, 0.66f, -0.44f), new(22, 0, 0));

        // The star is placed 0.04 beyond the cone's end, with slightly more bend than the cone's
        // -60 to continue its curve.
        var hat = new MeshBuilder()
            .Add(make.Drum(0.47f, 0.045f), robe)
            .Add(make.Horn(0.29f, 0.72f, -60), robe)
            .Add(make.Hoop(0.275f, 0.04f), Gold, new(0, 0.055f, 0), scale: new(1, 1.3f, 1))
            .Add(make.Star(0.11f), Gold, Pieces.TipOf(0.76f, -64));
        outfit
            .Head.Add(hat.Build(), Color.White, new(0, 0.19f, -0.05f), new(-17, 0, 5))
            .Add(make.Ball(0.058f), Color.Hex("FFB199"), at: new(0, -0.045f, 0.335f))
            .Add(make.Horn(0.21f, 0.42f, -25), Color.White, new(0, -0.15f, 0.17f), new(158, 0, 0), new(1.1f, 1, 0.7f))
            .AddMirrored(make.Leaf(0.058f, 0.24f, 0), Color.White, new(0.01f, -0.095f, 0.33f), new(0, 18, -106))
            .Add(make.Ball(0.25f), Color.White, new(0, -0.05f, -0.13f), scale: new(1.42f, 1, 1));
        outfit.Face.ButtonEyes(0.05f).Brows(0.15f, -12, Color.White).Cheeks(-0.04f);
    }

    /// <summary>A spacefarer with a rocket pack.</summary>
    private static void Nova(Outfit outfit)
    {
        var (make, suit, blue, glow) = (outfit.Make, Color.Hex("F4F6FF"), Color.Hex("1C8BFF"), Color.Hex("7FE4FF"));
        var visor = Color.Hex("23297A");
        outfit.Suit(suit);
        outfit.Mitts(blue, Gold);
        outfit.Boots(blue, Gold);
        outfit.Belt(blue, Gold);
        outfit.Collar(blue);
        outfit.Shoulders.Add(make.Dome(0.135f), blue, new(0.04f, -0.01f, 0), new(0, 0, -35));
        // The helmet takes the place of a head. The aerial leans 8 degrees, which puts its top
        // near (0.445, 0.42), inside the star fixed there.
        outfit
            .Head.Add(make.Ball(0.385f), suit)
            .Add(make.Hoop(0.33f, 0.075f), blue, new(0, 0.02f, -0.03f), new(0, 0, 90), new(1, 1.25f, 0.98f))
            .AddMirrored(make.Drum(0.12f, 0.1f), blue, new(0.38f, 0, -0.02f), new(0, 0, 90))
            .Add(make.Drum(0.016f, 0.36f), Ink, new(0.42f, 0.24f, -0.03f), new(0, 0, -8))
            .Add(make.Star(0.095f), Gold, at: new(0.45f, 0.47f, -0.03f));
        // Tank, nozzle and flame share X 0.135 and Z -0.31, so move them together. The flame's
        // turn of 190 degrees points it down.
        outfit
            .Chest.Add(make.Star(0.09f), Gold, at: new(0, 1.18f, 0.2f))
            .AddMirrored(make.Pill(0.125f, 0.26f), Gold, new(0.135f, 1.18f, -0.31f))
            .AddMirrored(make.Drum(0.1f, 0.09f), Ink, new(0.135f, 0.93f, -0.31f))
            .AddMirrored(make.Horn(0.08f, 0.26f), glow, new(0.135f, 0.9f, -0.31f), new(190, 0, 0))
            .AddMirrored(make.Horn(0.13f, 0.32f), blue, new(0.2f, 1.16f, -0.33f), new(0, 20, -118), new(1, 1, 0.25f));
        // Matches the helmet's 0.385, so that the face is painted on the helmet's surface.
        outfit.Face.Radius = 0.385f;
        // The visor is smaller than the gold oval beneath it, which leaves a gold rim. The smile
        // is again a bright oval covered by one in the visor's color, 0.03 higher.
        outfit
            .Face.Oval(new(0, -0.01f), new(0.315f, 0.245f), Gold)
            .Oval(new(0, -0.01f), new(0.285f, 0.208f), visor)
            .Oval(new(0, -0.085f), new(0.06f, 0.048f), glow)
            .Oval(new(0, -0.055f), new(0.085f, 0.048f), visor)
            .Oval(new(0.115f, 0.02f), new(0.046f, 0.07f), glow);
    }
}
