using Dashline.Content.Levels.Plans;

namespace Dashline.Playtest.Driver;

/// <summary>A way of drawing.</summary>
/// <param name="Speed">Units of the floor a second.</param>
/// <param name="Wobble">How far it strays from the route at most.</param>
public sealed record Hand(string Name, float Speed, float Wobble = 0, int Seed = 0)
{
    public static Hand Steady { get; } = new("steady", Speed: 14);

    public static Hand SlowAndShaky { get; } = new("slow and shaky", Speed: 4, Wobble: 0.3f, Seed: 1);

    public static Hand FastAndShaky { get; } = new("fast and shaky", Speed: 45, Wobble: 0.3f, Seed: 2);

    /// <summary>From corner to corner in one frame each.</summary>
    public static Hand Instant { get; } = new("instant", Speed: float.PositiveInfinity);

    /// <summary>Where it is in each frame after the first. It always makes it round a corner, however fast.</summary>
    public IEnumerable<Vector2> Follow(IReadOnlyList<Vector2> route, int frameRate)
    {
        var random = new Random(Seed);
        var (driftPhase, sizePhase) = (random.NextSingle() * MathF.Tau, random.NextSingle() * MathF.Tau);
        var covered = 0f;
        foreach (var (from, to) in FloorPlan.Stretches(route))
        {
            var length = Vector2.Distance(from, to);
            var frames = Math.Max(1, (int)MathF.Round(length / Speed * frameRate));
            for (var frame = 1; frame <= frames; frame++)
            {
                covered += length / frames;
                var (sine, cosine) = MathF.SinCos(driftPhase + 2.1f * covered);
                var stray = new Vector2(cosine, sine) * Wobble * (0.7f + 0.3f * MathF.Sin(sizePhase + 0.9f * covered));
                yield return Vector2.Lerp(from, to, (float)frame / frames) + stray;
            }
        }
    }
}
