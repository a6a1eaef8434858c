using Dashline.Engine.Input;

namespace BonusStage;

/// <summary>Tells its listeners of every touch as it begins, wherever on the screen it is.</summary>
public sealed class TapAction : Component
{
    public event Action? tapAction;

    protected override void OnFrame()
    {
        if (PlayerInput.Finger.Phase == FingerPhase.Began)
            tapAction?.Invoke();
    }
}
