using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Content.Levels.Cast;

/// <summary>
/// Carries the hero's figure smoothly along with the hero, who himself stands still for a frame at every point of his
/// path. When the level is over it turns the figure to the player.
/// </summary>
internal sealed class Glide(PlayerController hero) : Component
{
    // In game seconds. Longer is smoother, and cuts corners more.
    private const float PositionLag = 0.045f;
    private const float VelocityLag = 0.06f;
    private const float TurnLag = 0.15f;

    private static readonly Quaternion towardsPlayer = Rotations.Euler(0, 180, 0);

    private Vector3 position;
    private Vector3 velocity;
    private Vector3 lastSeen;

    protected override void OnStart() => position = lastSeen = hero.Object.Position;

    protected override void OnAnimate()
    {
        if (!hero.IsDead && Clock.Delta > 0)
            Follow(hero.Object.Position);
    }

    private static float Share(float lag) => 1 - MathF.Exp(-Clock.Delta / lag);

    private void Follow(Vector3 real)
    {
        // A kick is aimed from where the hero really is, so it may not overshoot.
        var isRunning = hero.CurrentState != StateCharacter.Attack;
        velocity = isRunning ? Vector3.Lerp(velocity, (real - lastSeen) / Clock.Delta, Share(VelocityLag)) : default;
        lastSeen = real;
        Object.Position = position = Vector3.Lerp(position + velocity * Clock.Delta, real, Share(PositionLag));

        if (hero.CurrentState is StateCharacter.Victory or StateCharacter.Sad)
            Object.Rotation = Quaternion.Slerp(Object.Rotation, towardsPlayer, Share(TurnLag));
    }
}
