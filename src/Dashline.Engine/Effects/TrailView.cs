/*
 * Records where its object has been and draws a ribbon back along that path, turned to the eye.
 * OnEffects drops expired footprints and adds a new one when the object has moved far enough.
 * AddQuads takes the current Length, cuts it into equal pieces and joins the rungs that RungAt
 * makes from head to tail. RungAt finds its places through PointBehind, which needs at least two
 * footprints; Length is 0 with fewer, so AddQuads returns before asking.
 */
namespace Dashline.Engine.Effects;

/// <summary>A ribbon that faces the eye and follows the way its object came.</summary>
public sealed class TrailView(RibbonStyle style) : EffectView
{
    private const int Pieces = 32;
    private const float SmallestStep = 0.01f;
    private const float ShortestReach = 0.5f;

    /// <summary>Headings are taken over this distance either way, which keeps a wide ribbon from folding at a bend.</summary>
    private const float HeadingReach = 0.35f;

    /// <summary>Oldest first.</summary>
    private readonly List<Footprint> footprints = new(64);

    private Vector3 lastPosition;
    /// <summary>
    /// False until the first frame after enabling, so no ribbon stretches from wherever the object
    /// was before.
    /// </summary>
    private bool isPlaced;

    /// <summary>The seconds of game time after which a piece of the trail is gone.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>From head to tail, as it would be drawn now.</summary>
    public float Length =>
        footprints.Count < 2 ? 0 : MathF.Min(footprints[^1].Travelled - TailTravelled(), style.LongestLength);

    public override void AddQuads(IQuadSink quads, in Viewpoint eye)
    {
        var length = Length;
        if (length < SmallestStep)
            return;

        // A ribbon that is only starting, or nearly gone, is slim as well as short. A dance on the spot leaves none.
        var fullness = Math.Clamp(Vector3.Distance(PointBehind(0), PointBehind(length)) - ShortestReach, 0, 1);
        // The distance is straight, not along the path: 0.5 or less gives 0, 1 gives 0.5, and 1.5
        // or more gives full width.
        if (fullness == 0)
            return;
        var rung = RungAt(0, length, fullness, eye);
        for (var piece = 1; piece <= Pieces; piece++)
        {
            var next = RungAt((float)piece / Pieces, length, fullness, eye);
            quads.AddBetween(rung, next);
            rung = next;
        }
    }

    protected override void OnEnable()
    {
        footprints.Clear();
        isPlaced = false;
    }

    protected override void OnEffects()
    {
        // The oldest footprint goes only when the one after it has expired too, because the tail
        // lies between them. A last lone footprint is judged by its own time.
        while (footprints.Count > 0 && footprints[Math.Min(1, footprints.Count - 1)].Time <= Clock.Time - Lifetime)
            footprints.RemoveAt(0);

        var position = Object.Position;
        var step = Vector3.Distance(lastPosition, position);
        // The last position stays as it was, so slow creeping adds up until it makes a step.
        if (isPlaced && step < SmallestStep)
            return;
        if (isPlaced)
        {
            // After a rest has used up the trail, the new one starts from the resting place, dated
            // one frame back.
            if (footprints.Count == 0)
                footprints.Add(new Footprint(lastPosition, Clock.Time - Clock.Delta, 0));
            footprints.Add(new Footprint(position, Clock.Time, footprints[^1].Travelled + step));
        }
        (lastPosition, isPlaced) = (position, true);
    }

    private static float Zigzag(float waves)
    {
        // Peaks come every half wave, on alternate sides and 0.4 to 1 high, with straight lines
        // between.
        var kink = MathF.Floor(waves * 2);
        return float.Lerp(Peak(kink), Peak(kink + 1), waves * 2 - kink);

        static float Peak(float kink) => float.CosPi(kink) * (0.7f + 0.3f * MathF.Sin(kink * 2.4f));
    }

    private float TailTravelled()
    {
        var (oldest, next) = (footprints[0], footprints[1]);
        // Lets the tail glide instead of jumping between footprints. With a lifetime of 0.5 and
        // footprints 0.6 and 0.4 seconds old, it is halfway between them.
        var expired = (Clock.Time - Lifetime - oldest.Time) / Math.Max(next.Time - oldest.Time, 1e-6);
        return float.Lerp(oldest.Travelled, next.Travelled, (float)Math.Clamp(expired, 0, 1));
    }

    private Rung RungAt(float share, float length, float fullness, in Viewpoint eye)
    {
        var behind = share * length;
        var centre = PointBehind(behind);
        // Points towards the head. Near the ends PointBehind stops at the last known footprint, so
        // the heading comes from a shorter stretch.
        var heading = PointBehind(behind - HeadingReach) - PointBehind(behind + HeadingReach);
        var aside = Vector3.Cross(centre - eye.Position, heading).Normalized();
        // Taking the remainder before the cast keeps the time small enough for a float to show
        // smooth motion. Subtracting it sends the pattern towards the tail.
        var flowed = behind - (float)(Clock.Time % 3600) * style.Flow;
        var waves = flowed / style.Wavelength + style.Phase;
        var swing = style.Swings.At(share) * (style.IsJagged ? Zigzag(waves) : float.SinPi(waves * 2));
        return new Rung(
            centre + aside * (swing * fullness),
            aside * (style.Widths.At(share) * fullness / 2),
            style.PictureLength > 0 ? -flowed / style.PictureLength : 1 - share,
            style.Colors.At(share)
        );
    }

    private Vector3 PointBehind(float distance)
    {
        // Searches back from the head. With footprints at 0, 1 and 3 travelled, a distance of 2.5
        // looks for 0.5 and lands halfway between the first two.
        var travelled = footprints[^1].Travelled - distance;
        var index = footprints.Count - 2;
        while (index > 0 && footprints[index].Travelled > travelled)
            index--;
        var (from, to) = (footprints[index], footprints[index + 1]);
        var share = (travelled - from.Travelled) / MathF.Max(to.Travelled - from.Travelled, SmallestStep);
        return Vector3.Lerp(from.Position, to.Position, Math.Clamp(share, 0, 1));
    }

    /// <summary>
    /// Travelled is a running total of which only differences are used, so removing the oldest
    /// leaves the others valid.
    /// </summary>
    private readonly record struct Footprint(Vector3 Position, double Time, float Travelled);
}
