namespace Dashline.Game.Foundation;

/// <summary>
/// Gains and counts that stop at the largest value that their field can hold: a full purse or a full counter stays
/// full, where plain arithmetic would throw or turn it negative and lose what was being paid or counted.
/// </summary>
public static class Saturating
{
    public static long Sum(long value, Int128 amount) => long.CreateSaturating(value + amount);

    public static int Sum(int value, Int128 amount) => int.CreateSaturating(value + amount);

    public static int OneMore(int count) => Sum(count, 1);
}
