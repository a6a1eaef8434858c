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
    private Spatial spatial;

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
            priority = Math.Clamp(value, 0, 256);
            AudioSource?.Priority = priority;
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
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
        get => spatial.Blend;
        set => Place(spatial with { Blend = Math.Clamp(value, 0, 1) });
    }

    public float ReverbZoneMix
    {
        get => spatial.RoomMix;
        set => Place(spatial with { RoomMix = Math.Clamp(value, 0, 1.1f) });
    }

    public float DopplerLevel
    {
        get => spatial.Doppler;
        set => Place(spatial with { Doppler = Math.Clamp(value, 0, 5) });
    }

    public float Spread
    {
        get => spatial.SpreadDegrees;
        set => Place(spatial with { SpreadDegrees = Math.Clamp(value, 0, 360) });
    }

    public Falloff RolloffMode
    {
        get => spatial.Falloff;
        set => Place(spatial with { Falloff = value });
    }

    public float Max3DDistance
    {
        get => spatial.FarDistance;
        set => Place(spatial with { FarDistance = Math.Max(value, 0.01f) });
    }

    public float Min3DDistance
    {
        get => spatial.NearDistance;
        set => Place(spatial with { NearDistance = Math.Max(value, 0) });
    }

    public void Set3DDistances(float min, float max) => (Min3DDistance, Max3DDistance) = (min, max);

    private void Place(Spatial placement)
    {
        spatial = placement;
        AudioSource?.Spatial = placement;
    }

    // A speaker that the player already has keeps its own values of these.
    private void ResetSettings(bool isPlaced)
    {
        (mute, priority, pitch, stereoPan) = (false, 128, 1, 0);
        spatial = new Spatial(
            Blend: isPlaced ? 1 : spatial.Blend,
            RoomMix: 1,
            Doppler: 1,
            SpreadDegrees: 0,
            Falloff.Logarithmic,
            NearDistance: 1,
            FarDistance: 500
        );
    }

    private void CopySettingsTo(Speaker source)
    {
        source.Clip = clip;
        source.Loops = loop;
        source.IsMuted = mute;
        source.Volume = Volume;
        source.Priority = priority;
        source.Pitch = pitch;
        source.Pan = stereoPan;
        source.Spatial = spatial;
    }
}
