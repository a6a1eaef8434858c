namespace Dashline.Engine.Cameras;

public enum ZoomMode
{
    /// <summary>Goes to the field of view, holds it for the duration, and comes back.</summary>
    ThereAndBack,

    /// <summary>Goes to the field of view and keeps it until the next zoom or cut.</summary>
    Stay,
}

/// <summary>Overrides the field of view for a while. It sits beside the <see cref="CameraDirector"/>.</summary>
public sealed class CameraZoom : Component
{
    private Shot? shot;
    private float elapsed;

    public ZoomMode Mode { get; set; }

    public float FieldOfView { get; set; } = 30;

    public float TransitionDuration { get; set; } = 0.3f;

    public float Duration { get; set; } = 0.8f;

    public void Zoom(ZoomMode mode, float fieldOfView, float transitionDuration, float duration, bool unscaled)
    {
        var hold = mode == ZoomMode.Stay ? float.PositiveInfinity : duration;
        shot = new Shot(fieldOfView, MathF.Max(transitionDuration, 1e-4f), hold, unscaled);
        elapsed = 0;
    }

    internal void Cancel() => shot = null;

    internal float Apply(float fieldOfView)
    {
        if (shot is not { } zoom)
            return fieldOfView;
        var depth = MathF.Min(elapsed, 2 * zoom.Transition + zoom.Hold - elapsed) / zoom.Transition;
        return float.Lerp(fieldOfView, zoom.FieldOfView, Ease.SineInOut.At(depth));
    }

    protected override void OnEffects()
    {
        if (shot is { } zoom)
            elapsed += zoom.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
    }

    private readonly record struct Shot(float FieldOfView, float Transition, float Hold, bool IsUnscaled);
}
