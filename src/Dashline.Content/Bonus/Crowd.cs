/*
 * Packs the onlookers into up to four meshes and bounces each mesh as a whole. Build deals the
 * seats out in turn, so neighbours in a row land in different groups, and OnAnimate moves the
 * groups. Cheer sets how long the hops stay high.
 */
using Dashline.Content.Shapes;

namespace Dashline.Content.Bonus;

/// <summary>Onlookers who bob, and leap when there is something to cheer. They are a few meshes that move out of step.</summary>
internal sealed class Crowd : Component
{
    private const int Groups = 4;
    private const float HopsPerSecond = 2.2f;
    private const float CalmHop = 0.06f;
    private const float WildHop = 0.3f;

    private static readonly string[] fans = ["fan", "cheeringFan", "fan", "wavingFan", "cheeringFan"];

    private float time;
    private float cheerLeft;

    public static Crowd Build(SceneObject stage, IEnumerable<Vector3> seats, string[] colors)
    {
        var crowd = new SceneObject(nameof(Crowd), stage);
        foreach (var group in seats.Index().GroupBy(seat => seat.Index % Groups))
        {
            var mesh = new MeshBuilder();
            foreach (var (i, seat) in group)
            {
                var towardsTheMiddle = new Vector3(0, seat.X * 7, i % 3 * 5 - 5);
                // Steps of 3 reach each color as long as the length of the list is no multiple of
                // 3: with 7 they go 0, 3, 6, 2 and so on.
                var color = Color.Hex(colors[i * 3 % colors.Length]);
                mesh.Add(StageProps.Models[fans[i % fans.Length]], color, seat, towardsTheMiddle);
            }
            new SceneObject("Fans", crowd).Add(
                new MeshView(mesh.Build(), Material.Matte) { Shadow = ShadowCasting.None }
            );
        }
        return crowd.Add<Crowd>();
    }

    /// <summary>
    /// The longer cheer wins, so a blow does not cut a roar short.
    /// </summary>
    public void Cheer(float seconds) => cheerLeft = Math.Max(cheerLeft, seconds);

    protected override void OnAnimate()
    {
        time += Clock.Delta;
        cheerLeft -= Clock.Delta;
        // A cheer fades over its last second, so one of 0.7 seconds starts at about 0.06 + 0.24 *
        // 0.7 = 0.23 and does not reach the full height.
        var hop = float.Lerp(CalmHop, WildHop, Math.Clamp(cheerLeft, 0, 1));
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].LocalPosition =
                Vector3.UnitY * hop * Math.Abs(float.SinPi(time * HopsPerSecond + i * 0.37f));
    }
}
