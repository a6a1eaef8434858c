namespace Dashline.Engine.Widgets;

/// <summary>Finds the widget of one canvas that the finger is on.</summary>
public sealed class HitTester
{
    /// <summary>While it is off, its canvas takes no input.</summary>
    public bool Enabled { get; set; } = true;

    internal Widget? TargetAt(SceneObject node, Vector2 point)
    {
        if (!Enabled || !node.IsActive || node.Find<Fader>() is { TakesInput: false })
            return null;
        var widget = node.Find<Widget>();
        if (widget is { Clips: true } && !widget.Contains(point))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // A whole that is not drawn yet keeps the finger from what lies beneath it, as it will once it shows, but
            // gives it to none of its controls.
            if (TargetAt(node.Children[i], point) is { } target)
                return node.Find<ShownWhole>() is { IsHeldBack: true } ? widget : target;
        }
        return widget is { IsInputTarget: true, IsRunning: true } && widget.Contains(point) ? widget : null;
    }
}
