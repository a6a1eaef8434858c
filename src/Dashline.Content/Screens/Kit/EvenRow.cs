using Dashline.Engine.Widgets;

namespace Dashline.Content.Screens.Kit;

/// <summary>Lines its object's children up from the left of its widget, and narrows them when they would overflow it.</summary>
public sealed class EvenRow : Component
{
    private int laidOut;

    /// <summary>The width that each child takes up.</summary>
    public required float Pitch { get; init; }

    protected override void OnAnimate()
    {
        var children = Object.Children;
        if (children.Count == laidOut)
            return;
        laidOut = children.Count;
        var width = Object.Get<Widget>().Size.X;
        var pitch = Math.Min(Pitch, width / laidOut);
        for (var i = 0; i < laidOut; i++)
        {
            children[i].LocalPosition = new Vector3((i + 0.5f) * pitch - width / 2, 0, 0);
            children[i].LocalScale = new Vector3(pitch / Pitch, 1, 1);
        }
    }
}
