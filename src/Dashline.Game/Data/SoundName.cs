/*
 * Numbers the sounds by position, from 0, so Button is 3; a name inserted higher up shifts all
 * that follow, which matters wherever the number is stored.
 */
namespace Dashline.Game.Data;

/// <summary>The entries of the sound table.</summary>
public enum SoundName
{
    Background1,
    Background2,
    Background3,
    Button,
    Explosion,
    Firework,
    GrabEnergy,
    GunShot,
    HitEnemy,
    ItemReceive,
    Lose1,
    Lose2,
    LoseByHitEnemy,
    SkinShopBacground,
    SkinShopClick,
    SpikeDown,
    Spinning,
    StartRunning,
    StepOnSpike,
    Win1,
    Win2,
    PunchingBag,
    PunchingBadGuy,
    HitNormal,
    LastHit,
    Score,
    GetPrize,
    GetTarget,
}
