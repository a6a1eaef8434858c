namespace Dashline.Content.Levels.Cast;

/// <summary>Hides its object for good once a condition no longer holds.</summary>
internal sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnAnimate() => Object.SetActive(condition());
}
