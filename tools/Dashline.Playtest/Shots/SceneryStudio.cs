/*
 * Builds a themed arena with walls, props and a camera in a headless host, without a level or its
 * rules. The constructor does the building; callers then add exhibits through Place and Stand, run
 * the Host and point the camera with Aim. Disposing the studio disposes the host.
 */
using Dashline.Content;
using Dashline.Content.Figures;
using Dashline.Content.Scenery;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>An arena and a camera, for looking at scenery and effects without playing a level.</summary>
internal sealed class SceneryStudio : IDisposable
{
    /// <summary>
    /// The right side is cut in to x 3 between y -2 and 2, and one corner is slanted, so the
    /// arena's edge shows inner corners and a diagonal too.
    /// </summary>
    private static readonly Vector2[] notchedOutline =
    [
        new(-5.5f, -10),
        new(5.5f, -10),
        new(5.5f, -2),
        new(3, -2),
        new(3, 2),
        new(5.5f, 2),
        new(5.5f, 10),
        new(-3, 10),
        new(-5.5f, 7),
    ];

    private static readonly Vector2[][] walls =
    [
        [new(-4.4f, 3.5f), new(-1.6f, 3.5f), new(-1.6f, 5.5f)],
        [new(1.6f, -4.6f), new(4, -3.8f)],
    ];

    private static readonly Vector2[] propSpots =
    [
        new(4.5f, 9),
        new(-4.6f, 6),
        new(-4.5f, -9),
        new(4.5f, -9),
        new(4.5f, 3),
    ];

    private readonly SceneObject camera;

    public SceneryStudio(Theme theme)
    {
        camera = new SceneObject("Camera").Add(new Camera { IsMain = true }).Object;
        // Zip stops at the shorter list: with five spots, a theme's sixth prop would be left out.
        var props = theme.Props.Values.Zip(propSpots, (prop, spot) => new PlacedProp(prop, spot));
        Arena.Build(null, theme, notchedOutline, walls, props);
    }

    public HeadlessHost Host { get; } = new(GameContent.Catalog());

    public static SceneObject Place(float x, float z) => new("Exhibit") { Position = new Vector3(x, 0, z) };

    /// <summary>A turn of 180 faces the camera.</summary>
    public static Figure Stand(Costume costume, SceneObject owner, float turn)
    {
        // Replaces any rotation the owner had, but leaves its position alone.
        owner.Rotation = Rotations.Euler(0, turn, 0);
        return Figure.Build(owner, costume with { WearsSkins = false });
    }

    public void Aim(Vector3 target, float pitch, float distance)
    {
        camera.Rotation = Rotations.Euler(pitch, 0, 0);
        camera.Position = target - camera.Forward * distance;
    }

    public void Dispose() => Host.Dispose();
}
