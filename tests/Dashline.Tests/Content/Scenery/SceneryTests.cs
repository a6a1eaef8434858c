/*
 * Builds arenas, switches and spike beds under a headless host and judges them by their meshes and
 * lines instead of by pictures. The arena tests share one floor and measure triangle counts and
 * the tops of walls. The switch test moves the built parts by hand and steps the host so that
 * their looks can follow. Mistakes in models need no host: they go from parsed text straight to
 * the reader.
 */
using Dashline.Content.Files;
using Dashline.Content.Scenery;
using Dashline.Content.Shapes;
using Dashline.Engine.Effects;

namespace Dashline.Tests.Content.Scenery;

public sealed class SceneryTests
{
    private const int TriangleBudget = 8000;

    private static readonly Vector2[] largestFloor = Outline.Rectangle(new Vector2(13, 24));

    public static TheoryData<string> ThemeNames => [.. Themes.All.Keys];

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void A_large_arena_with_six_walls_and_every_prop_keeps_to_the_triangle_budget(string name)
    {
        using var host = new HeadlessHost();
        var theme = Themes.Named(name);
        var walls = Enumerable.Range(0, 6).Select(z => new Vector2[] { new(-3, z), new(3, z) });

        // The props all stand at the same default place, since overlapping changes nothing in a
        // sum of triangles.
        var arena = Arena.Build(
            null,
            theme,
            largestFloor,
            walls,
            theme.Props.Values.Select(prop => new PlacedProp(prop, default))
        );
        host.Step();

        // Three indices make one triangle. The lower bound of 1 keeps an arena that built no
        // meshes from passing as a cheap one.
        Assert.InRange(arena.FindInChildren<MeshView>().Sum(view => view.Mesh.Indices.Length / 3), 1, TriangleBudget);
        Assert.All(theme.Props.Values, prop => Assert.InRange(prop.Radius, 0.3, 0.8));
    }

    /// <summary>
    /// The numbers are pairs of plan coordinates. The pillar is a single point, the zigzag repeats
    /// (0, 0), and the pen ends where it began.
    /// </summary>
    [Theory]
    [InlineData("pillar", new float[] { 1, 1 })]
    [InlineData("zigzag", new float[] { -4, 0, 0, 0, 0, 0, 0, 3, 3, 5, 5, 1 })]
    [InlineData("pen", new float[] { 0, 0, 4, 0, 4, 4, 0, 4, 0, 0 })]
    public void A_wall_has_a_top_all_along_its_line_and_nowhere_else(string shape, float[] coordinates)
    {
        using var host = new HeadlessHost();
        Vector2[] line = [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

        var blocks = Arena
            .Build(null, Themes.Named("sky"), largestFloor, [line], [])
            .FindChild("Blocks")!
            .Get<MeshView>()
            .Mesh;

        var tops = blocks
            .Indices.Select(index => blocks.Vertices[index].Position)
            .Chunk(3)
            .Where(triangle => triangle.All(corner => corner.Y > Arena.WallHeight - 0.001f))
            .ToList();
        // Corners and the midpoints between them are tried. A pillar has no second point, so the
        // zip is empty and only the point itself is left.
        var along = line.Concat(line.Zip(line.Skip(1), (start, end) => (start + end) / 2));
        // The small nudge keeps a point off the edges between triangles, where the strict
        // comparison would count it as inside neither.
        Assert.All(
            along,
            point => Assert.True(IsCovered(point + new Vector2(0.01f, 0.02f)), $"{shape} is open at {point}")
        );
        // For the pen this is the middle of the enclosed square, which would be covered if the
        // closed line were filled in.
        Assert.False(IsCovered(new Vector2(2, 2)));

        // A point is inside when it lies on the inner side of all three edges. Only the Y of the
        // cross product is read, so heights do not matter, and a top that faces down covers
        // nothing.
        bool IsCovered(Vector2 point) =>
            tops.Any(corners =>
                Enumerable
                    .Range(0, 3)
                    .All(i => Vector3.Cross(corners[(i + 1) % 3] - corners[i], point.AtHeight(1) - corners[i]).Y > 0)
            );
    }

    [Fact]
    public void A_thrown_switch_goes_dead_and_its_sunken_spikes_do_not_show_under_the_slab()
    {
        using var host = new HeadlessHost();
        var (bed, pad) = (new SceneObject("Bed") { Position = new Vector3(3, 0, 5) }, new SceneObject("Switch"));
        var spikes = ObjectLooks.SpikeBed(bed, new Vector2(3, 2));
        var lever = ObjectLooks.Switch(pad, bed.Position, new Vector2(3, 2));
        host.Step(2);
        var cable = pad.FindInChildren<LineView>().Single();
        // Read before the lever moves, as the later comparison needs the colour of the live cable.
        var liveColor = cable.StartColor;
        Assert.Equal(bed.Position.OnPlan(), cable[^1].OnPlan());
        Assert.True(spikes.Get<MeshView>().IsRunning);

        lever.LocalRotation *= Rotations.Euler(0, 0, 80);
        spikes.LocalPosition -= Vector3.UnitY * 2.5f;
        host.Step();

        Assert.NotEqual(liveColor, cable.StartColor);
        Assert.False(spikes.Get<MeshView>().IsRunning);
    }

    [Theory]
    [InlineData("""{ "shape": "sphere", "radios": 1 }""", "hat[0].radios")]
    [InlineData("""{ "model": "brim" }""", "hat[0].model")]
    [InlineData("""{ "shape": "lathe", "profile": [[1]] }""", "hat[0].profile[0]")]
    public void A_mistake_in_a_model_is_reported_with_its_place(string part, string place)
    {
        var models = ContentNode.Parse("models/hats.json", $$"""{ "hat": [{{part}}] }""");

        var mistake = Assert.Throws<ContentException>(() => ModelReader.ReadAll(models));

        Assert.StartsWith($"content/models/hats.json: {place}: ", mistake.Message);
    }
}
