namespace Dashline.Content.Figures.Modelling;

/// <summary>Paints features on a round head. Places are (right, up) from its middle, as seen from straight in front.</summary>
internal sealed class Face(Vector3 centre, float radius)
{
    private static readonly Color ink = Color.Hex("221B55");

    private readonly List<PaintPatch> patches = [];
    private (int First, int Count, float Height)? glare;

    public IReadOnlyList<PaintPatch> Patches => patches;

    /// <summary>The same face with crosses in place of glaring eyes.</summary>
    public IEnumerable<PaintPatch> KnockedOut =>
        glare is var (first, count, height)
            ? [.. patches[..first], Stroke(height, 45), Stroke(height, -45), .. patches[(first + count)..]]
            : patches;

    /// <summary>The radius of what is painted on, where that is a helmet and not the head.</summary>
    public float Radius { get; set; } = radius;

    /// <summary>Set for a face that is flat, <see cref="Radius"/> in front of the head's middle.</summary>
    public bool IsFlat { get; set; }

    /// <summary>An oval; one that is off the middle is painted on both sides. A positive tilt lifts its outer end.</summary>
    public Face Oval(Vector2 at, Vector2 radii, Color color, float tilt = 0) => Add(Patch(at, radii, color, tilt));

    /// <summary>Like <see cref="Oval"/>, with corners.</summary>
    public Face Bar(Vector2 at, Vector2 radii, Color color, float tilt = 0) =>
        Add(Patch(at, radii, color, tilt, isBox: true));

    /// <summary>Keeps the last feature to the side on which it was given.</summary>
    public Face OneSided()
    {
        patches[^1] = patches[^1] with { IsMirrored = false };
        return this;
    }

    public Face BrightEyes(float height = 0.03f) =>
        Oval(new(0.122f, height), new(0.082f, 0.102f), Color.White)
            .Oval(new(0.11f, height), new(0.054f, 0.072f), ink)
            .Oval(new(0.124f, height + 0.028f), new(0.02f, 0.022f), Color.White);

    public Face ButtonEyes(float height = 0.02f) =>
        Oval(new(0.118f, height), new(0.048f, 0.07f), ink)
            .Oval(new(0.128f, height + 0.026f), new(0.018f, 0.021f), Color.White);

    /// <param name="around">The colour round the eyes, with which their lids are painted.</param>
    public Face Glare(Color around, Color brow, float height = 0.03f)
    {
        var first = patches.Count;
        Oval(new(0.122f, height), new(0.082f, 0.082f), Color.White)
            .Oval(new(0.104f, height - 0.008f), new(0.038f, 0.046f), ink)
            .Bar(new(0.105f, height + 0.078f), new(0.1f, 0.036f), around, 24)
            .Oval(new(0.112f, height + 0.054f), new(0.112f, 0.028f), brow, 24);
        glare = (first, patches.Count - first, height);
        return this;
    }

    public Face Brows(float height, float tilt, Color color) =>
        Oval(new(0.125f, height), new(0.07f, 0.02f), color, tilt);

    /// <summary>Paint it before the eyes, which its upper part may reach.</summary>
    public Face Smile(Color skin, float height = -0.115f, float width = 0.085f) =>
        Oval(new(0, height), new(width, width * 0.78f), ink)
            .Oval(new(0, height + width * 0.6f), new(width * 1.5f, width * 0.72f), skin);

    public Face Snarl(float height = -0.135f) =>
        Oval(new(0, height), new(0.105f, 0.046f), ink).Oval(new(0, height + 0.006f), new(0.086f, 0.026f), Color.White);

    public Face Cheeks(float height = -0.085f) => Oval(new(0.205f, height), new(0.052f, 0.034f), Color.Hex("FF8FB0B0"));

    private PaintPatch Stroke(float height, float tilt) =>
        Patch(new(0.122f, height), new(0.085f, 0.021f), ink, tilt, isBox: true);

    private PaintPatch Patch(Vector2 at, Vector2 radii, Color color, float tilt, bool isBox = false)
    {
        var point = new Vector3(at, IsFlat ? Radius : MathF.Sqrt(Radius * Radius - at.LengthSquared()));
        var outwards = IsFlat ? Vector3.UnitZ : point.Normalized();
        // A wide feature has to reach back as far as the head curves away under it.
        var widest = Math.Max(radii.X, radii.Y);
        var sag = IsFlat ? 0 : Radius - MathF.Sqrt(Radius * Radius - widest * widest);
        return new PaintPatch(
            centre + point - outwards * sag,
            new Vector3(radii, 0.04f + sag * (isBox ? 1 : 2.4f)),
            color
        )
        {
            Rotation = Rotations.LookAlong(outwards) * Rotations.Euler(0, 0, tilt),
            IsBox = isBox,
            IsMirrored = at.X > 0,
        };
    }

    private Face Add(PaintPatch patch)
    {
        patches.Add(patch);
        return this;
    }
}
