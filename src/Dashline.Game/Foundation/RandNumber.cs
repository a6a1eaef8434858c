namespace Dashline.Game.Foundation;

/// <summary>The game's shared random generator, for the frame thread. Every range leaves out its maximum.</summary>
public static class RandNumber
{
    private static readonly RunLocal<Random> _rand = new(SeededByTheClock);

    public static Random rand => _rand.Value;

    public static void ResetRandom() => _rand.Value = SeededByTheClock();

    public static int Random(int min, int max) => rand.Next(min, max);

    public static float Random(float min, float max)
    {
        var drawn = (float)(rand.NextDouble() * (max - min) + min);
        // Rounding to single precision can land on the maximum itself.
        return drawn == max ? min : drawn;
    }

    public static float Random01() => Random(0f, 1f);

    private static Random SeededByTheClock() => new((int)Clock.LocalNow.Ticks);
}
