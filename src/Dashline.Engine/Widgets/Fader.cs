namespace Dashline.Engine.Widgets;

/// <summary>Fades the widgets on its object and below it as one, and can make the finger pass through them all.</summary>
public sealed class Fader : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesInput { get; set; } = true;

    public Tween FadeTo(float alpha, float duration) =>
        Tween.Number(this, () => Alpha, alpha, duration, value => Alpha = value);
}
