/*
 * Keeps the player's own copy of its speaker settings, so that a value set while there is no
 * speaker is not lost. A setter stores the value, limited to its range where it has one, and then
 * passes it on if AudioSource gives a speaker. When SetUpSource takes a speaker, CopySettingsTo
 * hands it everything at once. InitAllVariable calls ResetSettings, which writes only the fields.
 */
using Dashline.Engine.Audio;

namespace Brask.Sound;

// The settings that a player keeps for its speaker. Each setter reaches the speaker at once.
public sealed partial class Audio
{
    private SoundClip? clip;
    private bool loop;
    private bool mute;
    private int priority;
    private float pitch;
    private float stereoPan;
    private float spatialBlend;
    private float reverbZoneMix;
    private float dopplerLevel;
    private float spread;
    private Falloff rolloffMode;
    private float max3DDistance;
    private float min3DDistance;

    public SoundClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            AudioSource?.Clip = clip;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            AudioSource?.Loops = loop;
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            AudioSource?.IsMuted = mute;
        }
    }

    public int Priority
    {
        get => priority;
        set
        {
            // Both ends are allowed: 300 is stored as 256 and -5 as 0. The speaker gets the
            // limited value, not the one passed in.
            priority = Math.Clamp(value, 0, 256);
            AudioSource?.Priority = priority;
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            // Negative values down to -3 are kept, so a caller can't rely on the pitch being above
            // 0.
            pitch = Math.Clamp(value, -3, 3);
            AudioSource?.Pitch = pitch;
        }
    }

    public float StereoPan
    {
        get => stereoPan;
        set
        {
            stereoPan = Math.Clamp(value, -1, 1);
            AudioSource?.Pan = stereoPan;
        }
    }

    public float SpatialBlend
    {
        get => spatialBlend;
        set => Place(ref spatialBlend, Math.Clamp(value, 0, 1));
    }

    public float ReverbZoneMix
    {
        get => reverbZoneMix;
        set => Place(ref reverbZoneMix, Math.Clamp(value, 0, 1.1f));
    }

    public float DopplerLevel
    {
        get => dopplerLevel;
        set => Place(ref dopplerLevel, Math.Clamp(value, 0, 5));
    }

    public float Spread
    {
        get => spread;
        set => Place(ref spread, Math.Clamp(value, 0, 360));
    }

    public Falloff RolloffMode
    {
        get => rolloffMode;
        set => Place(ref rolloffMode, value);
    }

    public float Max3DDistance
    {
        get => max3DDistance;
        // Never reaches 0, unlike the minimum distance: a value of 0 is stored as 0.01.
        set => Place(ref max3DDistance, Math.Max(value, 0.01f));
    }

    public float Min3DDistance
    {
        get => min3DDistance;
        set => Place(ref min3DDistance, Math.Max(value, 0));
    }

    /// <summary>
    /// Built afresh from the fields at each read, since the speaker takes its spatial settings as
    /// one value.
    /// </summary>
    private Spatial Placement =>
        new(spatialBlend, reverbZoneMix, dopplerLevel, spread, rolloffMode, min3DDistance, max3DDistance);

    /// <summary>
    /// Goes through both setters, so their limits hold: (-1, 0) is stored as 0 and 0.01.
    /// </summary>
    public void Set3DDistances(float min, float max) => (Min3DDistance, Max3DDistance) = (min, max);

    /// <summary>
    /// Takes the field by reference so that it is stored before Placement reads it; the other way
    /// round the speaker would get the old value.
    /// </summary>
    private void Place<T>(ref T setting, T value)
    {
        setting = value;
        AudioSource?.Spatial = Placement;
    }

    // A speaker that the player already has keeps its own values of these.
    private void ResetSettings(bool isPlaced)
    {
        (mute, priority, pitch, stereoPan) = (false, 128, 1, 0);
        // True when the player is given an object other than the manager's, whose sound should
        // then come from its place.
        if (isPlaced)
            spatialBlend = 1;
        (reverbZoneMix, dopplerLevel, spread) = (1, 1, 0);
        (rolloffMode, min3DDistance, max3DDistance) = (Falloff.Logarithmic, 1, 500);
    }

    /// <summary>
    /// Writes to the speaker it is given, because SetUpSource makes it the player's AudioSource
    /// only afterwards.
    /// </summary>
    private void CopySettingsTo(Speaker source)
    {
        source.Clip = clip;
        source.Loops = loop;
        source.IsMuted = mute;
        // The bare fade volume; PlayOnOwnSource then calls ApplyVolume, which scales it by the
        // category's and the global volume.
        source.Volume = Volume;
        source.Priority = priority;
        source.Pitch = pitch;
        source.Pan = stereoPan;
        source.Spatial = Placement;
    }
}
