using Dashline.Engine.Widgets;

namespace Dashline.Game.UI.Controls;

public delegate void FloatEvent(float value);

/// <summary>Passes a slider's value on whenever it changes.</summary>
public sealed class SliderComponent : Component
{
    public Slider? _slider;
    public FloatEvent? action;

    private Slider Slider => _slider ??= Object.Get<Slider>();

    /// <summary>Takes the slider on the same object.</summary>
    public void Reset() => _slider = Object.Find<Slider>();

    public void SetSliderValue(float value) => Slider.Value = value;

    public float GetSliderValue() => Slider.Value;

    protected override void OnStart() => Slider.Changed += _ => action?.Invoke(Slider.Value);
}
