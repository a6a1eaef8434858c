namespace Dashline.Content.Screens.Kit;

/// <summary>Pops its object up whenever it is shown: for a dialog inside a screen, or a prize.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.3f;

    public float FromScale { get; init; } = 0.7f;

    public float Delay { get; init; }

    /// <summary>From half its size, with the window round it: an amount is never seen without its picture.</summary>
    public static PopIn ForPrize() => new() { FromScale = 0.5f };

    protected override void OnEnable()
    {
        Object.LocalScale = new Vector3(FromScale);
        Object.ScaleTo(1, Duration).Eased(Ease.BackOut).Delayed(Delay).Unscaled();
    }

    protected override void OnDisable() => Tween.StopAll(Object);
}
