using Dashline.Engine.Input;
using Dashline.Engine.Widgets;

namespace Dashline.Content.Screens.Kit;

/// <summary>Answers as the finger comes down rather than as it lifts, so that the same touch can go on to do more.</summary>
public sealed class TouchArea : Control
{
    public event Action? Touched;

    protected override bool TakesDrags => true;

    protected override void OnDrag(Vector2 from, Vector2 to)
    {
        if (PlayerInput.Finger.Phase == FingerPhase.Began)
            Touched?.Invoke();
    }
}
