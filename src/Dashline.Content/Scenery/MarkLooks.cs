using Dashline.Content.Effects;
using Dashline.Content.Files;
using Dashline.Engine.Effects;

namespace Dashline.Content.Scenery;

/// <summary>The signs that guide the player: rings, warnings, the path and the hint.</summary>
public static class MarkLooks
{
    /// <summary>Marks on the floor lie under the hint, the hint under the path, and all of them under other effects.</summary>
    internal const int FloorOrder = -3;

    public static Color PathColor { get; } = Color.Hex("08BFAE");

    public static Color PathWarningColor { get; } = Color.Hex("FF4D5E");

    /// <summary>A ring on the floor, on a child of its own.</summary>
    public static SpriteView Ring(SceneObject parent, float radius, Color color) =>
        new SceneObject("Ring", parent) { LocalPosition = new Vector3(0, 0.03f, 0) }.Add(
            new SpriteView
            {
                Picture = ContentFolder.Art("marks/ring"),
                Size = new Vector2(radius * 2),
                Color = color,
                LiesFlat = true,
                Order = FloorOrder,
            }
        );

    /// <summary>The mark that pops up over a gunner's head when it is played.</summary>
    public static ParticleEmitter Warning(SceneObject parent, float height)
    {
        var mark = (ParticleEmitter)EffectFile.Layers("effects/warning")[0].AddTo(parent, playsWhenEnabled: false);
        mark.Object.LocalPosition = Vector3.UnitY * height;
        return mark;
    }

    public static LineView PathLine(SceneObject owner) =>
        AddLine(owner, "marks/path", 0.66f, PathColor, FloorOrder + 2);

    /// <summary>A line of arrows, with a hand that points at its last point.</summary>
    public static LineView HintLine(SceneObject owner)
    {
        var line = AddLine(owner, "marks/hint", 0.62f, Color.White, FloorOrder + 1);
        var hand = new SceneObject("Hand", owner);
        hand.Add(
            new SpriteView
            {
                Picture = ContentFolder.Art("marks/hand"),
                Size = new Vector2(2.3f),
                Pivot = new Vector2(0.2f, 0.8f),
                IsAlwaysInFront = true,
                Order = 20,
            }
        );
        hand.Add(new LineFollower(line));
        return line;
    }

    private static LineView AddLine(SceneObject owner, string picture, float width, Color color, int order) =>
        owner.Add(
            new LineView
            {
                Picture = ContentFolder.Art(picture),
                RepeatsPicture = true,
                Width = width,
                StartColor = color,
                EndColor = color,
                CapVertices = 5,
                CornerVertices = 4,
                Order = order,
            }
        );

    private sealed class LineFollower(LineView line) : Component
    {
        protected override void OnEffects()
        {
            if (line.Count > 0)
                Object.Position = line[^1];
        }
    }
}
