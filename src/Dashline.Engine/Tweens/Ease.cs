/*
 * Maps a tween's progress from 0 to 1 onto curves that start at 0 and end at 1.
 */
namespace Dashline.Engine.Tweens;

public enum Ease
{
    QuadOut,
    Linear,
    SineInOut,
    QuartOut,
    ExpoIn,
    CircInOut,

    /// <summary>Overshoots a little and comes back: a pop.</summary>
    BackOut,
}

public static class Eases
{
    /// <summary>
    /// The two guards come first and pin the ends: ExpoIn alone would give about 0.001 at 0.
    /// BackOut passes 1 on its way, about 1.09 at 0.5.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.QuadOut => 1 - MathF.Pow(1 - t, 2),
            Ease.SineInOut => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.QuartOut => 1 - MathF.Pow(1 - t, 4),
            Ease.ExpoIn => MathF.Pow(2, 10 * (t - 1)),
            Ease.CircInOut => (1 + MathF.Sign(t - 0.5f) * MathF.Sqrt(1 - MathF.Pow(2 * MathF.Min(t, 1 - t), 2))) / 2,
            Ease.BackOut => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
            _ => t,
        };
}
