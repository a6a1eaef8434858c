namespace Dashline.Engine.Audio;

/// <summary>
/// How a speaker would be placed in the world. The whole arena is always in view, so the mixer has no listener and
/// plays every speaker flat, whatever is set here.
/// </summary>
public record struct Spatial(
    float Blend,
    float RoomMix,
    float Doppler,
    float SpreadDegrees,
    Falloff Falloff,
    float NearDistance,
    float FarDistance
);

public enum Falloff
{
    Logarithmic,
    Linear,
}
