/*
 * Builds the stage behind the skin shop's live picture and returns the preview component that sits
 * on the model. The camera hangs from a slowly rocking crane, and the sunburst hangs from the
 * camera, so the view swings while the rays stay squarely behind the model. The pedestal and the
 * model are attached to the stage itself and do not swing.
 */
using Dashline.Content.Effects;
using Dashline.Content.Files;
using Dashline.Content.Scenery;
using Dashline.Content.Shapes;
using Dashline.Engine.Effects;
using Dashline.Game.UI.Shops.Previews;

namespace Dashline.Content.Screens.Shops;

/// <summary>The skin shop's stage: the model on a pedestal before a sunburst, and a camera that swings round him.</summary>
internal static class Pedestal
{
    private const int Sides = 48;

    private static readonly Color[] sky =
    [
        Color.Hex("4FB4FF"),
        Color.Hex("6A8CFF"),
        Color.Hex("9478F8"),
        Color.Hex("C583F2"),
    ];

    /// <summary>
    /// Built once and shared by whatever views use it. The lowest solid, at -0.7, is also the
    /// widest, and the fill light is applied to the finished mesh.
    /// </summary>
    private static readonly Mesh mesh = new MeshBuilder()
        .Add(Solids.Cylinder(1.12f, 0.14f, 0.04f, Sides), Color.White, at: new(0, -0.08f, 0))
        .Add(Solids.Cylinder(0.94f, 0.04f, 0.01f, Sides), Color.Hex("B9B2FF"), at: new(0, -0.02f, 0))
        .Add(Solids.Torus(1.1f, 0.06f, Sides), Color.Hex("FFD23E"), at: new(0, -0.15f, 0))
        .Add(Solids.Cylinder(1.08f, 0.3f, 0, Sides), Color.Hex("7F78FF"), at: new(0, -0.3f, 0))
        .Add(Solids.Cylinder(1.42f, 0.6f, 0.06f, Sides), Color.Hex("8F88FF"), at: new(0, -0.7f, 0))
        .Build()
        .WithFillLight();

    public static ChangeSkinPreview Build()
    {
        var stage = ShopStage.Begin("SkinPreview", new Sky { Gradient = sky });
        new SceneObject("Pedestal", stage).Add(new MeshView(mesh, Material.Matte) { Shadow = ShadowCasting.None });

        // The swing shows the tails and packs that a view from the front would hide.
        var crane = new SceneObject("Crane", stage);
        // The crane stands at the stage's origin, so rocking it about Y takes the camera round the
        // model instead of turning it on the spot.
        crane.Add(new IdleMotion { Rock = new Vector3(0, 32, 0), Period = 9 });
        crane.AddEffect("effects/pedestal-sparkle");
        AddSunburst(
            ShopStage.AddCamera(crane, from: new(0, 2.5f, -8), lookingAt: new(0, 1.17f, 0), fieldOfView: 25.5f)
        );

        // A turn of 180 makes the model face the camera, which stands at z = -8.
        var figure = ShopStage.AddModel(stage, turn: 180, out var model);
        return model.Add(new ChangeSkinPreview { targetMesh = figure.View, myAnimator = figure.Animator });
    }

    private static void AddSunburst(SceneObject eye)
    {
        // The wall is 14 in front of the camera, and the model only about 8, so the rays appear
        // behind him. The tilt of -90 stands the flat sprite upright.
        var wall = new SceneObject("Wall", eye)
        {
            LocalPosition = new(0, 0, 14),
            LocalRotation = Rotations.Euler(-90, 0, 0),
        };
        var rays = new SceneObject("Sunburst", wall);
        // The spin has an object of its own below the wall, which leaves the wall's tilt
        // untouched.
        rays.Add(new IdleMotion { Spin = 6 });
        rays.Add(
            new SpriteView
            {
                Picture = ContentFolder.Art("shops/rays"),
                Size = new Vector2(9),
                Color = Color.Hex("FFFBEA"),
                LiesFlat = true,
            }
        );
    }
}
