/*
 * Tests lines, trails and particle emitters by what they would draw or how many particles live.
 * Ribbons are handed to DrawnQuads, and Extent reduces the corners to their lowest and highest
 * value along one axis. Slide moves an object along x one frame at a time, which is what makes
 * trails and distance-based particles appear. Other tests cover reuse through the pool, allocation
 * and the game's random numbers.
 */
using Dashline.Engine.Effects;

namespace Dashline.Tests.Engine.Effects;

public sealed class EffectViewTests
{
    [Fact]
    public void A_line_keeps_its_width_and_lays_its_picture_from_end_to_end_despite_repeated_points()
    {
        using var host = new HeadlessHost();
        var line = new SceneObject("Line").Add(
            new LineView
            {
                Width = 1,
                CapVertices = 5,
                CornerVertices = 4,
            }
        );
        (line.MainTex.Scale, line.MainTex.Offset) = (new Vector2(4, 0), new Vector2(-1, 0));
        // Three points that have not been given places have no length, so nothing is drawn.
        line.Count = 3;
        Assert.Empty(DrawnQuads.Of(line));

        // Both ends are repeated on purpose. The line runs from 0 to 6, and its caps add half the
        // width at each end, giving -0.5 to 6.5.
        line.SetPoints([new(0, 0, 0), new(0, 0, 0), new(0, 0, 3), new(0, 0, 6), new(0, 0, 6)]);

        var corners = DrawnQuads.Of(line);
        Assert.Equal((-0.5f, 0.5f), Extent(corners, corner => corner.Position.X));
        Assert.Equal((-0.5f, 6.5f), Extent(corners, corner => corner.Position.Z));
        // Scale 4 and offset -1 turn the picture's 0 to 1 into -1 to 3 over the whole length, caps
        // included.
        Assert.Equal((-1, 3), Extent(corners, corner => corner.TexturePoint.X));
    }

    /// <summary>
    /// Length is speed times lifetime: 6 times 0.5 gives 3 at either frame rate. 20 times 0.5 would
    /// be 10, but the default style stops at 5.
    /// </summary>
    [Theory]
    [InlineData(60, 6, 0.5f, 3)]
    [InlineData(30, 6, 0.5f, 3)]
    [InlineData(60, 6, 0.1f, 0.6f)]
    [InlineData(60, 20, 0.5f, 5)]
    public void A_trail_reaches_back_by_its_lifetime_up_to_its_longest_and_fades_at_rest(
        int frameRate,
        float speed,
        float lifetime,
        float expectedLength
    )
    {
        using var host = new HeadlessHost { FrameRate = frameRate };
        var trail = new SceneObject("Runner").Add(new TrailView(new RibbonStyle()) { Lifetime = lifetime });

        Slide(host, trail.Object, speed, seconds: 1);
        var (tail, head) = Extent(DrawnQuads.Of(trail), corner => corner.Position.X);
        Assert.Equal(speed, head, 0.02);
        Assert.Equal(expectedLength, head - tail, 0.02);

        // At rest the trail runs out after one lifetime; the extra 0.05 seconds covers the last
        // frames.
        host.Run(lifetime + 0.05);
        Assert.Empty(DrawnQuads.Of(trail));
    }

    [Fact]
    public void Something_reused_elsewhere_draws_no_streak_from_where_it_was()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("Runner");
        var trail = runner.Add(new TrailView(new RibbonStyle()));
        var sparks = runner.Add(new ParticleEmitter(new ParticleStyle { PerUnit = 2 }));
        Slide(host, runner, speed: 10, seconds: 0.5);
        // Five units at two particles a unit make ten; nine allows for rounding at the last step.
        Assert.InRange(sparks.Count, 9, 10);

        runner.SetActive(false);
        runner.SetActive(true);
        // Moved after waking but before any step, so the leap to 99 must count neither as a trail
        // nor as distance for sparks.
        runner.Position = new Vector3(99);
        host.Step(2);

        Assert.Empty(DrawnQuads.Of(trail));
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void A_burst_waits_for_its_delay_plays_once_and_plays_again_from_the_pool()
    {
        using var host = new HeadlessHost();
        var style = new ParticleStyle
        {
            Burst = 7,
            Delay = 0.2f,
            Life = new Between(0.5f, 0.5f),
        };
        var template = new Template("Burst", root => root.Add(new ParticleEmitter(style)));

        // The second use takes from the pool what the first returned, and must behave the same.
        for (var use = 0; use < 2; use++)
        {
            var emitter = EffectPool.Take(template, Vector3.Zero, Quaternion.Identity).Get<ParticleEmitter>();
            List<int> counts = [];
            for (var look = 0; look < 6; look++)
            {
                host.Run(seconds: 0.15);
                counts.Add(emitter.Count);
            }
            // Looks come every 0.15 seconds. The burst lives from 0.2 to 0.7, so it is seen at
            // 0.30, 0.45 and 0.60 only.
            Assert.Equal([0, 7, 7, 7, 0, 0], counts);
            EffectPool.Return(emitter.Object);
        }
    }

    [Fact]
    public void Effects_allocate_nothing_in_steady_frames_and_leave_the_games_luck_alone()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("Runner");
        runner.Add(new TrailView(new RibbonStyle()));
        runner.Add(
            new ParticleEmitter(
                new ParticleStyle
                {
                    PerSecond = 40,
                    PerUnit = 2,
                    Speed = new Between(1, 3),
                }
            )
        );
        // Two seconds beforehand let trail and particles reach their steady size, so growth is not
        // counted.
        Slide(host, runner, speed: 10, seconds: 2);

        Assert.Equal(0, Allocations.LeastOf(3, () => Slide(host, runner, speed: 10, seconds: 2)));
        // The first number of a fresh generator with the same seed; it matches only if the effects
        // drew none from the game's chance.
        Assert.Equal(new Random(host.Seed).NextSingle(), Chance.Value);
    }

    private static void Slide(HeadlessHost host, SceneObject runner, float speed, double seconds)
    {
        // Moves before each step, so every frame sees an equal share of the way.
        for (var frame = 0; frame < seconds * host.FrameRate; frame++)
        {
            runner.Position += Vector3.UnitX * speed / host.FrameRate;
            host.Step();
        }
    }

    /// <summary>
    /// Rounded to three places so that tests can compare the pair exactly.
    /// </summary>
    private static (float, float) Extent(List<QuadCorner> corners, Func<QuadCorner, float> part) =>
        (MathF.Round(corners.Min(part), 3), MathF.Round(corners.Max(part), 3));
}
