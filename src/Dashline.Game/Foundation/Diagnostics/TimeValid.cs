using Dashline.Engine.Widgets;

namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>A countdown in game time, shown as a bar that empties.</summary>
public sealed class TimeValid : Component
{
    public Image? time;

    private float currentTime;
    private float maxTime;
    private Action? callback;
    private bool isEnd;

    public void OnShow(float seconds, Action? onEnd) =>
        (isEnd, currentTime, maxTime, callback) = (false, seconds, seconds, onEnd);

    /// <summary>Takes the image of its first child as the bar.</summary>
    public void Reset() => time = Object.Children[0].Find<Image>();

    protected override void OnFrame()
    {
        if (isEnd)
            return;
        if (currentTime > 0)
        {
            currentTime -= Clock.Delta;
            time?.Fill = currentTime / maxTime;
            return;
        }
        isEnd = true;
        callback?.Invoke();
    }
}
