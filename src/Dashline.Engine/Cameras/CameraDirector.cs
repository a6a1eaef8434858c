namespace Dashline.Engine.Cameras;

/// <summary>Steers the <see cref="Camera"/> on its object from one virtual camera to the next, in real time.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? live;
    private Viewpoint shown;
    private Viewpoint blendStart;
    private float blendLeft;

    /// <summary>Makes this frame's view that of the live camera, with no blend and no zoom: for a new level.</summary>
    public void Cut()
    {
        live = null;
        Object.Find<CameraZoom>()?.Cancel();
        Direct(0);
        // Cameras may yet be switched or moved before the frame ends, and that is part of the same cut.
        live = null;
    }

    protected override void OnAim() => Direct(Clock.UnscaledDelta);

    private void Direct(float seconds)
    {
        VirtualCamera? wanted = null;
        foreach (var candidate in Stage.Running<VirtualCamera>())
            wanted = candidate;
        if (wanted is null)
            return;

        var goal = wanted.Aim(atOnce: wanted != live);
        if (wanted != live)
            (blendStart, blendLeft, live) = (shown, live is null ? 0 : wanted.BlendTime, wanted);
        blendLeft -= seconds;
        shown = blendLeft > 0 ? Blend(blendStart, goal, Ease.SineInOut.At(1 - blendLeft / wanted.BlendTime)) : goal;

        (Object.Position, Object.Rotation) = (shown.Position, shown.Rotation);
        Object.Get<Camera>().FieldOfView = Object.Find<CameraZoom>()?.Apply(shown.FieldOfView) ?? shown.FieldOfView;
    }

    // Turning towards a point that slides between the two subjects keeps them in frame; turning evenly would not.
    private static Viewpoint Blend(Viewpoint from, Viewpoint to, float t) =>
        Viewpoint.LookingAt(
            Vector3.Lerp(Subject(from), Subject(to), t),
            Vector3.Lerp(from.Position, to.Position, t),
            float.Lerp(from.FieldOfView, to.FieldOfView, t)
        );

    /// <summary>Where the view meets the floor, or a point well ahead if it hardly looks down.</summary>
    private static Vector3 Subject(Viewpoint view) =>
        view.Position + view.Forward * (MathF.Max(view.Position.Y, 1) / MathF.Max(-view.Forward.Y, 0.1f));
}
