/*
 * Computes a fixed camera view for a level plan by two nested searches. For each distance tried,
 * the inner search slides the camera along Z until the arena is centred in the free band of the
 * screen, and the outer one looks for the least distance at which the arena then fits. Both use
 * LeastWhere and judge a view by projecting the same set of points to the screen.
 */
using Dashline.Content.Levels.Plans;
using Dashline.Content.Scenery;
using Dashline.Content.Shapes;

namespace Dashline.Content.Levels.Cameras;

/// <summary>Finds the nearest view that shows all of an arena between the display at the top and the bars below.</summary>
public static class Overview
{
    /// <summary>Above the energy bar and the banner.</summary>
    public const float Bottom = 350;
    public const float Top = Display.Height - 290;

    private const float SideMargin = 14;
    private const float Pitch = 51;
    private const float FieldOfView = 30;
    private const float Headroom = 2.4f;

    public static Viewpoint Of(LevelPlan plan)
    {
        var edge = Outline.Rounded(plan.Arena, radius: 1).Points;
        // The outer rim on the ground and a point above each figure's place, so that heads near
        // the far edge count too.
        Vector3[] shown =
        [
            .. edge.Select(point => point.Grown(Arena.RimWidth).AtHeight()),
            .. plan.Figures.Select(at => at.AtHeight(Headroom)),
        ];
        var middle = (shown.Aggregate(Vector3.Min) + shown.Aggregate(Vector3.Max)) / 2;
        var rotation = Rotations.Euler(Pitch, 0, 0);
        return Centred(LeastWhere(20, 150, distance => Fits(Centred(distance))));

        // Sliding the camera away from the player moves the arena down the screen.
        Viewpoint Centred(float distance)
        {
            var back = Vector3.Transform(-distance * Vector3.UnitZ, rotation);
            return At(LeastWhere(middle.Z - 10, middle.Z + 10, z => IsLow(At(z))));

            Viewpoint At(float z) => new(new Vector3(middle.X, 0, z) + back, rotation, FieldOfView);
        }

        // Compares the sums rather than the midpoints, which comes to the same. The band's middle
        // lies at half the display's height plus 30, as (350 - 290) / 2 is 30.
        bool IsLow(Viewpoint view) => Extent(view) is var (min, max) && min.Y + max.Y < Bottom + Top;

        // Only the height of the extent is compared with the band, because Centred has already
        // lined up their middles.
        bool Fits(Viewpoint view) =>
            Extent(view) is var (min, max)
            && min.X >= SideMargin
            && max.X <= Display.Width - SideMargin
            && max.Y - min.Y <= Top - Bottom;

        (Vector2 Min, Vector2 Max) Extent(Viewpoint view)
        {
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var point in shown)
                (min, max) = (Vector2.Min(min, view.ToScreen(point)), Vector2.Max(max, view.ToScreen(point)));
            return (min, max);
        }
    }

    /// <summary>
    /// Halves the range until it is at most 0.02 wide: 13 rounds for 20 to 150, 10 for a range of
    /// 20. The condition must be false up to some point and true from there on. If it holds nowhere
    /// tried, the result is close to the upper limit, which itself is not tested.
    /// </summary>
    private static float LeastWhere(float low, float high, Func<float, bool> holds)
    {
        while (high - low > 0.02f)
        {
            var middle = (low + high) / 2;
            (low, high) = holds(middle) ? (low, middle) : (middle, high);
        }
        return high;
    }
}
