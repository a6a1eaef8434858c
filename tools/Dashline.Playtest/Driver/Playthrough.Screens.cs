using Dashline.Content.Screens.Kit;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    private const double LongestArrival = 10;

    /// <summary>The window in front, or null.</summary>
    public Window? OpenWindow => Stage.Find<WindowLayer>()?.Current;

    /// <summary>Runs until that window is in front.</summary>
    public T WaitFor<T>()
        where T : Window
    {
        RunUntil(() => OpenWindow is T, description: $"{typeof(T).Name} is open");
        return (T)OpenWindow!;
    }

    /// <summary>Waits until a control of that name has arrived and a press can reach it, and taps its middle.</summary>
    public void Tap(string name)
    {
        RunUntil(() => CanTap(name), LongestArrival, $"\"{name}\" can be tapped");
        Tap(Reachable(name)!.Centre);
    }

    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>Whether something of that name is showing on a canvas, whatever lies over it.</summary>
    public bool Shows(string name) =>
        Stage.Objects().Any(found => found.Name == name && found.FindInParents<Canvas>() is not null);

    /// <summary>Taps a text field, rubs out what it holds, and types.</summary>
    public void TypeInto(string name, string text)
    {
        Tap(name);
        Type(new string('\b', Reachable(name)!.Object.Get<TextField>().Text.Length) + text);
    }

    private static Widget? Reachable(string name)
    {
        foreach (var widget in Stage.Running<Widget>())
        {
            if (
                widget.Object.Name == name
                && HasArrived(widget.Object.Parent)
                && WidgetInput.TargetAt(widget.Centre)?.Object.FindInParents<Control>()?.Object == widget.Object
                && WidgetInput.TakesPressAt(widget.Centre)
            )
                return widget;
        }
        return null;
    }

    private static bool HasArrived(SceneObject? holder) =>
        holder is null
        || ((holder.LocalScale.X >= 1 || holder.Find<IdleMotion>() is not null) && HasArrived(holder.Parent));
}
