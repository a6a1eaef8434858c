using Brask.Sound;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;

namespace Dashline.Game.UI.Controls;

/// <summary>A button that clicks and pulses. It owns its object's scale, so put any idle motion on a parent.</summary>
public sealed class UIButton : Button
{
    private const float PulseScale = 0.8f;
    private const float HalfPulse = 0.1f;

    protected override void OnClick()
    {
        Tween.StopAll(Object);
        Object.LocalScale = Vector3.One;
        Object.ScaleTo(PulseScale, HalfPulse).Eased(Ease.Linear).Unscaled().Repeated(2, backAndForth: true);
        SoundManager.PlaySound(SoundName.Button);
        base.OnClick();
    }
}
