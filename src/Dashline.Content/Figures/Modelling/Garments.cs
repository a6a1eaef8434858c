/*
 * Adds ready-made clothing to an Outfit, sized mostly from the bones of its build. The builder
 * that a piece goes into decides its space and what it follows: Hands and Feet are modelled on the
 * right and mirrored by Outfit.Finish, Draped bends with the body, and Head, Chest and Hips stay
 * rigid on one bone. Call these methods before Finish, which gathers the pieces.
 */
using Dashline.Content.Shapes;

namespace Dashline.Content.Figures.Modelling;

/// <summary>What most characters wear in one colour or another, cut to fit the outfit's build.</summary>
internal static class Garments
{
    public static Color Gold { get; } = Color.Hex("FFD23C");

    public static Color Ink { get; } = Color.Hex("37308F");

    /// <summary>
    /// Centred on the origin, because Finish moves it to the head bone's tip. Its radius is the one
    /// Face starts with, so painted features lie on it.
    /// </summary>
    public static void RoundHead(this Outfit outfit, Color color) =>
        outfit.Head.Add(outfit.Make.Ball(outfit.Build[Bone.Head].Radius), color);

    public static void Mitts(this Outfit outfit, Color color, Color? cuff = null, float size = 1)
    {
        // Size scales the palm and thumb together, since the thumb's place is given in radii.
        var (make, radius) = (outfit.Make, outfit.Build[Bone.HandR].Radius * size);
        outfit
            .Hands.Add(make.Ball(radius), color, scale: new(0.96f, 1, 1.08f))
            .Add(make.Ball(radius * 0.44f), color, new Vector3(-0.25f, 0.8f, 0.1f) * radius, scale: new(1, 1, 1.3f));
        if (cuff is { } band)
        {
            // Taken from the forearm and not from the mitt, so a larger size moves the cuff back
            // but does not widen it.
            var wrist = outfit.Build[Bone.ForearmR].Radius * 1.24f;
            outfit.Hands.Add(make.Drum(wrist, 0.085f), band, new(0, 0, -radius * 0.92f), new(90, 0, 0));
        }
    }

    public static void Boots(this Outfit outfit, Color color, Color sole)
    {
        var (make, leg) = (outfit.Make, outfit.Build[Bone.FootR]);
        // Sole and upper share this radius and the same stretch in z, which leaves the sole 4%
        // wider all round.
        var radius = leg.Radius * 1.14f;
        outfit
            .Feet.Add(make.Dome(radius), color, new(0, 0.045f, 0.055f), scale: new(1, 1.3f, 1.52f))
            .Add(make.Drum(radius * 1.04f, 0.055f), sole, new(0, 0.028f, 0.055f), scale: new(1, 1, 1.52f));
        // The shaft goes with the shin, which would otherwise break out of it whenever the ankle bends.
        outfit.Draped.AddMirrored(make.Ball(leg.Radius), color, leg.Joint with { Y = 0.19f }, scale: new(1, 1.15f, 1));
    }

    public static void Belt(this Outfit outfit, Color color, Color? buckle = null)
    {
        // A root radius of 0.2 gives 0.22, or 0.25 on the heavy build.
        var radius = outfit.Build[Bone.Root].Radius * 1.1f + (outfit.Build == Skeleton.Heavy ? 0.03f : 0);
        // The height at which Finish changes the suit's colour, so the belt covers the seam.
        var middle = Vector3.UnitY * Outfit.Waist;
        outfit.Draped.Add(
            outfit.Make.Hoop(radius - 0.012f, 0.036f),
            color,
            middle,
            scale: new(1, 1.7f, Body.TrunkDepth)
        );
        if (buckle is { } metal)
        {
            // The belt is flattened like the trunk, so its front lies at radius times TrunkDepth:
            // 0.22 puts the buckle at about 0.203.
            var front = middle + Vector3.UnitZ * (radius * Body.TrunkDepth + 0.014f);
            outfit.Hips.Add(outfit.Make.Drum(radius * 0.32f, 0.05f), metal, front, new(90, 0, 0));
        }
    }

    /// <summary>
    /// Its size and height are fixed, whatever the build.
    /// </summary>
    public static void Collar(this Outfit outfit, Color color) =>
        outfit.Chest.Add(outfit.Make.Hoop(0.19f, 0.068f), color, new(0, 1.41f, 0), new(6, 0, 0));

    /// <summary>A knot with two ends that fly out behind it.</summary>
    public static void Streamers(this Outfit outfit, MeshBuilder on, Color color, Vector3 knot, float length)
    {
        // Thins the leaves into ribbons. They grow upwards, so turns beyond 90 degrees about x
        // make them hang; the opposite second angles spread them apart. The knot is in the space
        // of the builder passed in.
        var flat = new Vector3(1, 1, 0.4f);
        on.Add(outfit.Make.Ball(0.065f), color, knot)
            .Add(outfit.Make.Leaf(length * 0.17f, length, 40), color, knot, new(-128, -22, 0), flat)
            .Add(outfit.Make.Leaf(length * 0.15f, length * 0.8f, 40), color, knot, new(-142, 28, 0), flat);
    }

    /// <summary>An oval of another colour on the front of the trunk.</summary>
    public static void Bib(this Outfit outfit, Color color, float height, Vector2 radii) =>
        outfit.Trim.Add(
            new PaintPatch(new(0, height, outfit.Build[Bone.Chest].Radius * 0.7f), new(radii, 0.17f), color)
        );
}
