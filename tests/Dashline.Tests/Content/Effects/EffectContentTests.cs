/*
 * Checks the game's effects and trails by running them in a headless host. The first test plays
 * each template until it has destroyed itself, and the second drives each configured trail along
 * two routes and measures the quads drawn. Both read the state between frames.
 */
using Dashline.Content;
using Dashline.Content.Effects;
using Dashline.Engine.Effects;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Tests.Engine.Effects;

namespace Dashline.Tests.Content.Effects;

public sealed class EffectContentTests
{
    /// <summary>
    /// Takes the names by reflection, so a property added to EffectTemplates is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> EffectNames =>
        [.. typeof(EffectTemplates).GetProperties().Select(effect => effect.Name)];

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_plays_every_layer_to_its_end_and_then_clears_itself_away(string name)
    {
        using var host = new HeadlessHost(GameContent.Catalog());
        var effect = ((Template)typeof(EffectTemplates).GetProperty(name)!.GetValue(null)!).Create();
        var layers = effect.FindInChildren<ParticleEmitter>().ToList();
        HashSet<ParticleEmitter> seen = [];
        var lastCount = 0;

        host.RunUntil(
            () =>
            {
                // Stops before the counts are taken, so lastCount keeps the figure from the last
                // look at the living effect: zero means that no particle was cut off.
                if (effect.IsDestroyed)
                    return true;
                seen.UnionWith(layers.Where(layer => layer.Count > 0));
                lastCount = layers.Sum(layer => layer.Count);
                return false;
            },
            withinSeconds: 4
        );

        Assert.Equal(layers.Count, seen.Count);
        Assert.Equal(0, lastCount);
    }

    [Fact]
    public void Every_trail_streams_behind_a_runner_and_shows_nothing_on_one_who_dances_on_the_spot()
    {
        using var host = new HeadlessHost(GameContent.Catalog());
        var rows = AssetCatalog
            .Load<TrailDataConfig>(ResourcesFolderPath.FOLDER_CONFIGURATION + "TrailDataConfig")!
            .trailData;
        Assert.Distinct(rows.Select(row => row.id));

        Assert.All(
            rows,
            row =>
            {
                var trail = row.trailObject.Create();
                Move(trail, seconds => new Vector3(20 * seconds, 1, 0));
                // At a third of a unit a frame the trail ends at about x = 19.7, and its rearmost
                // corner must lie 3 to 20 units behind that.
                Assert.InRange(Drawn(trail).Min(corner => corner.Position.X) - trail.Position.X, -20, -3);

                host.Run(seconds: 2);
                var spot = trail.Position;
                // Sways by at most 0.2 units sideways and 0.1 up, after a rest in which the old
                // streak can fade.
                Move(trail, seconds => spot + new Vector3(0.2f, 0.1f, 0) * MathF.Sin(seconds * 12));
                Assert.Empty(Drawn(trail));
            }
        );

        void Move(SceneObject trail, Func<float, Vector3> route)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                trail.Position = route(frame / 60f);
                host.Step();
            }
        }

        static IEnumerable<QuadCorner> Drawn(SceneObject trail) =>
            trail.FindInChildren<EffectView>().SelectMany(DrawnQuads.Of);
    }
}
