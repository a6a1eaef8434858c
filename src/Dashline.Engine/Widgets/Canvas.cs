namespace Dashline.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets, as large as the screen and with its origin in the middle. Parents are painted before
/// their children and earlier children before later ones; the finger meets them in the opposite order.
/// </summary>
public sealed class Canvas : FlatView
{
    /// <summary>Raised in each frame of a canvas that <see cref="RunsWhileCovered"/>, with the frame's unscaled length.</summary>
    public event Action<float>? Ticked;

    /// <summary>
    /// For whatever covers the game: it takes input and is <see cref="Ticked"/> while the run is paused by
    /// <see cref="PauseReason.Covered"/> alone, and no <see cref="WidgetInput.Block"/> holds it back.
    /// </summary>
    public bool RunsWhileCovered { get; init; }

    public HitTester HitTester { get; } = new();

    /// <summary>The camera whose picture the canvas lies over.</summary>
    public Camera? Camera => Camera.Main;

    public override void Paint(IPainter painter)
    {
        ShownWhole.NotePicture();
        Paint(painter, Object, Color.White, Vector2.Zero);
    }

    internal void Tick() => EngineLog.Guard(this, static canvas => canvas.Ticked?.Invoke(Clock.UnscaledDelta));

    protected override void OnWake() => Object.LocalPosition = new Vector3(Display.Size / 2, 0);

    private static void Paint(IPainter painter, SceneObject node, Color tint, Vector2 shift)
    {
        if (!node.IsActive)
            return;
        if (node.Find<Fader>() is { } fader)
            tint = tint.WithAlpha(tint.A * fader.Alpha);
        if (node.Find<Control>() is { } control)
            (tint, shift) = (tint * control.Tint, shift + control.Shift);
        var whole = node.Find<ShownWhole>();
        if (tint.A <= 0)
        {
            // Nothing of it shows, so nothing is held back: a window that fades in from nothing begins to.
            whole?.NoteDrawn();
            return;
        }

        if (whole is not null)
            painter.BeginWhole(node);
        var widget = node.Find<Widget>();
        if (widget is { IsRunning: true })
        {
            var toScreen = widget.ToScreen;
            toScreen.Translation += shift;
            widget.Paint(painter, toScreen, tint);
        }
        if (widget is { Clips: true })
        {
            var reach = Vector2.Abs(Vector2.TransformNormal(widget.Size / 2, widget.ToScreen));
            painter.Clip(widget.Centre - reach, widget.Centre + reach);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Paint(painter, node.Children[i], tint, shift);
        if (widget is { Clips: true })
            painter.Unclip();
        if (whole is not null && painter.EndWhole())
            whole.NoteDrawn();
    }
}

/// <summary>Scales a canvas that was laid out for <paramref name="designSize"/>, so that all of it fits the screen.</summary>
public sealed class CanvasFit(Vector2 designSize) : Component
{
    protected override void OnWake()
    {
        var room = Display.Size / designSize;
        Object.LocalScale = new Vector3(Math.Min(room.X, room.Y));
    }
}
