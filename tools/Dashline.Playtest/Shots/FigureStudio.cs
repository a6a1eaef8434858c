/*
 * Sets up a headless host with a camera, a sky and a tiled floor, on which figures can be placed
 * and cleared away again. Add records the owner of each figure in the cast, and Clear destroys
 * just those, so the camera and floor serve for picture after picture. Disposing the studio
 * disposes the host.
 */
using Dashline.Content.Figures;
using Dashline.Content.Shapes;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Shots;

/// <summary>A tiled floor and a camera, for looking at figures one at a time.</summary>
internal sealed class FigureStudio : IDisposable
{
    private readonly SceneObject camera;
    private readonly List<SceneObject> cast = [];

    public FigureStudio()
    {
        camera = new SceneObject("Camera");
        camera.Add(new Camera { IsMain = true });
        camera.Add(new Sky { Gradient = [Color.Hex("4FC0FF"), Color.Hex("8A78F8")] });
        var slab = new MeshBuilder().Add(Solids.Box(new Vector3(9, 1, 12)), Color.White, new Vector3(0, -0.5f, 0));
        var tiles = new TilePattern(Color.Hex("F6F4FF"), Color.Hex("E7E5FC"), Color.Hex("D8D6F6"), 1.2f);
        new SceneObject("Floor").Add(
            new MeshView(slab.Build(), new Material { Tiles = tiles }) { Shadow = ShadowCasting.Still }
        );
    }

    /// <summary>
    /// Being an initializer, this runs before the constructor body, so the host exists when the
    /// first scene object is made.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    /// <summary>Puts a figure on the floor. A turn of 180 faces the camera.</summary>
    public Figure Add(Costume costume, Detail detail, float turn, Vector2 at = default)
    {
        var owner = new SceneObject(costume.Design.Name)
        {
            Position = at.AtHeight(),
            Rotation = Rotations.Euler(0, turn, 0),
        };
        cast.Add(owner);
        return Figure.Build(owner, costume with { WearsSkins = false }, detail);
    }

    public void Clear()
    {
        cast.ForEach(owner => owner.DestroyNow());
        cast.Clear();
    }

    public void Aim(Vector3 target, float pitch, float distance)
    {
        camera.Rotation = Rotations.Euler(pitch, 0, 0);
        // The rotation has to be set first, because Forward follows from it; the camera then backs
        // away from the target along its own line of sight.
        camera.Position = target - camera.Forward * distance;
    }

    public void Dispose() => Host.Dispose();
}
