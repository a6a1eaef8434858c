namespace Dashline.Engine.Widgets;

/// <summary>A value from 0 to 1, set by dragging along the widget on the same object. Its listeners draw it.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        var track = Object.Get<Widget>();
        if (track.ToLocal(to) is { } local)
            Value = local.X / track.Size.X + 0.5f;
    }
}
