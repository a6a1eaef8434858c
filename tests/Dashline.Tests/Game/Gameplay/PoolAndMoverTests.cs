/*
 * Covers three gameplay helpers on a bare host: the pool that hands out copies of a template, the
 * effect that goes back after a time, and the mover that walks to a target. Returned copies are
 * switched off, so the tests read IsActive to tell whether one is in use.
 */
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Movers;
using Dashline.Game.Gameplay.Pooling;

namespace Dashline.Tests.Game.Gameplay;

public sealed class PoolAndMoverTests
{
    [Fact]
    public void A_pool_numbers_its_copies_reuses_them_and_passes_over_destroyed_ones()
    {
        using var host = new HeadlessHost();
        var spark = new Template("Spark", _ => { });
        var copies = SmartPool.Instance.Preload(spark, 11).Children;
        // Copies are numbered from 00 and handed out from the end; with the last one destroyed,
        // the next in line is Spark_09.
        copies[10].Destroy();

        var taken = SmartPool.Instance.Spawn(spark, Vector3.One, Quaternion.Identity);
        Assert.Equal(("Spark_09", true, Vector3.One), (taken.Name, taken.IsActive, taken.Position));
        SmartPool.Instance.ReturnPoolAll();

        Assert.False(taken.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effect_goes_back_when_its_time_is_up_or_its_level_is_left(bool endsWithLevel)
    {
        using var host = new HeadlessHost();
        var template = new Template(
            "Puff",
            root => root.Add(new DestroyInTime { time = 1, isDestroyNewLevel = endsWithLevel })
        );
        var puff = EffectPool.Take(template, Vector3.Zero, Quaternion.Identity);

        // The event acts at once, without a step, and only if the flag is set; otherwise the
        // effect lives out its second.
        EventDispatcher.Instance.PostEvent(EventID.Complete);
        Assert.Equal(!endsWithLevel, puff.IsActive);
        host.Run(seconds: 1);

        Assert.False(puff.IsActive);
    }

    [Fact]
    public void A_mover_stops_within_reach_of_its_target_and_says_so_once()
    {
        using var host = new HeadlessHost();
        var arrivals = 0;
        var target = new SceneObject("Target") { Position = 4 * Vector3.UnitX };
        var walker = new SceneObject("Walker");
        walker.Add(new CharacterMove { target = target, onMoveFinish = () => arrivals++ });

        host.Run(seconds: 2);

        Assert.Equal(1, arrivals);
        // With the target at x = 4 the mover halts about one unit short, and later steps must not
        // report the arrival again.
        Assert.InRange(walker.Position.X, 3, 3.1);
    }
}
