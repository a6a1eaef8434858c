using System.Runtime.InteropServices;

namespace Dashline.Desktop.Graphics;

/// <summary>
/// Keeps what was uploaded for a key until it has gone unused for a while. The more often a thing was used the longer it
/// is kept, up to <paramref name="longestRest"/> frames, so a ticking clock's texts do not pile up.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int longestRest)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int RestEarnedPerUse = 30;

    private readonly Dictionary<TKey, (TValue Value, int Grace, long LastUse)> entries = [];
    private long frame;

    /// <summary>How many values are held now.</summary>
    public int Count => entries.Count;

    /// <summary>How many values have been made so far, counting those since let go.</summary>
    public long Made { get; private set; }

    /// <summary>Whether a value for the key is held, which the indexer would then not have to make.</summary>
    public bool Holds(TKey key) => entries.ContainsKey(key);

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (make(key), 0, frame);
                Made++;
            }
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Grace = Math.Min(entry.Grace + RestEarnedPerUse, longestRest);
            entry.LastUse = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUse <= entry.Grace)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }
}
