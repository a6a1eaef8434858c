/*
 * Runs callbacks after a delay or repeatedly, each timer on a scene object of its own that is kept
 * across scenes. Setting a timer draws an id, files the callback and the holder under it in two
 * dictionaries, and starts a TimerBehavior, which hands back only the id when it fires. The
 * callback is then looked up by that id. One-shot timers clean up after firing, while repeating
 * ones run until KillTimer.
 */
using System.Globalization;

namespace Dashline.Game.Foundation.Timekeeping;

public delegate void TimerFunctionDelegate();

/// <summary>Numbered timers that outlive scenes and can be cancelled by their number.</summary>
public static class TimeHelper
{
    private static readonly RunLocal<int> timerID = new(() => 1);
    private static readonly RunLocal<Dictionary<int, TimerFunctionDelegate>> timerFuncDic = new(() => []);
    private static readonly RunLocal<Dictionary<int, SceneObject>> timerObj = new(() => []);

    /// <returns>The timer's id, or <see cref="int.MaxValue"/> without a callback or a time above 0.</returns>
    public static int SetTimer(TimerFunctionDelegate? callback, float time, bool ignoreTimeScale = false)
    {
        // The negated test also turns away NaN, which "time <= 0" would let through.
        if (callback is null || !(time > 0))
            return int.MaxValue;
        var id = GetTimerID();
        Register(id, callback).BeginTimer(OnTimerEnd, id, time, ignoreTimeScale);
        return id;
    }

    /// <returns>The timer's id, or -1 without a callback or a time above 0.</returns>
    public static int SetRepeatTimer(TimerFunctionDelegate? callback, float time, bool ignoreTimeScale = false)
    {
        if (callback is null || !(time > 0))
            return -1;
        var id = GetTimerID();
        Register(id, callback).BeginRepeatTimer(OnRepeatTimerEvent, id, time, ignoreTimeScale);
        return id;
    }

    public static void KillTimer(int id)
    {
        // Unknown ids pass without effect, so the -1 or int.MaxValue of a refused timer can be
        // given here.
        timerFuncDic.Value.Remove(id);
        if (timerObj.Value.Remove(id, out var holder))
            holder.Destroy();
    }

    public static int GetTimerID() => timerID.Value++;

    private static TimerBehavior Register(int id, TimerFunctionDelegate callback)
    {
        var holder = new SceneObject(id.ToString(CultureInfo.InvariantCulture));
        holder.KeepAcrossScenes();
        timerFuncDic.Value[id] = callback;
        timerObj.Value[id] = holder;
        return holder.Add<TimerBehavior>();
    }

    private static void OnTimerEnd(int id)
    {
        try
        {
            OnRepeatTimerEvent(id);
        }
        finally
        {
            // Runs even when the callback throws, and does nothing more if the callback has
            // already killed its own timer.
            KillTimer(id);
        }
    }

    private static void OnRepeatTimerEvent(int id) => timerFuncDic.Value.GetValueOrDefault(id)?.Invoke();
}
