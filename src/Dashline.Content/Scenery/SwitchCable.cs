using Dashline.Content.Files;
using Dashline.Engine.Effects;

namespace Dashline.Content.Scenery;

/// <summary>The cable from a switch to its spike bed. Current runs along it until the lever is thrown.</summary>
internal sealed class SwitchCable(SceneObject lever, Vector2 bed, Vector2 bedSize, SceneObject invitation) : Component
{
    private const float Height = 0.02f;
    private const float Clearance = 1;
    private const float PulseSpacing = 0.9f;
    private const float PulsesPerSecond = 1.2f;

    private static readonly Color live = Color.Hex("FFB62E");
    private static readonly Color dead = Color.Hex("B4B0D6A0");

    private LineView line = null!;
    private Quaternion armed;

    protected override void OnStart()
    {
        armed = lever.LocalRotation;
        var route = Route(Object.Position.OnPlan());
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
        line.SetPoints(route.Select(point => point.AtHeight(Height)));
        line.MainTex.Scale = new Vector2(route.Zip(route.Skip(1), Vector2.Distance).Sum() / PulseSpacing, 1);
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

    /// <summary>
    /// Square bends tell the cable from a drawn path. It comes in by the bed's long side, because a bed is so often a
    /// gate with walls at its ends.
    /// </summary>
    private Vector2[] Route(Vector2 pad)
    {
        var across = bedSize.X >= bedSize.Y ? Vector2.UnitY : Vector2.UnitX;
        var away = Vector2.Dot(pad - bed, across);
        var lane = MathF.Min(MathF.Abs(away), Vector2.Dot(bedSize, across) / 2 + Clearance) * MathF.Sign(away);
        return [pad, pad + across * (lane - away), bed + across * lane, bed];
    }
}
