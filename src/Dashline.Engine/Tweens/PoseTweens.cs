/*
 * Builds tweens that write a scene object's pose. Each hands Tween a function that reads the
 * starting pose when called and returns the setter for a progress t. Moves and scales go through
 * Vector, turns through Turn and then Vector, while MoveThrough samples a curve and walks it by
 * distance.
 */
namespace Dashline.Engine.Tweens;

/// <summary>Tweens of a scene object's position, rotation and scale.</summary>
public static class PoseTweens
{
    private const int SamplesPerSegment = 10;

    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Vector(target, duration, () => target.Position, _ => position, value => target.Position = value);

    public static Tween MoveBy(this SceneObject target, Vector3 offset, float duration) =>
        Vector(target, duration, () => target.Position, from => from + offset, value => target.Position = value);

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float duration) =>
        Vector(target, duration, () => target.LocalPosition, _ => position, value => target.LocalPosition = value);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Vector(target, duration, () => target.LocalScale, _ => scale, value => target.LocalScale = value);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration) =>
        target.ScaleTo(new Vector3(scale), duration);

    /// <summary>Turns to local angles by the shortest way.</summary>
    public static Tween TurnTo(this SceneObject target, Vector3 angles, float duration) =>
        Turn(target, duration, from => from + Shortest(angles - from));

    /// <summary>Adds to the local angles, going the long way: 720 degrees are two full turns.</summary>
    public static Tween TurnBy(this SceneObject target, Vector3 angles, float duration) =>
        Turn(target, duration, from => from + angles);

    /// <summary>Moves at an even pace along a Catmull-Rom curve from the present position through the points.</summary>
    public static Tween MoveThrough(this SceneObject target, IReadOnlyList<Vector3> points, float duration) =>
        new(
            target,
            duration,
            () =>
            {
                // The present position becomes the first knot unless the points already begin
                // there, which would add a segment of no length. With no points, the object stays
                // where it is.
                var samples = Curve(
                    points.Count > 0 && points[0] == target.Position ? [.. points] : [target.Position, .. points]
                );
                var length = samples.Zip(samples.Skip(1), Vector3.Distance).Sum();
                // Progress is a share of the whole length, not of the knots, so widely spaced
                // points do not speed the object up.
                return t => target.Position = Along(samples, t * length);
            }
        );

    /// <summary>
    /// Blends angles rather than quaternions, since a quaternion cannot tell 720 degrees from no
    /// turn.
    /// </summary>
    private static Tween Turn(SceneObject target, float duration, Func<Vector3, Vector3> end) =>
        Vector(
            target,
            duration,
            () => target.LocalRotation.Angles(),
            end,
            value => target.LocalRotation = Rotations.Euler(value)
        );

    private static Tween Vector(
        SceneObject target,
        float duration,
        Func<Vector3> read,
        Func<Vector3, Vector3> end,
        Action<Vector3> write
    ) =>
        new(
            target,
            duration,
            () =>
            {
                var from = read();
                var to = end(from);
                // Lerp does not clamp, so a t above 1 carries the value past its end.
                return t => write(Vector3.Lerp(from, to, t));
            }
        );

    /// <summary>
    /// Takes whole turns off each axis, leaving -180 to 180: from 350 to 10 is -340, which rounds
    /// to -1 turn and becomes 20.
    /// </summary>
    private static Vector3 Shortest(Vector3 turn) => turn - 360 * Vector3.Round(turn / 360);

    private static List<Vector3> Curve(Vector3[] knots)
    {
        List<Vector3> samples = [knots[0]];
        for (var i = 0; i < knots.Length - 1; i++)
        {
            // A segment needs a neighbour on both sides; at the ends of the curve the end knot
            // stands in for the missing one.
            var (before, after) = (knots[Math.Max(i - 1, 0)], knots[Math.Min(i + 2, knots.Length - 1)]);
            for (var step = 1f; step <= SamplesPerSegment; step++)
                samples.Add(Vectors.CatmullRom(before, knots[i], knots[i + 1], after, step / SamplesPerSegment));
        }
        return samples;
    }

    /// <summary>
    /// Spends the distance segment by segment: 5 over lengths 3 and 4 leaves 2, which is walked
    /// into the second. Segments of no length are passed over, and a distance at or beyond the
    /// total gives the last sample.
    /// </summary>
    private static Vector3 Along(List<Vector3> samples, float distance)
    {
        for (var i = 1; i < samples.Count; i++)
        {
            var length = Vector3.Distance(samples[i - 1], samples[i]);
            if (distance < length)
                return samples[i - 1].MoveTowards(samples[i], distance);
            distance -= length;
        }
        return samples[^1];
    }
}
