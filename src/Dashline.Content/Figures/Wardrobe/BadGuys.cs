/*
 * Describes three figures as a name, a method that dresses an Outfit, and for some a skeleton or
 * size. Each method lays down suit, head, mitts, boots and belt first, then fixes solid pieces to
 * single bones, and paints the face last. Add and AddMirrored chain on the part they were called
 * on, so a run of pieces after Head all moves with the head. Chest positions are heights in the
 * standing figure, while Head positions are small offsets on the head itself.
 */
using Dashline.Content.Figures.Modelling;
using Dashline.Content.Shapes;
using static Dashline.Content.Figures.Modelling.Garments;

namespace Dashline.Content.Figures.Wardrobe;

/// <summary>The three of the bonus stage, each bigger than the one before.</summary>
internal static class BadGuys
{
    /// <summary>
    /// Shared by all three outfits, and declared above All so that it is set before any Design is
    /// made.
    /// </summary>
    private static readonly Color coal = Color.Hex("4A4068");

    /// <summary>
    /// Boss stands on Heavy, whose head radius is 0.29 against 0.335 in Standard, so head pieces
    /// made for the other two would not fit him unchanged.
    /// </summary>
    public static IReadOnlyList<Design> All { get; } =
    [new("Slick", Slick), new("Barnacle", Barnacle, size: 1.1f), new("Boss", Boss, Skeleton.Heavy, size: 1.22f)];

    /// <summary>All quiff and sunglasses.</summary>
    private static void Slick(Outfit outfit)
    {
        var (make, skin, hair) = (outfit.Make, Color.Hex("FF7566"), Color.Hex("B02E86"));
        outfit.Suit(coal, Color.Hex("5D55B8"));
        outfit.RoundHead(skin);
        outfit.Mitts(skin, Color.White);
        outfit.Boots(hair, Color.White);
        outfit.Belt(hair, Gold);
        outfit.Bib(Color.White, 1.2f, new(0.085f, 0.22f));
        // Turned 62 degrees from upright, the pair points outwards and a little up from the neck.
        outfit.Chest.AddMirrored(
            make.Horn(0.11f, 0.24f),
            coal,
            new(0.15f, 1.36f, 0),
            new(0, 0, -62),
            new(0.5f, 1, 1.3f)
        );
        outfit
            .Head.Add(make.Dome(0.352f), hair, new(0, 0.015f, -0.01f), new(-42, 0, 0))
            .Add(make.Block(new(0.5f, 0.24f, 0.66f), 0.11f), hair, new(0, 0.3f, 0.11f), new(-14, 0, 0))
            .AddMirrored(make.Horn(0.07f, 0.24f), hair, new(0.3f, 0.06f, 0.03f), new(165, 0, 0), new(0.6f, 1, 1));
        // Later marks cover earlier ones, so the pale glint has to follow the dark lens that it
        // lies on.
        outfit
            .Face.Snarl(-0.15f)
            .Bar(new(0, 0.07f), new(0.29f, 0.018f), coal)
            .Oval(new(0.125f, 0.02f), new(0.112f, 0.08f), coal, 12)
            .Oval(new(0.15f, 0.035f), new(0.05f, 0.012f), Color.Hex("B9B2F5"), 50);
    }

    /// <summary>A pirate in a striped shirt.</summary>
    private static void Barnacle(Outfit outfit)
    {
        var (make, skin, red, beard) = (outfit.Make, Color.Hex("FF9A4A"), Color.Hex("E5304F"), Color.Hex("7A2E2A"));
        outfit.Suit(Color.White, coal);
        outfit.RoundHead(skin);
        outfit.Mitts(skin, red);
        outfit.Boots(beard, coal);
        outfit.Belt(beard, Gold);
        foreach (var height in new[] { 1.07f, 1.19f, 1.31f })
            outfit.Trim.Add(new PaintPatch(new(0, height, 0), new(0.45f, 0.03f, 0.215f), red) { IsBox = true });
        // The black hat and its gold hoop share one position and tilt, and their scales make the
        // rims meet: 0.3 * 1.85 = 0.555 against 0.29 * 1.9 = 0.551 across. Change them together.
        outfit
            .Head.Add(make.Dome(0.35f), red, new(0, 0.04f, -0.01f), new(-24, 0, 0))
            .Add(make.Dome(0.3f), coal, new(0, 0.2f, -0.03f), new(-14, 0, 0), new(1.85f, 1.3f, 1.02f))
            .Add(make.Hoop(0.29f, 0.024f), Gold, new(0, 0.2f, -0.03f), new(-14, 0, 0), new(1.9f, 1, 1.06f))
            .Add(make.Star(0.085f), Color.White, new(0, 0.43f, 0.195f), new(-36, 0, 0))
            .Add(make.Hoop(0.06f, 0.016f), Gold, new(-0.345f, -0.1f, 0), new(90, 60, 0));
        outfit.Streamers(outfit.Head, red, new(0, -0.06f, -0.34f), 0.36f);
        // The beard goes down before the mouth that lies on it, and the strap and patch come after
        // the glare to cover one eye. OneSided follows each of those two marks in turn, so both
        // need their own call.
        outfit
            .Face.Oval(new(0, -0.225f), new(0.3f, 0.15f), beard)
            .Snarl(-0.16f)
            .Glare(skin, beard)
            .Bar(new(0.06f, 0.08f), new(0.3f, 0.013f), coal, -26)
            .OneSided()
            .Oval(new(0.122f, 0.03f), new(0.098f, 0.094f), coal)
            .OneSided();
    }

    /// <summary>Top hat, moustache and a suit that he has outgrown.</summary>
    private static void Boss(Outfit outfit)
    {
        var (make, skin, suit) = (outfit.Make, Color.Hex("F0485C"), Color.Hex("85368A"));
        outfit.Suit(suit, coal);
        outfit.RoundHead(skin);
        outfit.Mitts(skin, Color.White);
        outfit.Boots(Color.White, coal);
        outfit.Belt(coal, Gold);
        outfit.Chest.Add(make.Ball(0.2f), Color.White, new(0, 1.2f, 0.245f), new(-16, 0, 0), new(0.85f, 1.1f, 0.48f));
        outfit.Hands.Add(make.Pill(0.045f, 0.2f), Gold, at: new(0.04f, 0, 0.2f));
        // A bow tie: each horn starts at X 0.16 and points inwards for 0.17, so the two tips meet
        // in the middle, behind the ball that makes the knot.
        outfit
            .Chest.Add(make.Ball(0.045f), Gold, at: new(0, 1.33f, 0.31f))
            .AddMirrored(make.Horn(0.075f, 0.17f), Gold, new(0.16f, 1.33f, 0.3f), new(0, 0, 90), new(1, 1, 0.5f));
        // The crown is 0.38 tall and centred at 0.19, so it stands exactly on the brim's middle.
        // The band is 0.01 wider than the crown and therefore shows around it.
        var hat = new MeshBuilder()
            .Add(make.Drum(0.36f, 0.04f), coal)
            .Add(make.Drum(0.22f, 0.38f), coal, at: new(0, 0.19f, 0))
            .Add(make.Drum(0.23f, 0.09f), Gold, at: new(0, 0.07f, 0));
        // The hat goes on as one mesh so that all of it tilts together. Its pieces already have
        // their colors, hence the white here.
        outfit
            .Head.Add(hat.Build(), Color.White, new(0.02f, 0.21f, -0.03f), new(-12, 0, -9))
            .Add(make.Ball(0.2f), skin, new(0, -0.16f, 0.07f), scale: new(1.4f, 0.75f, 1.1f))
            .Add(make.Ball(0.055f), skin, at: new(0, -0.04f, 0.295f))
            .AddMirrored(make.Leaf(0.055f, 0.32f, -85), coal, new(0, -0.085f, 0.3f), new(122, 98, 0));
        outfit.Face.Glare(skin, coal, 0.05f);
    }
}
