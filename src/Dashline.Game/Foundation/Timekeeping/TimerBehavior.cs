namespace Dashline.Game.Foundation.Timekeeping;

public delegate void OnTimerEnd(int timerID);

public delegate void OnRepeatTimerEvent(int timerID);

/// <summary>Carries one of <see cref="TimeHelper"/>'s timers, which ends when this component is destroyed.</summary>
public sealed class TimerBehavior : Component
{
    private const float FirstRepeatDelay = 0.01f;

    public float timer;

    private OnTimerEnd? onTimerEnd;
    private OnRepeatTimerEvent? onRepeatTimerEvent;
    private int timerID;

    public void BeginTimer(OnTimerEnd? listener, int id, float time, bool ignoreTimeScale)
    {
        if (listener is null || !(time > 0))
            return;
        (onTimerEnd, timerID) = (listener, id);
        FrameTimer.After(this, GetTimeScale(ignoreTimeScale) * time, EndTimer);
    }

    public void BeginRepeatTimer(OnRepeatTimerEvent? listener, int id, float time, bool ignoreTimeScale)
    {
        if (listener is null || !(time > 0))
            return;
        (onRepeatTimerEvent, timerID) = (listener, id);
        FrameTimer.Every(this, GetTimeScale(ignoreTimeScale) * time, EndRepeatTimer, firstDelay: FirstRepeatDelay);
    }

    // The timer always counts game time: ignoring the scale only cancels out the one in force when it begins.
    private static float GetTimeScale(bool ignoreTimeScale) => ignoreTimeScale && Clock.Scale > 0 ? Clock.Scale : 1;

    private void EndTimer() => onTimerEnd?.Invoke(timerID);

    private void EndRepeatTimer() => onRepeatTimerEvent?.Invoke(timerID);
}
