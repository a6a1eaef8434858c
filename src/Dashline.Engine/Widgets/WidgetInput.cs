using Dashline.Engine.Input;

namespace Dashline.Engine.Widgets;

/// <summary>Hands the finger to the topmost control of all canvases, once a frame.</summary>
public static class WidgetInput
{
    private const float DragThreshold = 24;

    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>The control that was pressed last, unless something else has been since.</summary>
    internal static Control? Focus => state.Value.Focus;

    /// <summary>No widget takes input until the result is disposed, apart from those that cover the game.</summary>
    public static IDisposable Block() => new Blocker(state.Value);

    /// <summary>The widget that a finger would land on now.</summary>
    public static Widget? TargetAt(Vector2 point)
    {
        var coversOnly = state.Value.Blockers > 0 || GameRun.Current.IsPaused;
        (Widget? Target, int Order) top = (null, int.MinValue);
        foreach (var canvas in Stage.Running<Canvas>())
        {
            if (
                canvas.Order >= top.Order
                && (canvas.RunsWhileCovered || !coversOnly)
                && canvas.HitTester.TargetAt(canvas.Object, point) is { } target
            )
                top = (target, canvas.Order);
        }
        return top.Target;
    }

    /// <summary>
    /// Whether a press here now would reach the control that lies here. The second press of a double tap does not reach
    /// one that the first tap uncovered.
    /// </summary>
    public static bool TakesPressAt(Vector2 point) => state.Value.Taps.Lets(ControlAt(point), point, ControlAt);

    internal static void Step()
    {
        var input = state.Value;
        EngineLog.Guard(input, static input => Follow(input, PlayerInput.Finger));

        // A tick may switch its canvas off, so the round goes over a copy.
        foreach (var canvas in Stage.Running<Canvas>())
        {
            if (canvas.RunsWhileCovered)
                input.Ticking.Add(canvas);
        }
        foreach (var canvas in input.Ticking)
            canvas.Tick();
        input.Ticking.Clear();
    }

    private static void Follow(State input, Finger finger)
    {
        if (finger.Phase == FingerPhase.Began)
        {
            var pressed = ControlAt(finger.Position);
            if (!input.Taps.Lets(pressed, finger.Position, ControlAt))
                pressed = null;
            input.Taps.Note(pressed, finger.Position);
            input.Hold(input.Focus = pressed);
            input.PressedAt = finger.Position;
        }
        if (input.Held is not { } held)
            return;
        if (!held.IsListening || finger.Phase is FingerPhase.None or FingerPhase.Cancelled)
        {
            input.Hold(null);
            return;
        }

        if (Vector2.Distance(finger.Position, input.PressedAt) > DragThreshold && DraggedWith(held) is { } dragged)
            input.Hold(held = dragged);
        held.IsPressed = held.TakesDrags || ControlAt(finger.Position) == held;
        if (finger.IsDown)
        {
            if (held.TakesDrags)
                held.OnDrag(finger.LastPosition, finger.Position);
            return;
        }

        var isClick = held.IsPressed;
        input.Hold(null);
        if (isClick)
            held.OnClick();
    }

    private static Control? ControlAt(Vector2 point) =>
        TargetAt(point)?.Object.FindInParents<Control>() is { IsListening: true } control ? control : null;

    private static Control? DraggedWith(Control? control) =>
        control is null or { TakesDrags: true }
            ? control
            : DraggedWith(control.Object.Parent?.FindInParents<Control>());

    private sealed class State
    {
        public readonly List<Canvas> Ticking = [];
        public readonly DoubleTap Taps = new();
        public Control? Focus;
        public Vector2 PressedAt;
        public int Blockers;

        public Control? Held { get; private set; }

        public void Hold(Control? control)
        {
            Held?.IsPressed = false;
            Held = control;
        }
    }

    private sealed class Blocker : IDisposable
    {
        private State? input;

        public Blocker(State input) => (this.input = input).Blockers++;

        public void Dispose()
        {
            if (input is not null)
                input.Blockers--;
            input = null;
        }
    }
}
