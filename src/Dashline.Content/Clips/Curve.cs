namespace Dashline.Content.Clips;

/// <summary>
/// A smooth line through keyed values that never overshoots them, so a foot that is keyed twice in one place stays
/// planted in between. With a period it comes round to its first key; without, it holds its ends.
/// </summary>
internal sealed class Curve
{
    private readonly (float Time, Vector3 Value)[] keys;
    private readonly float? period;

    public Curve(IEnumerable<(float Time, Vector3 Value)> keys, float? period)
    {
        this.period = period;
        this.keys = [.. keys.OrderBy(key => key.Time)];
        if (period is { } span && this.keys[^1].Time - this.keys[0].Time < span)
            this.keys = [.. Shifted(-span), .. this.keys, .. Shifted(span)];

        IEnumerable<(float, Vector3)> Shifted(float by) => this.keys.Select(key => (key.Time + by, key.Value));
    }

    public Vector3 At(float time)
    {
        if (period is { } span)
            time = (time + span) % span;
        var to = Array.FindIndex(keys, key => key.Time > time);
        if (to <= 0)
            return keys[to == 0 ? 0 : ^1].Value;

        var from = to - 1;
        var length = keys[to].Time - keys[from].Time;
        var t = (time - keys[from].Time) / length;
        return Vector3.Lerp(keys[from].Value, keys[to].Value, t * t * (3 - 2 * t))
            + length * t * (1 - t) * ((1 - t) * Slope(from) - t * Slope(to));
    }

    private Vector3 Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector3.Zero;
        var (before, after) = (Rise(key - 1), Rise(key));
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        Vector3 Rise(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
