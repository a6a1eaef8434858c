/*
 * Builds the trail shop's stage and keeps it in step with the running model. The runner moves on
 * through the world, the camera's dolly copies his position, and the track follows in jumps of one
 * whole lap. Kerbs and paving both repeat within a lap, so a jump cannot be seen and a short piece
 * of track serves for any distance. Build connects the parts, and OnAim does the following.
 */
using Dashline.Content.Files;
using Dashline.Content.Scenery;
using Dashline.Content.Shapes;
using Dashline.Game.UI.Shops.Previews;

namespace Dashline.Content.Screens.Shops;

/// <summary>The trail shop's stage: an endless track in the sky, and a camera that keeps pace with the model.</summary>
internal sealed class Racetrack : Component
{
    /// <summary>The length after which the track repeats. A shorter one would seem to run backwards at 30 frames a second.</summary>
    private const float Lap = 4;
    private const float Width = 4;
    /// <summary>
    /// The camera stands ahead of the runner at x = 3.4 and looks back to -1.25, so much more track
    /// is needed behind him than in front.
    /// </summary>
    private const int LapsBehind = 9;
    private const int LapsAhead = 2;

    private static readonly Color[] sky =
    [
        Color.Hex("3F6CF2"),
        Color.Hex("7A7CFA"),
        Color.Hex("C99AF6"),
        Color.Hex("FFC2E4"),
    ];
    private static readonly Mesh mesh = Model();
    /// <summary>
    /// Tiles of half a lap make a light and a dark one fill a lap exactly. Another size would let
    /// the floor flicker at each jump.
    /// </summary>
    private static readonly Material paving = new()
    {
        Tiles = new TilePattern(Color.Hex("F6F4FF"), Color.Hex("DAD7FA"), Color.Hex("CFCCF4"), Lap / 2)
        {
            Origin = new(0, 1),
        },
    };

    public required SceneObject Runner { get; init; }

    public required SceneObject Dolly { get; init; }

    public required SceneObject Track { get; init; }

    /// <summary>
    /// Returns the preview that is added to the model; the Racetrack component goes on the stage
    /// and is given the model as its Runner.
    /// </summary>
    public static ChangeTrailPreview Build()
    {
        var stage = ShopStage.Begin("TrailPreview", new Sky { Gradient = sky, Clouds = [.. Clouds(), .. Wind()] });
        var track = new SceneObject("Track", stage);
        track.Add(new MeshView(mesh, Material.Matte) { Shadow = ShadowCasting.None });
        var dolly = new SceneObject("Dolly", stage);
        var floor = Solids.Box(new Vector3((LapsBehind + LapsAhead) * Lap, 0.2f, Width));
        // The floor is 11 laps or 44 long, and its middle is at (2 - 9) * 4 / 2 = -14, so it
        // covers -36 to 8 just as the kerbs do. Half its thickness of 0.2 puts its surface at
        // height 0.
        new SceneObject("Floor", track) { LocalPosition = new((LapsAhead - LapsBehind) * Lap / 2, -0.1f, 0) }.Add(
            new MeshView(floor, paving) { Shadow = ShadowCasting.None }
        );
        ShopStage.AddCamera(dolly, from: new(3.4f, 2.1f, -8), lookingAt: new(-1.25f, 1.15f, 0), fieldOfView: 29);

        // Turned by 90 to face along X, the axis on which the track is laid and moved.
        var figure = ShopStage.AddModel(stage, turn: 90, out var model);
        stage.Add(
            new Racetrack
            {
                Runner = model,
                Dolly = dolly,
                Track = track,
            }
        );
        return model.Add(
            new ChangeTrailPreview
            {
                targetMesh = figure.View,
                myAnimator = figure.Animator,
                trailParent = figure.TrailParent,
            }
        );
    }

    protected override void OnAim()
    {
        var at = Dolly.Position = Runner.Position;
        // Rounds down to a multiple of the lap: 9.5 gives 8, and -1 gives -4, where cutting off
        // the fraction would give 0. The runner is thus less than one lap past the track's origin,
        // with at least 36 behind him and more than 4 ahead.
        Track.Position = at with { X = MathF.Floor(at.X / Lap) * Lap };
    }

    /// <summary>
    /// Lays kerb stones half a lap long down both edges, from -36 to 8 in the track's own space.
    /// </summary>
    private static Mesh Model()
    {
        var kerb = Solids.Box(new Vector3(Lap / 2, 0.5f, 0.4f), bevel: 0.07f);
        var track = new MeshBuilder();
        for (var piece = -2 * LapsBehind; piece < 2 * LapsAhead; piece++)
        {
            // Two stones of alternating colour make up one lap, which is what hides the jumps. The
            // remainder of an odd negative piece is -1, not 1, so the test is against 0.
            var (x, color) = ((piece + 0.5f) * Lap / 2, piece % 2 == 0 ? Color.White : Color.Hex("8F8AFF"));
            track.Add(kerb, color, at: new(x, -0.13f, Width / 2)).Add(kerb, color, at: new(x, -0.13f, -Width / 2));
        }
        return track.Build().WithFillLight();
    }

    // The bigger a cloud, the nearer it is and the faster it goes by.
    private static IEnumerable<Cloud> Clouds() =>
        new (string Name, float X, float Y, float Scale)[]
        {
            ("long-cloud", 150, 690, 0.7f),
            ("cloud", 820, 630, 0.7f),
            ("long-cloud", 560, 440, 1.5f),
            ("cloud", 80, 400, 1.6f),
            ("cloud", 1000, 360, 2),
        }.Select(cloud => new Cloud(
            ContentFolder.Art($"sky/{cloud.Name}"),
            new Vector2(cloud.X, cloud.Y),
            cloud.Scale,
            Speed: -260 * cloud.Scale,
            Color.White.WithAlpha(0.2f)
        ));

    private static IEnumerable<Cloud> Wind() =>
        Enumerable
            .Range(0, 7)
            .Select(line => new Cloud(
                ContentFolder.Art("shops/wind"),
                new Vector2(line * 470, 380 + line * 62),
                Scale: 0.7f + line % 3 * 0.3f,
                Speed: -2100 - line * 370 % 1100,
                Color.White.WithAlpha(0.55f)
            ));
}
