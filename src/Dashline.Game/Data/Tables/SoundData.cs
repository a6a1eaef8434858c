using Dashline.Engine.Audio;

namespace Dashline.Game.Data.Tables;

/// <summary>The named sounds and pieces of music.</summary>
public sealed class SoundData
{
    public List<SoundElement> soundElements = [];
}

public sealed class SoundElement
{
    public SoundName soundName;
    public Brask.Sound.Audio.AudioType audioType;
    public required SoundClip clip;

    /// <summary>From 0 to 1.</summary>
    public float volume = 1;
    public bool loop;

    /// <summary>Whether it plays on when a scene loads.</summary>
    public bool persist;
    public float fadeInSeconds;
    public float fadeOutSeconds;
}
