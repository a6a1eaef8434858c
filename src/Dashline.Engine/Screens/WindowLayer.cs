/*
 * Decides which window is current and when input should wait. A replaced window goes into the
 * history, and one that waits its turn into a queue; Show and Hide settle which comes next and
 * hand it to BringToFront, which makes it current and shows it. Each coming or going holds one
 * count in the transitions, so BlockRequested is raised as the first begins and UnblockRequested
 * as the last ends.
 */
using Dashline.Engine.Widgets;

namespace Dashline.Engine.Screens;

/// <summary>
/// Keeps one window in front. The one it replaced comes back, with its properties, when it closes, after any that were
/// waiting.
/// </summary>
public sealed class WindowLayer : ScreenLayer<Window>
{
    private readonly List<Window> history = [];
    private readonly Queue<(Window Window, ScreenProperties? Properties)> waiting = new();
    private Widget? shield;
    private int transitions;

    /// <summary>A window has begun to come or go, and input should wait.</summary>
    public event Action? BlockRequested;

    public event Action? UnblockRequested;

    public Window? Current
    {
        get;
        private set
        {
            field = value;
            shield ??= Object.Add(new Widget { Size = Display.Size });
            shield.IsInputTarget = value is not null;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        Forget();
    }

    public override void Register(string id, Window screen)
    {
        base.Register(id, screen);
        screen.Layer = this;
    }

    public override void HideAll(bool animate)
    {
        // Emptied first; the base then hides the screens directly, not through this layer's Hide,
        // so no older window comes back.
        Forget();
        base.HideAll(animate);
    }

    private protected override void Show(Window screen, ScreenProperties? properties)
    {
        if (screen == Current)
            return;
        if (Current is not null && screen.PropertiesFor(properties).WaitsItsTurn)
        {
            waiting.Enqueue((screen, properties));
            return;
        }
        if (Current is { } replaced)
        {
            history.Add(replaced);
            // BeginTransition runs before Hide cuts short an entrance still playing, so the count
            // goes from 1 to 2 and back to 1 without unblocking input in between.
            replaced.Hide(animate: true, BeginTransition());
        }
        BringToFront(screen, properties);
    }

    private protected override void Hide(Window screen)
    {
        history.Remove(screen);
        if (screen != Current)
            return;
        Current = null;
        screen.Hide(animate: true, BeginTransition());
        // With A and B in the history and D waiting, closing C shows D; closing D then shows B,
        // and closing B shows A.
        if (waiting.TryDequeue(out var next))
            BringToFront(next.Window, next.Properties);
        else if (history.Count > 0)
            BringToFront(history[^1], history[^1].Properties);
    }

    private void BringToFront(Window window, ScreenProperties? properties)
    {
        // A window shown again from the history must not also come back later as an older one.
        history.Remove(window);
        Current = window;
        if (window.Object.Parent == Object)
            Adopt(window.Object);
        var arrived = BeginTransition();
        try
        {
            window.Show(properties, arrived);
        }
        catch
        {
            // A window that fails to show must not leave the game deaf to input.
            Current = null;
            // Hide runs the action that the failed Show did not get to; otherwise the count would
            // stay above zero and input blocked.
            window.Hide(animate: false, arrived);
            throw;
        }
    }

    private Action BeginTransition()
    {
        if (transitions++ == 0)
            BlockRequested?.Invoke();
        return () =>
        {
            if (--transitions == 0)
                UnblockRequested?.Invoke();
        };
    }

    private void Forget()
    {
        history.Clear();
        waiting.Clear();
        Current = null;
    }
}
