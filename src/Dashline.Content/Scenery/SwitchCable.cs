using Dashline.Content.Files;
using Dashline.Engine.Effects;

namespace Dashline.Content.Scenery;

/// <summary>The cable from a switch to its spike bed. Current runs along it until the lever is thrown.</summary>
internal sealed class SwitchCable(SceneObject lever, Vector3 bedPosition, SceneObject invitation) : Component
{
    private const float Height = 0.02f;
    private const float PulseSpacing = 0.9f;
    private const float PulsesPerSecond = 1.2f;

    private static readonly Color live = Color.Hex("FFB62E");
    private static readonly Color dead = Color.Hex("B4B0D6A0");

    private LineView line = null!;
    private Quaternion armed;

    protected override void OnStart()
    {
        armed = lever.LocalRotation;
        var (start, end) = (Object.Position with { Y = Height }, bedPosition with { Y = Height });

        // Square bends tell it start a path that somebody drew.
        var bend =
            MathF.Abs(end.X - start.X) > MathF.Abs(end.Z - start.Z)
                ? start with
                {
                    X = end.X,
                }
                : start with
                {
                    Z = end.Z,
                };
        line = Object.Add(
            new LineView
            {
                Picture = ContentFolder.Art("marks/cable"),
                RepeatsPicture = true,
                Width = 0.2f,
                CornerVertices = 4,
                StartColor = live,
                EndColor = live,
                Order = MarkLooks.FloorOrder,
            }
        );
        line.SetPoints([start, bend, end]);
        line.MainTex.Scale = new Vector2(
            (Vector3.Distance(start, bend) + Vector3.Distance(bend, end)) / PulseSpacing,
            1
        );
    }

    protected override void OnEffects()
    {
        line.MainTex.Offset = new Vector2((float)(-Clock.UnscaledTime * PulsesPerSecond % 1), 0);
        if (lever.LocalRotation == armed)
            return;
        line.StartColor = line.EndColor = dead;
        invitation.SetActive(false);
        Enabled = false;
    }
}
