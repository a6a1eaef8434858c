namespace Dashline.Game.Foundation;

/// <summary>Delayed calls, which end unheard when their component's object is deactivated, and list replacement.</summary>
public static class Extensions
{
    /// <summary>Calls back after <paramref name="time"/> seconds of game time, and never before the next frame.</summary>
    public static void StartDelayMethod(this Component owner, float time, Action? callback) =>
        owner.Begin(Delay(time, callback));

    /// <summary>Calls back after <paramref name="time"/> real seconds; inside this call when that is 0 or less.</summary>
    public static void StartDelayMethodRealTime(this Component owner, float time, Action? callback) =>
        owner.Begin(DelayReal(time, callback));

    public static IEnumerable<Wait> Delay(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    public static IEnumerable<Wait> DelayReal(float time, Action? callback)
    {
        if (time > 0)
            yield return Wait.RealSeconds(time);
        callback?.Invoke();
    }

    public static IEnumerable<T> Replace<T>(this IEnumerable<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        return source.Select(element => EqualityComparer<T>.Default.Equals(element, oldValue) ? newValue : element);
    }

    /// <summary>Replaces the first occurrence and gives its position, or -1.</summary>
    public static int Replace<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        var index = source.IndexOf(oldValue);
        if (index >= 0)
            source[index] = newValue;
        return index;
    }

    public static void ReplaceAll<T>(this IList<T> source, T oldValue, T newValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        for (var i = 0; i < source.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(source[i], oldValue))
                source[i] = newValue;
        }
    }
}
