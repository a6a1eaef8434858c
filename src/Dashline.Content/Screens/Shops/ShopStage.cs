using Dashline.Content.Figures;

namespace Dashline.Content.Screens.Shops;

/// <summary>
/// What the shops' two stages have in common. Each lies on a layer of its own, which only its own camera sees, and
/// shows at the top of its window.
/// </summary>
internal sealed class ShopStage : Component
{
    public static readonly Vector2 PictureSize = new(Display.Width, 920);

    private LivePicture? picture;

    public required Camera Camera { get; init; }

    public LivePicture Picture => picture ??= new LivePicture(Object.Name, PictureSize, Camera);

    public static SceneObject Begin(string name, Sky sky)
    {
        var stage = new SceneObject(name) { Layer = Layers.Named(name) };
        stage.Add(sky);
        return stage;
    }

    public static Figure AddModel(SceneObject stage, float turn, out SceneObject model)
    {
        model = new SceneObject("Model", stage) { LocalRotation = Rotations.Euler(0, turn, 0) };
        return Figure.Build(model, Costumes.Hero, Detail.Fine);
    }

    /// <summary>Mounts the stage's camera on <paramref name="mount"/>, in whose space both points are given.</summary>
    public static SceneObject AddCamera(SceneObject mount, Vector3 from, Vector3 lookingAt, float fieldOfView)
    {
        var eye = new SceneObject("Camera", mount)
        {
            LocalPosition = from,
            LocalRotation = Rotations.LookAlong(lookingAt - from),
        };
        mount.Root.Add(
            new ShopStage { Camera = eye.Add(new Camera { Sees = mount.Layer, FieldOfView = fieldOfView }) }
        );
        return eye;
    }
}
