using Dashline.Engine.Effects;

namespace Dashline.Game.UI.Effects;

public sealed partial class EffectTween
{
    // Where coins land and sparkle, beside the target's centre: on the icon at the left of a gold counter.
    private static readonly Vector3 landingOffset = new(-0.7f, 0, 0);
    private static readonly Vector3 sparkleOffset = new(-0.65f, 0, 0);

    /// <summary>Played each time a coin arrives.</summary>
    public required ParticleEmitter coinEffect;

    // Its own generator, so that a decoration never changes what the game draws next.
    private readonly Random scatter = new(GameRun.Current.Setup.Seed);

    /// <summary>Flies pooled coins to a target, in one burst or one by one. Only the staggered form calls back.</summary>
    public void SpawnCoinReward(
        bool isStaggered,
        Template coin,
        Vector3 start,
        SceneObject target,
        int number,
        Action? callback
    )
    {
        coinEffect.Object.Position = target.Position + sparkleOffset;
        if (isStaggered)
            Begin(Stream(coin, start, target, number, callback));
        else
            Burst(coin, start, target, number);
    }

    private static SceneObject TakeCoin(Template template, Vector3 position, float scale)
    {
        var coin = EffectPool.Take(template, position, Quaternion.Identity);
        coin.LocalScale = new Vector3(scale);
        return coin;
    }

    private void Burst(Template template, Vector3 start, SceneObject target, int number)
    {
        for (var k = 0; k < number; k++)
        {
            var coin = TakeCoin(template, start, float.Lerp(0.5f, 0.8f, scatter.NextSingle()));
            var (y, x) = MathF.SinCos(MathF.Tau * scatter.NextSingle());
            var spot = new Vector2(start.X, start.Y) + new Vector2(x, y) * MathF.Sqrt(scatter.NextSingle());
            var hop = Play(coin, null, Linear(coin.MoveTo(new Vector3(spot, 0), 0.1f)));
            FlyHome(hop.Rest(0.2f + 0.05f * k), coin, target, 0.75f);
        }
    }

    private IEnumerable<Wait> Stream(Template template, Vector3 start, SceneObject target, int number, Action? callback)
    {
        for (var k = 0; k < number; k++)
        {
            yield return Wait.Seconds(0.075f);
            var coin = TakeCoin(template, start, 0.8f);
            FlyHome(Play(coin, null), coin, target, 1);
        }
        yield return Wait.Seconds(1.25f);
        callback?.Invoke();
    }

    private void FlyHome(TweenSequence flight, SceneObject coin, SceneObject target, float time) =>
        flight
            .Next(Linear(coin.MoveTo(target.Position + landingOffset, time)))
            .Alongside(Linear(coin.ScaleTo(0.1f, time)))
            .Then(() =>
            {
                EffectPool.Return(coin);
                coinEffect.Play();
                EffectTarget(target);
            });
}
