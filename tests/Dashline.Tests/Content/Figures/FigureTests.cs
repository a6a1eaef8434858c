/*
 * Checks figures, skins, clips and the clip reader against limits that the content must keep.
 * Costumes supply the designs and moves, ClipLibrary the sampled clips, and Figure.Build puts a
 * costume on an object so that a headless host can animate it. The tests of clip turns and of
 * sinking figures gather their faults first and fail once with the whole list, so one run names
 * every offender.
 */
using Dashline.Content;
using Dashline.Content.Clips;
using Dashline.Content.Figures;
using Dashline.Content.Figures.Wardrobe;
using Dashline.Content.Files;
using Dashline.Game.Data;

namespace Dashline.Tests.Content.Figures;

public sealed class FigureTests
{
    private static readonly Costume[] cast =
    [
        Costumes.Hero,
        Costumes.Brawler,
        Costumes.Gunner,
        Costumes.Brute,
        Costumes.Hostage,
        Costumes.Fighter(),
        .. Costumes.BadGuys,
    ];

    [Fact]
    public void Every_design_is_fully_weighted_and_within_what_a_level_can_afford_to_draw()
    {
        Assert.All(
            cast.Select(costume => costume.Design).Union(Skins.All),
            design =>
            {
                var (mesh, material, _) = design[Detail.Level];
                // Three indices make a triangle, so this allows 1,500 to 3,500 triangles.
                Assert.InRange(mesh.Indices.Length / 3, 1500, 3500);
                Assert.InRange(material.Patches.Count, 1, Material.MostPatches);
                Assert.Equal(mesh.Vertices.Length, mesh.Skinning!.Weights.Length);
                // Shares must add up to 1, to three decimals, or blending would pull the vertex
                // towards the origin or push it away.
                Assert.All(mesh.Skinning.Weights, weights => Assert.Equal(1, Vector4.Sum(weights.Shares), 3));
            }
        );
    }

    [Theory]
    [InlineData(Detail.Level)]
    [InlineData(Detail.Fine)]
    public void Each_skin_is_worn_in_its_wearers_detail_and_has_a_card_of_the_same_character(Detail detail)
    {
        using var host = new HeadlessHost(GameContent.Catalog());
        var wearer = Figure.Build(new SceneObject("Wearer"), Costumes.Hero, detail).Animator.Object;
        var loader = LoadResourcesController.Instance;

        // A skin's place in Skins.All is the id that the loader goes by, so the order matters.
        foreach (var (id, skin) in Skins.All.Index())
        {
            var worn = loader.LoadSkinMeshConfig().skinMeshes[id].skinnedMeshRenderer.Create(wearer);
            host.Step();

            Assert.Same(skin[detail].Mesh, worn.Get<SkinnedMeshView>().Mesh);
            var card = Assert.IsType<Portrait>(loader.LoadSpriteSkin(id));
            Assert.Same(skin[Detail.Fine].Mesh, Assert.Single(card.MakeParts()).Mesh);
        }
    }

    [Fact]
    public void No_clip_flips_a_bone_between_two_samples_or_jumps_as_it_loops()
    {
        // A quaternion and its negative are the same turn, hence Abs. Min keeps rounding from
        // pushing Acos out of its range, and the negated comparison counts NaN as a fault. A
        // cosine of 0.9 is a turn of 52 degrees and passes, 0.8 is 74 and fails. In a looping
        // track of 30 samples, step 29 leads from the last sample back to the first and must stay
        // under 1 degree, not 65.
        var faults =
            from path in ClipLibrary.Paths
            let clip = ClipLibrary.Get(path)
            from track in clip.Tracks
            let poses = clip.Loops ? track.Samples.Append(track.Samples[0]) : track.Samples
            from step in poses.Zip(poses.Skip(1)).Index()
            let cosine = MathF.Abs(Quaternion.Dot(step.Item.First.Rotation, step.Item.Second.Rotation))
            let degrees = float.RadiansToDegrees(2 * MathF.Acos(Math.Min(cosine, 1)))
            where !(degrees < (step.Index == track.Samples.Length - 1 ? 1 : 65))
            select $"{path} {track.Target} turns {degrees:0} at sample {step.Index}";

        Assert.False(faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void No_move_sinks_a_figure_into_the_floor()
    {
        using var host = new HeadlessHost();
        List<string> faults = [];
        foreach (var costume in cast)
        foreach (var state in costume.Moves()[0].States.Where(state => state.Name != "Carried"))
        {
            var figure = Figure.Build(new SceneObject("Figure"), costume);
            figure.Animator.Play(state.Name);
            // Fits one pass of the clip into 20 frames: a clip of length 1 at 60 frames a second
            // plays at speed 3.
            figure.Animator.Speed = state.Clip.Length * host.FrameRate / 20;
            var lowest = Enumerable.Range(0, 20).Min(_ => LowestPointAfterAFrame(figure));
            if (lowest < -0.1f)
                faults.Add($"{costume.Design.Name} {state.Name} reaches {lowest:0.00}");
            figure.Animator.Object.DestroyNow();
        }

        Assert.False(faults.Any(), string.Join('\n', faults));

        float LowestPointAfterAFrame(Figure figure)
        {
            host.Step();
            var skinning = figure.View.Mesh.Skinning!;
            // The left factor applies first: from the mesh into the bone's space, then by the bone
            // into the world.
            Matrix4x4[] poses = [.. figure.Bones.Zip(skinning.MeshToBone, (bone, toBone) => toBone * bone.ToWorld)];
            return figure
                .View.Mesh.Vertices.Zip(skinning.Weights, (vertex, weights) => Height(vertex.Position, weights))
                .Min();

            // Blends the heights that the vertex would have under each of its four bones, by their
            // shares.
            float Height(Vector3 point, BoneWeights weights) =>
                Enumerable
                    .Range(0, 4)
                    .Sum(i => weights.Shares[i] * Vector3.Transform(point, poses[(int)weights.Bones[i]]).Y);
        }
    }

    [Theory]
    [InlineData("""[{ "at": 0, "hnadL": [0, 0, 0] }]""", "clips.wave.poses[0].hnadL: \"hnadL\" is not one of")]
    [InlineData("""[{ "at": 0, "like": "gaurd" }]""", "clips.wave.poses[0].like: \"gaurd\" is not one of guard")]
    [InlineData("""[{ "at": 0.5 }, { "at": 0.2 }]""", "clips.wave.poses[1].at: expected a later time")]
    [InlineData("""[{ "at": 0 }], "events": { "Shoot": 2 }""", "clips.wave.events.Shoot: 2 is not between 0 and 1")]
    public void A_broken_clip_is_reported_with_its_place(string poses, string expected)
    {
        // The last case goes on after its array, so that its events land beside poses in the clip.
        var json = $$"""{ "stances": { "guard": {} }, "clips": { "wave": { "length": 1, "poses": {{poses}} } } }""";

        var problem = Assert.Throws<ContentException>(() => ClipFile.Read(ContentNode.Parse("clips/test.json", json)));

        Assert.StartsWith($"content/clips/test.json: {expected}", problem.Message);
    }
}
