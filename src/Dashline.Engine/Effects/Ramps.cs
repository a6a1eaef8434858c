namespace Dashline.Engine.Effects;

/// <summary>A ramp is a list of values spread evenly from 0 to 1, such as a size over a particle's life.</summary>
internal static class Ramps
{
    public static float At(this float[] ramp, float t)
    {
        var (from, to, share) = Locate(ramp.Length, t);
        return float.Lerp(ramp[from], ramp[to], share);
    }

    public static Color At(this Color[] ramp, float t)
    {
        var (from, to, share) = Locate(ramp.Length, t);
        return Color.Lerp(ramp[from], ramp[to], share);
    }

    private static (int From, int To, float Share) Locate(int count, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
