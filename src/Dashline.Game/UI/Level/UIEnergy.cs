using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Level;

/// <summary>One pip of the energy bar.</summary>
public sealed class UIEnergy : Component
{
    private const float SparkStart = 0.1f;
    private const float SparkEnd = 0.3f;

    /// <summary>The pip while it is being spent, and its glow.</summary>
    public required Image current;
    public required Image glowCurrent;

    /// <summary>The pip while it is available.</summary>
    public required Image remain;
    public UIEnergyState currentState;

    /// <summary>How fast a spent pip shrinks, in scale units a second.</summary>
    public required float lerpSpeed;
    public required SceneObject vfxSpark;

    public void SetState(UIEnergyState state)
    {
        HideAll();
        currentState = state;
        switch (state)
        {
            case UIEnergyState.Remain:
                remain.Show();
                break;
            case UIEnergyState.Used:
                ShowVFX();
                break;
            case UIEnergyState.Current:
                current.Show();
                glowCurrent.Show();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    public void HideAll()
    {
        current.Hide();
        glowCurrent.Hide();
        remain.Hide();
    }

    public void ShowVFX()
    {
        vfxSpark.Hide();
        if (!Object.IsActive)
            return;
        this.StartDelayMethod(SparkStart, vfxSpark.Show);
        this.StartDelayMethod(SparkEnd, vfxSpark.Hide);
    }

    protected override void OnFrame()
    {
        if (currentState != UIEnergyState.Used)
            return;
        var scale = current.Object.LocalScale;
        current.Object.LocalScale = new Vector3(Math.Max(scale.X - Clock.Delta * lerpSpeed, 0), scale.Y, 0);
    }

    // The delayed call that would hide the spark ends with the panel.
    protected override void OnDisable() => vfxSpark.Hide();
}

public enum UIEnergyState
{
    Current = 0,
    Used = 1,
    Remain = 2,
}
