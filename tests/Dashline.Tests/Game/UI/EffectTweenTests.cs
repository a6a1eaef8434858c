/*
 * Checks the timing, end positions and callbacks of the coin, push, move and button effects. The
 * fields build a fresh host, target and EffectTween for each test, since xUnit creates a new
 * instance of the class every time. A test starts an effect, runs the host for an exact time and
 * then reads positions, flying coins and the callback count.
 */
using Dashline.Engine.Effects;
using Dashline.Game.UI.Effects;

namespace Dashline.Tests.Game.UI;

public sealed class EffectTweenTests : IDisposable
{
    /// <summary>
    /// At 200 frames a second a frame lasts 5 ms, fine enough to tell landings 0.02 s apart. Field
    /// initialisers run in order, so the host stands before the scene objects below are made.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameRate = 200 };
    private readonly Template coin = new("Coin", root => root.Tag = "Coin");
    private readonly SceneObject target = new("Target") { Position = new Vector3(3, 5, 0) };
    private readonly EffectTween effects = new SceneObject("Effects").Add(
        new EffectTween
        {
            shadow = new SceneObject("Shadow"),
            coinEffect = new SceneObject("Sparkle").Add(
                new ParticleEmitter(new ParticleStyle { Burst = 1 }) { PlaysWhenEnabled = false }
            ),
        }
    );

    private int callbacks;

    /// <summary>
    /// Takes a new snapshot at each use. A coin that has landed drops out of it.
    /// </summary>
    private static SceneObject[] FlyingCoins => [.. Stage.Objects().Where(found => found.Tag == "Coin")];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_scatters_its_coins_lands_them_one_by_one_and_uses_them_again()
    {
        effects.SpawnCoinReward(isStaggered: false, coin, Vector3.Zero, target, 3, CallBack);
        var coins = FlyingCoins;
        host.Run(0.2);
        // Distinct positions within one unit of the start show that the coins were scattered and
        // not stacked.
        Assert.Equal(3, coins.Select(scattered => scattered.Position).Distinct().Count(spot => spot.Length() <= 1));

        // No coin is down after 1.04 s, one is after 1.06 s, and all three are by 1.16 s.
        host.Run(0.84);
        Assert.Equal((3, 0), (FlyingCoins.Length, effects.coinEffect.Count));
        host.Run(0.02);
        Assert.Equal((2, 1), (FlyingCoins.Length, effects.coinEffect.Count));
        host.Run(0.1);
        Assert.Empty(FlyingCoins);
        // The coins stop 0.7 short of the target's x of 3. They have left the stage by now, so
        // they are read from the array saved earlier.
        Assert.All(coins, landed => Assert.Equal(0, Vector3.Distance(landed.Position, new Vector3(2.3f, 5, 0)), 1e-4));
        Assert.True(target.LocalScale.X > 1);
        Assert.Equal(0, callbacks);

        effects.SpawnCoinReward(isStaggered: false, coin, Vector3.Zero, target, 3, null);
        // The second burst takes the same three objects in the same order instead of making new
        // ones.
        Assert.Equal(coins, FlyingCoins);
    }

    /// <summary>
    /// Each coin adds 0.075 s, so four give 1.25 + 4 × 0.075 = 1.55 s. Two of them are out after
    /// 0.16 s, as 2 × 0.075 is 0.15. A stream of no coins still calls back.
    /// </summary>
    [Theory]
    [InlineData(0, 1.25)]
    [InlineData(4, 1.55)]
    public void A_staggered_stream_calls_back_after_its_last_coin(int number, double seconds)
    {
        effects.SpawnCoinReward(isStaggered: true, coin, Vector3.Zero, target, number, CallBack);
        host.Run(0.16);
        Assert.Equal(number / 2, FlyingCoins.Length);

        host.RunUntil(() => callbacks == 1);
        Assert.Equal(seconds, Clock.Time, 0.01);
        Assert.Empty(FlyingCoins);
    }

    [Fact]
    public void A_push_swings_back_to_its_place_and_releases_whoever_waits_for_it()
    {
        effects.PushEffect(target, origin: new Vector3(0, 5, 0), callback: null);
        // The push itself has no callback, so the count can rise only through this wait.
        effects.Helper(CallBack);
        host.Run(0.15);
        // The target is pushed 0.1 away from the origin, from x 3 to 3.1, before it swings back.
        Assert.Equal(3.1, target.Position.X, 1e-3);

        host.RunUntil(() => callbacks == 1);
        Assert.Equal(0.45, Clock.Time, 0.01);
        Assert.Equal(3, target.Position.X, 1e-3);
    }

    [Fact]
    public void Only_the_last_move_can_be_paused_and_only_the_last_wait_is_kept()
    {
        var other = new SceneObject("Other");
        effects.MoveToPos(other, Vector3.UnitX, 1, () => { });
        effects.MoveToPosY(target, 7, 1, callback: null, delay: 0.5f);
        effects.WaitTime(0.1f, CallBack);
        // This wait replaces the one before it, which is why a single callback is expected at the
        // end.
        effects.WaitTime(0.2f, CallBack);
        host.Run(0.75);
        effects.PauseSequence();
        host.Run(1);
        // The delayed move has run for 0.25 s of its 1 s: 5 + 2 × 0.25 = 5.5. The full second
        // spent paused has not moved it on.
        Assert.Equal(5.5, target.Position.Y, 1e-3);

        effects.PlaySequence();
        host.Run(1);
        Assert.Equal((Vector3.UnitX, new Vector3(3, 7, 0), 1), (other.Position, target.Position, callbacks));
    }

    [Fact]
    public void A_closed_button_is_whole_again_for_its_next_show_and_a_star_never_ends()
    {
        effects.StarEffect(new SceneObject("Star"), [Vector3.UnitY, Vector3.One], CallBack);
        effects.CloseButton(target, CallBack, wait: 1);
        host.Run(1.35);
        // The button is caught while it is shrinking, to show that the full size below has really
        // been restored.
        Assert.Equal(0.6, target.LocalScale.X, 1e-3);

        host.Run(5);
        // The single callback is the button's. The star has been given the same one and has not
        // called it.
        Assert.Equal((Vector3.One, 1), (target.LocalScale, callbacks));
    }

    private void CallBack() => callbacks++;
}
