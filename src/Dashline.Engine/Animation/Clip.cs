namespace Dashline.Engine.Animation;

/// <summary>A motion of some named objects. It never changes, and is shared freely between animators and runs.</summary>
public sealed class Clip(float length, bool loops, IEnumerable<Track> tracks, params IEnumerable<ClipEvent> events)
{
    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; } = loops;

    public IReadOnlyList<Track> Tracks { get; } = [.. tracks];

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; } = [.. events.OrderBy(clipEvent => clipEvent.Time)];
}

public sealed record ClipEvent(float Time, string Name);

/// <summary>One object's poses, evenly spaced from the clip's start to its end. It leaves other channels alone.</summary>
public sealed record Track(string Target, Channels Channels, Pose[] Samples)
{
    /// <param name="progress">From 0, the clip's start, to 1, its end.</param>
    public Pose At(float progress)
    {
        var place = progress * (Samples.Length - 1);
        var index = (int)place;
        return index >= Samples.Length - 1
            ? Samples[^1]
            : Pose.Blend(Samples[index], Samples[index + 1], place - index);
    }
}

[Flags]
public enum Channels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
