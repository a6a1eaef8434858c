/*
 * Draws the still parts of a level without any colliders. Build rounds the outline, gathers slab
 * and walls, props and trim, and soft shadows into three mesh builders, and adds the floor as a
 * mesh of its own, so that each mesh needs just one material. The sky and the surroundings follow.
 * Most shapes are lofts: rings at an offset from an outline, positive outwards, and at a height.
 * The floor is at height 0, with the slab below it and the rim just above.
 */
using Dashline.Content.Shapes;

namespace Dashline.Content.Scenery;

/// <summary>The floating slab of a level with all that stands still on it, in four meshes, and the sky around it.</summary>
public static class Arena
{
    /// <summary>The rim lies outside the floor's outline.</summary>
    public const float RimWidth = 0.4f;

    public const float WallHeight = 1;
    public const float WallThickness = 0.7f;

    private const float CornerRadius = 1;
    private const float RimHeight = 0.24f;
    private const float RimFoot = -0.22f;
    private const float StepHeight = 0.8f;
    private const float StepInset = 0.12f;
    private const float ShadeHeight = 0.012f;
    private const float TrimSpacing = 3;

    private static readonly Material veil = new() { Shading = Shading.Veil };

    /// <summary>
    /// The outline may be concave. Each wall is a line through one or more points, and reaches half its thickness past
    /// its ends.
    /// </summary>
    public static SceneObject Build(
        SceneObject? parent,
        Theme theme,
        IReadOnlyList<Vector2> outline,
        IEnumerable<IReadOnlyList<Vector2>> walls,
        IEnumerable<PlacedProp> props
    )
    {
        var edge = Outline.Rounded(outline, CornerRadius, stepsPerQuarter: 6);
        var clear = theme.Shade.WithAlpha(0);
        var blocks = new MeshBuilder().Add(Solids.Loft(edge, SlabProfile(theme), Lids.None));
        // The slab's shade is darkest at the edge and gone 0.7 inside it. That of a wall runs the
        // other way, from just under its foot to nothing 0.36 outside.
        var shade = new MeshBuilder().Add(Shade(edge, new Ring(0, 0, theme.Shade), new Ring(-0.7f, 0, clear)));
        var furniture = new MeshBuilder();

        foreach (var footprint in walls.SelectMany(Walls.Footprints))
        {
            blocks.Add(Solids.Loft(footprint, Walls.Profile(theme), Lids.Top));
            shade.Add(Shade(footprint, new Ring(0.36f, 0, clear), new Ring(-0.05f, 0, theme.Shade)));
        }
        foreach (var (prop, at, turn) in props)
        {
            furniture.Add(prop.Mesh, Color.White, at.AtHeight(), new Vector3(0, turn, 0));
            // The pool reaches 0.3 past the prop: a radius of 0.5 gives a shade that fades out at
            // 0.8.
            var pool = Shade(Outline.Dot(12), new Ring(prop.Radius + 0.3f, 0, clear), new Ring(0, 0, theme.Shade));
            shade.Add(pool, Color.White, at.AtHeight());
        }
        // The turn is worked out from the place, so neighbours differ while the same level looks
        // the same each time it is built.
        foreach (var spot in TrimSpots(outline))
            furniture.Add(theme.Trim, Color.White, spot.AtHeight(RimHeight), new Vector3(0, (spot.X + spot.Y) * 47, 0));

        var arena = new SceneObject("Arena", parent);
        // The floor reaches slightly past the edge, under the rim, so that no gap shows between
        // the two meshes.
        AddStill(arena, "Floor", Solids.Loft(edge, [new Ring(0.02f, 0)], Lids.Top), theme.Floor);
        AddStill(arena, "Blocks", blocks.Build().WithFillLight(), Material.Matte);
        AddStill(arena, "Furniture", furniture.Build().WithFillLight(), Material.Glossy);
        // Raised a little above the floor, since two surfaces at the same height would flicker
        // through each other.
        AddStill(arena, "Shade", shade.Build(), veil).LocalPosition = Vector3.UnitY * ShadeHeight;
        BuildSky(arena, theme);
        // The smallest and largest coordinates are taken separately, which gives the corners of
        // the box around the outline.
        Surroundings.Build(arena, theme, outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return arena;
    }

    public static Sky BuildSky(SceneObject? parent, Theme theme) =>
        new SceneObject("Sky", parent).Add(new Sky { Gradient = theme.SkyGradient, Clouds = theme.Clouds });

    private static SceneObject AddStill(SceneObject arena, string name, Mesh mesh, Material material) =>
        new SceneObject(name, arena).Add(new MeshView(mesh, material) { Shadow = ShadowCasting.Still }).Object;

    private static Mesh Shade(Outline around, Ring outer, Ring inner) => Solids.Loft(around, [outer, inner], Lids.None);

    /// <summary>From the lowest step up the side and over the rim, down to the floor.</summary>
    private static List<Ring> SlabProfile(Theme theme)
    {
        List<Ring> profile = [];
        // Counts down because the profile is drawn from the bottom up, while theme.Sides starts
        // with the top step. Step 0 spans heights -0.22 to -1.02 at an offset of 0.35; step 1 goes
        // on from -1.02 to -1.82 at 0.23. Each starts where the one above ends.
        for (var step = theme.Sides.Length - 1; step >= 0; step--)
        {
            var (side, top, color) = (
                RimWidth - 0.05f - step * StepInset,
                RimFoot - step * StepHeight,
                theme.Sides[step]
            );
            profile.Add(new Ring(side - 0.14f, top - StepHeight, color));
            profile.Add(new Ring(side, top - StepHeight + 0.18f, color));
            profile.Add(new Ring(side, top, Color.Lerp(color, Color.White, 0.12f)));
        }

        const float half = RimWidth / 2;
        // The rim rises from its foot into a half circle of radius 0.2 about height 0.04, which
        // peaks at 0.24 and comes down at offset 0, where the floor begins.
        Ring[] rim = [new(RimWidth, RimFoot), .. Solids.Arc(half, RimHeight - half, half, 0, 180, 4), new(0, 0)];
        profile.AddRange(rim.Select(ring => ring with { Color = theme.Rim }));
        return profile;
    }

    /// <summary>Evenly along the straight part of each side, in the middle of the rim.</summary>
    private static IEnumerable<Vector2> TrimSpots(IReadOnlyList<Vector2> outline)
    {
        var corners = Outline.Sharp(outline).Points;
        // Sides start at the odd points, so the last one runs from the final point round to point
        // 0, hence the remainder.
        for (var i = 1; i < corners.Count; i += 2)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            // Rounded down: a side of length 7 gets two spots, at a quarter and three quarters of
            // the way. A side shorter than 3 gets none, and the division by count is then not
            // reached.
            var count = (int)(Vector2.Distance(from.At, to.At) / TrimSpacing);
            for (var spot = 0; spot < count; spot++)
                yield return Vector2.Lerp(from.At, to.At, (spot + 0.5f) / count) + from.Normal * (RimWidth / 2);
        }
    }
}
