using Dashline.Game.Data;

namespace Brask.Sound;

/// <summary>Plays a sound each time its object appears. For effects: a muzzle flash, an explosion, a firework.</summary>
public sealed class SoundOnEnable : Component
{
    public required SoundName Sound { get; init; }

    protected override void OnEnable() => SoundManager.PlaySound(Sound);
}
