namespace Dashline.Engine.Input;

/// <summary>The finger, the keyboard's text and the mouse wheel: fed by the host, read by the game once a frame.</summary>
public static class PlayerInput
{
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>What the finger does in this frame.</summary>
    public static Finger Finger => state.Value.Finger;

    /// <summary>The text typed since the last frame; '\b' stands for backspace and '\n' for enter.</summary>
    public static string Typed => state.Value.Typed;

    /// <summary>Notches that the wheel was turned away from the player since the last frame.</summary>
    public static float Wheel => state.Value.Wheel;

    public static void Press(Vector2 position) => state.Value.Pending.Enqueue((FingerPhase.Began, position));

    public static void Move(Vector2 position) => state.Value.Pending.Enqueue((FingerPhase.Moved, position));

    public static void Release(Vector2 position)
    {
        Move(position);
        state.Value.Pending.Enqueue((FingerPhase.Ended, position));
    }

    /// <summary>The touch is over without the finger having lifted, as when the window loses it.</summary>
    public static void Cancel() => state.Value.Pending.Enqueue((FingerPhase.Cancelled, default));

    public static void Type(string text) => state.Value.PendingText += text;

    public static void TurnWheel(float notches) => state.Value.PendingWheel += notches;

    internal static void BeginFrame()
    {
        var input = state.Value;
        (input.Typed, input.PendingText) = (input.PendingText, "");
        (input.Wheel, input.PendingWheel) = (input.PendingWheel, 0);
        input.Finger = NextFinger(input.Finger, input.Pending);
    }

    // One phase a frame, so that a press and a release inside one frame still arrive as began, then ended.
    private static Finger NextFinger(Finger last, Queue<(FingerPhase Phase, Vector2 Position)> pending)
    {
        var from = last.Position;
        if (!last.IsDown)
        {
            while (pending.TryDequeue(out var next))
            {
                if (next.Phase == FingerPhase.Began)
                    return new Finger(FingerPhase.Began, next.Position, next.Position);
            }
            return new Finger(FingerPhase.None, from, from);
        }

        var to = from;
        while (pending.TryPeek(out var next) && next.Phase == FingerPhase.Moved)
            to = pending.Dequeue().Position;
        if (to != from)
            return new Finger(FingerPhase.Moved, to, from);
        if (!pending.TryPeek(out var end))
            return new Finger(FingerPhase.Still, from, from);

        // A second press means that the release got lost; it begins a new touch in the next frame.
        return new Finger(end.Phase == FingerPhase.Began ? FingerPhase.Cancelled : pending.Dequeue().Phase, from, from);
    }

    private sealed class State
    {
        public readonly Queue<(FingerPhase Phase, Vector2 Position)> Pending = new();
        public Finger Finger;
        public string Typed = "";
        public string PendingText = "";
        public float Wheel;
        public float PendingWheel;
    }
}
