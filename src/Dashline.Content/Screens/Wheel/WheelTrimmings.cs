using Dashline.Engine.Widgets;
using Dashline.Game.UI.Wheel;

namespace Dashline.Content.Screens.Wheel;

/// <summary>The bulbs that chase round the wheel's rim, and the pointer that each passing divider flicks aside.</summary>
internal sealed class WheelTrimmings(SceneObject wheel, SceneObject pointer, Image[] bulbs) : Component
{
    private const float CalmChase = 0.7f;
    private const float ExcitedChase = 4;
    private const int BulbsInAWave = 4;

    // In degrees of the wheel: a divider touches the pointer a little early, carries it along, and lets it snap back.
    private const float Touch = 3;
    private const float Carry = 7;
    private const float Snap = 4;
    private const float WidestFlick = 24;

    private float lastAngle;
    private float chase;

    protected override void OnAnimate()
    {
        var angle = wheel.LocalRotation.Angles().Z;
        chase = (chase + (angle == lastAngle ? CalmChase : ExcitedChase) * Clock.UnscaledDelta) % 1;
        lastAngle = angle;
        for (var i = 0; i < bulbs.Length; i++)
            bulbs[i].Alpha = 0.72f + 0.28f * float.CosPi(2 * (chase - (float)i / BulbsInAWave));

        var sinceTouch = (360 + SpinWindow.SlotAngle / 2 + Touch - angle) % SpinWindow.SlotAngle;
        var flick = sinceTouch < Carry ? sinceTouch / Carry : Math.Max(1 - (sinceTouch - Carry) / Snap, 0);
        pointer.LocalRotation = Rotations.Euler(0, 0, WidestFlick * flick);
    }
}
