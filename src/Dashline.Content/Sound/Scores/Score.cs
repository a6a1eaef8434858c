using Dashline.Engine.Audio;

namespace Dashline.Content.Sound.Scores;

/// <summary>Everything that a tune or an effect plays, and the room it plays in.</summary>
/// <param name="Loops">What rings on past the end is heard at the start.</param>
public sealed record Score(double Seconds, bool Loops, Room Room, IReadOnlyList<Note> Notes)
{
    /// <summary>Notes start, and their pitch and filter move, in steps of this many frames.</summary>
    public const int BlockFrames = 32;

    public int Blocks => BlockAt(Seconds);

    public int Frames => Blocks * BlockFrames;

    public static int BlockAt(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate / BlockFrames);
}

/// <param name="Pitch">In semitones, with middle C at 60.</param>
public readonly record struct Note(Channel Channel, double Start, double Held, int Pitch, float Strength);

/// <summary>A patch and its place in the mix. Echo and reverb are the shares sent to each.</summary>
public sealed record Channel(Patch Patch, float Gain, float Pan, float Echo, float Reverb);

public sealed record Room(float ReverbSeconds, float EchoSeconds);
