/*
 * Mono input enters only the left line; each line's output goes, at 0.45 strength, into the other,
 * so the first repeat is left, the next right.
 */
namespace Dashline.Content.Sound.Synthesis;

/// <summary>Repeats that bounce from left to right, duller each time.</summary>
internal sealed class Echo(float seconds)
{
    private const float Feedback = 0.45f;

    private readonly DelayLine left = new(seconds);
    private readonly DelayLine right = new(seconds);

    public Vector2 Next(float input)
    {
        var output = new Vector2(left.ReadDulled(), right.ReadDulled());
        left.Write(input + output.Y * Feedback);
        right.Write(output.X * Feedback);
        return output;
    }
}
