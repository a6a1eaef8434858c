using Dashline.Content.Effects;
using Dashline.Content.Files;
using Dashline.Content.Shapes;
using Dashline.Engine.Effects;

namespace Dashline.Content.Scenery;

/// <summary>
/// How the things in a level look, from content/models/objects.json. Each is added under an object that stands on the
/// floor, and has no colliders.
/// </summary>
public static class ObjectLooks
{
    /// <summary>The height of the middle of a pickup or a spiked ball.</summary>
    public const float HoverHeight = 0.7f;

    private const float SpikeSpacing = 0.68f;
    private const float BedHeight = 0.08f;
    private const float FrameWidth = 0.2f;

    /// <summary>Half of the throw, so that the lever leans as far to the left afterwards as to the right before.</summary>
    private const float LeverLean = -40;

    private static readonly Color frameColor = Color.Hex("FFB62E");
    private static readonly Color bedColor = Color.Hex("453A94");

    private static readonly Lazy<Dictionary<string, Mesh>> models = new(() =>
        ModelReader.ReadAll(ContentFolder.ReadJson("models/objects.json"))
    );

    internal static IReadOnlyDictionary<string, Mesh> Models => models.Value;

    public static void Energy(SceneObject pickup)
    {
        var orb = AddModel(pickup, "energy", Vector3.UnitY * HoverHeight);
        orb.Add(
            new IdleMotion
            {
                Bob = 0.12f,
                Pulse = 0.04f,
                Period = 1.6f,
            }
        );
        orb.Add(
            new SpriteView
            {
                Picture = ContentFolder.Art("effects/glow"),
                Color = Color.Hex("4FC8FFC0"),
                Size = new Vector2(1.8f),
            }
        );
        orb.Add(
            new SpriteView
            {
                Picture = ContentFolder.Art("effects/bolt"),
                Size = new Vector2(0.68f),
                TowardsEye = 0.5f,
                Order = 1,
            }
        );
        orb.AddEffect("effects/energy-twinkle");
    }

    public static void SpikedBall(SceneObject ball)
    {
        AddModel(ball, "spikedBall", Vector3.UnitY * HoverHeight)
            .Add(
                new IdleMotion
                {
                    Bob = 0.06f,
                    Spin = 50,
                    Rock = new Vector3(10, 0, 10),
                    Period = 2.4f,
                }
            );
        ball.AddEffect("effects/hazard-pulse");
    }

    /// <summary>Returns the spikes, which sink when the bed is disarmed.</summary>
    public static SceneObject SpikeBed(SceneObject bed, Vector2 size)
    {
        var edge = Outline.Rounded(Outline.Rectangle(size), 0.3f, stepsPerQuarter: 3);
        var frame = Solids.Loft(
            edge,
            [new(0, 0), new(0, 0.12f), new(-0.06f, 0.18f), new(0.05f - FrameWidth, 0.18f), new(-FrameWidth, BedHeight)],
            Lids.None
        );
        var plate = new MeshBuilder()
            .Add(frame, frameColor)
            .Add(Solids.Loft(edge, [new Ring(-FrameWidth, BedHeight)], Lids.Top), bedColor);

        var spikes = new MeshBuilder();
        var room = size - new Vector2(2 * FrameWidth);
        var counts = Vector2.Max(Vector2.One, Vector2.Round(room / SpikeSpacing));
        for (var column = 0; column < counts.X; column++)
        for (var row = 0; row < counts.Y; row++)
        {
            var at = (room * (new Vector2(column + 0.5f, row + 0.5f) / counts) - room / 2).AtHeight(BedHeight);
            plate.Add(Models["spikeHole"], Color.White, at);
            spikes.Add(Models["spike"], Color.White, at);
        }

        new SceneObject("Bed", bed).Add(new MeshView(plate.Build(), Material.Matte) { Shadow = ShadowCasting.Still });
        var spike = new SceneObject("Spikes", bed);
        spike.Add(new HiddenOnceSunk(spike.Add(new MeshView(spikes.Build().WithFillLight(), Material.Glossy))));
        return spike;
    }

    /// <summary>Returns the lever, which is thrown by turning it 80° about z. A cable runs to the bed that it disarms.</summary>
    public static SceneObject Switch(SceneObject pad, Vector3 bedPosition, Vector2 bedSize)
    {
        AddModel(pad, "switchBase", Vector3.Zero, ShadowCasting.Still);
        var lever = AddModel(pad, "switchLever", new Vector3(0, 0.22f, 0));
        lever.LocalRotation = Rotations.Euler(0, 0, LeverLean);
        new SceneObject("Cable", pad).Add(
            new SwitchCable(lever, bedPosition.OnPlan(), bedSize, pad.AddEffect("effects/switch-pulse"))
        );
        return lever;
    }

    public static void Goal(SceneObject goal)
    {
        AddModel(goal, "goalPad", Vector3.Zero, ShadowCasting.Still);
        AddModel(goal, "goalFlag", new Vector3(-0.72f, 2.05f, 0.72f))
            .Add(new IdleMotion { Rock = new Vector3(0, 16, 2), Period = 1.5f });
        goal.AddEffect("effects/goal-beacon");
    }

    /// <summary>Centred on its object, unlike the others.</summary>
    public static void Bullet(SceneObject bullet)
    {
        AddModel(bullet, "bullet", Vector3.Zero);
        bullet.Add(
            new SpriteView
            {
                Picture = ContentFolder.Art("effects/shot"),
                Size = new Vector2(1),
                TowardsEye = 0.3f,
                Order = 2,
            }
        );
        bullet.AddEffect("effects/bullet-wake");
    }

    private static SceneObject AddModel(
        SceneObject parent,
        string model,
        Vector3 at,
        ShadowCasting shadow = ShadowCasting.Moving
    )
    {
        var part = new SceneObject(model, parent) { LocalPosition = at };
        part.Add(new MeshView(Models[model], Material.Glossy) { Shadow = shadow });
        return part;
    }

    /// <summary>Spikes sink further than the slab is thick, and would come out underneath.</summary>
    private sealed class HiddenOnceSunk(MeshView spikes) : Component
    {
        protected override void OnAnimate() => spikes.Enabled = Object.LocalPosition.Y > -1.1f;
    }
}
