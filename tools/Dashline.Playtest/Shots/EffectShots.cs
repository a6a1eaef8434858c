/*
 * Films each effect at five evenly spaced moments, on a sheet of small and a sheet of large ones.
 * Film builds a new studio for every effect, so nothing left of one shows up in the next, and the
 * caller's sheet gathers the stills until it is disposed.
 */
using Dashline.Content.Effects;
using Dashline.Content.Figures;
using Dashline.Content.Scenery;

namespace Dashline.Playtest.Shots;

/// <summary>Each effect as it plays out, a row for each.</summary>
public sealed class EffectShots : IShotSet
{
    private const int Moments = 5;

    public string Name => "effects";

    public void Take(Photographer photographer)
    {
        // Ten columns hold two effects side by side, so the six effects fill three rows; the large
        // sheet has one effect to a row.
        using (var sheet = photographer.Sheet("effects-small", Moments * 2, height: 352))
        {
            Film(sheet, EffectTemplates.HitImpact, height: 1.2f, every: 0.1, distance: 16);
            Film(sheet, EffectTemplates.HitSplash, height: 1.2f, every: 0.1, distance: 16);
            Film(sheet, EffectTemplates.BonusHit, height: 1.4f, every: 0.06, distance: 10);
            Film(sheet, EffectTemplates.PickupSpark, height: 0.7f, every: 0.1, distance: 16);
            Film(sheet, EffectTemplates.MuzzleFlash, height: 1.2f, every: 0.06, distance: 12);
            Film(sheet, EffectTemplates.HostageSaved, height: 1, every: 0.16, distance: 20);
        }
        using (var sheet = photographer.Sheet("effects-large", Moments, height: 512))
        {
            Film(sheet, EffectTemplates.Explosion, height: 0.7f, every: 0.13, distance: 22);
            Film(sheet, EffectTemplates.Firework, height: 0, every: 0.35, distance: 32);
            Film(sheet, EffectTemplates.CoinFountain, height: 0, every: 0.35, distance: 26, pitch: -90);
        }
    }

    private static void Film(
        ContactSheet sheet,
        Template effect,
        float height,
        double every,
        float distance,
        float pitch = 0
    )
    {
        using var studio = new SceneryStudio(Themes.Named("sky"));
        SceneryStudio.Stand(Costumes.Hero, SceneryStudio.Place(-0.5f, 0), turn: 140);
        studio.Aim(new Vector3(0, 1.5f, 0), pitch: 40, distance);
        // The pitch turns the effect itself, while the one passed to Aim belongs to the camera.
        EffectPool.Take(effect, Vector3.UnitY * height, Rotations.Euler(pitch, 0, 0));
        for (var moment = 1; moment <= Moments; moment++)
        {
            // Runs on from the last still, so the times add up: steps of 0.1 s give 0.10 to 0.50,
            // and the instant of the start is not shown.
            studio.Host.Run(every);
            sheet.Shoot(FormattableString.Invariant($"{effect.Name} {moment * every:0.00}"));
        }
    }
}
