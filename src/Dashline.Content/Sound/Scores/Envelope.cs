namespace Dashline.Content.Sound.Scores;

/// <summary>
/// The loudness of a layer through a note. Without a <paramref name="Release"/> it is struck, and rings out however
/// short the note is. Decay and release are the seconds it takes to fall by 60 dB.
/// </summary>
public sealed record Envelope(float Attack, float Decay, float Sustain, float? Release)
{
    private const float SixtyDecibels = 6.9f;

    public float Seconds(float held) => Release is { } release ? held + release : Attack + Decay;

    public float At(float time, float held)
    {
        if (time >= Seconds(held))
            return 0;
        return Release is { } release && time > held ? WhileHeld(held) * Fall(time - held, release) : WhileHeld(time);
    }

    private static float Fall(float time, float seconds) => MathF.Exp(-SixtyDecibels * time / seconds);

    private float WhileHeld(float time) =>
        time < Attack ? time / Attack : float.Lerp(Sustain, 1, Fall(time - Attack, Decay));
}
