/*
 * Defines the short effects as templates, all made by Once when the class is first used. Once only
 * wraps the work in a delegate, which adds the effect's layers, a timer and perhaps a sound to the
 * root it is given.
 */
using Brask.Sound;
using Dashline.Game.Data;
using Dashline.Game.Gameplay.Pooling;

namespace Dashline.Content.Effects;

/// <summary>The effects that play once and then clear themselves away.</summary>
public static class EffectTemplates
{
    public static Template HitImpact { get; } = Once("Hit_Impact", "hit-impact", seconds: 1);

    public static Template HitSplash { get; } = Once("Hit_Splash", "hit-splash", seconds: 1);

    public static Template BonusHit { get; } = Once("BonusHit", "bonus-hit", seconds: 0.8f);

    /// <summary>Rises from the floor.</summary>
    public static Template Firework { get; } = Once("Firework", "firework", seconds: 3, SoundName.Firework);

    /// <summary>Sprays along its z axis, so it is spawned turned −90° about x.</summary>
    public static Template CoinFountain { get; } =
        Once("CoinFountain", "coin-fountain", seconds: 3, turn: new Vector3(90, 0, 0));

    public static Template HostageSaved { get; } = Once("HostageSaved", "hostage-saved", seconds: 1.5f);

    public static Template PickupSpark { get; } = Once("PickupSpark", "pickup-spark", seconds: 1);

    public static Template MuzzleFlash { get; } = Once("MuzzleFlash", "muzzle-flash", seconds: 0.7f, SoundName.GunShot);

    public static Template Explosion { get; } = Once("Explosion", "explosion", seconds: 1.6f, SoundName.Explosion);

    public static void Register(AssetCatalog catalog)
    {
        // The catalog path is built from the template's name, as in "Prefabs/VFX/Hit_Impact", so
        // renaming a template here also moves its path.
        foreach (var template in new[] { HitImpact, HitSplash })
            catalog.Add($"Prefabs/VFX/{template.Name}", () => template);
    }

    private static Template Once(
        string name,
        string file,
        float seconds,
        SoundName? sound = null,
        Vector3 turn = default
    ) =>
        new(
            name,
            root =>
            {
                root.AddEffect($"effects/{file}", turn);
                // The time is not taken from the effect's file, so layers that are made to last
                // longer need more seconds here too.
                root.Add(new DestroyInTime { time = seconds });
                // Tests for null and not for a value, so whichever sound is given is played.
                if (sound is { } heard)
                    root.Add(new SoundOnEnable { Sound = heard });
            }
        );
}
