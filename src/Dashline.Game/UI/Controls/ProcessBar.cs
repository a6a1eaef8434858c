using Dashline.Engine.Widgets;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Controls;

/// <summary>A bar that fills step by step, and says when each step has arrived.</summary>
public sealed class ProcessBar : Component
{
    private const float FillTime = 0.5f;

    public required Image processImg;
    public Action? loadComplete;

    public void OnShow()
    {
        this.Show();
        RefreshProcess();
    }

    public void RefreshProcess() => processImg.Fill = 0;

    /// <summary><paramref name="targetPercent"/> runs from 0 to 1.</summary>
    public void LoadPercent(float targetPercent) =>
        processImg.FillTo(targetPercent, FillTime).Then(() => loadComplete?.Invoke());
}
