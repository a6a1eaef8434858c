namespace Dashline.Engine.Runs;

/// <summary>The engine's random generator, seeded by the host.</summary>
public static class Chance
{
    private static readonly RunLocal<Random> generator = new(() => new Random(GameRun.Current.Setup.Seed));

    /// <summary>From 0 to 1.</summary>
    public static float Value => generator.Value.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Between(int min, int max) => generator.Value.Next(min, max);
}
