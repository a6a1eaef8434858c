/*
 * Builds the two kinds of trap as scene objects with looks, a hero sensor and the gameplay
 * component that is given the sensor. A spiked ball is complete in itself. A bed of spikes gets a
 * plain BaseTrap when its plan has no switch; otherwise it gets a TrapControlSpike, and a separate
 * pad holds the TrapControl that refers to it.
 */
using Dashline.Content.Effects;
using Dashline.Content.Levels.Plans;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Data;
using Dashline.Game.Gameplay.Objects;

namespace Dashline.Content.Levels.Fixtures;

/// <summary>Spiked balls and beds of spikes. Each is a little smaller than it looks: a near miss should be a miss.</summary>
internal static class Traps
{
    private const float BallRadius = 0.42f;
    private const float BallForce = 420;
    private const float BedInset = 0.25f;
    private const float SpikeHeight = 0.7f;
    private const float SpikeForce = 220;
    private const float SwitchRadius = 0.75f;

    public static void BuildSpikedBall(SceneObject level, Vector2 at)
    {
        // The outer object holds the place on the floor, so the ball itself starts at a local
        // position of zero.
        var ball = new SceneObject("Ball", new SceneObject("Spiked ball", level) { Position = at.AtHeight() });
        ObjectLooks.SpikedBall(ball);
        ball.Add(
            new TrapBallSpike
            {
                force = BallForce,
                myCollider = HeroSensor.Solid(
                    ball,
                    Collider.Sphere(BallRadius, ObjectLooks.HoverHeight * Vector3.UnitY)
                ),
                vfxExplosion = EffectTemplates.Explosion,
            }
        );
    }

    public static void BuildSpikes(SceneObject level, SpikesPlan plan)
    {
        var bed = new SceneObject("Spikes", level) { Position = plan.At.AtHeight() };
        var spike = ObjectLooks.SpikeBed(bed, plan.Size);
        // The inset comes off both ends: a bed of 3 by 2 gets a sensor of 2.5 by 1.5. LevelFile
        // refuses beds under 1 by 1, so at least 0.5 by 0.5 remains. The box is centred at half
        // its height and so stands on the floor.
        var size = (plan.Size - new Vector2(2 * BedInset)).AtHeight(SpikeHeight);
        var points = HeroSensor.Solid(bed, Collider.Box(size, SpikeHeight / 2 * Vector3.UnitY));
        bed.Add(new ContactSound(SoundName.StepOnSpike));
        if (plan.Switch is not { } switchAt)
        {
            bed.Add(new BaseTrap { force = SpikeForce, myCollider = points });
            return;
        }

        var pad = new SceneObject("Switch", level) { Position = switchAt.AtHeight() };
        var trap = new TrapControlSpike
        {
            force = SpikeForce,
            myCollider = points,
            spike = spike,
            control = ObjectLooks.Switch(pad, bed.Position, plan.Size),
            colliderTrigger = HeroSensor.Trigger(pad, Collider.Sphere(SwitchRadius, Vector3.UnitY / 2)),
        };
        // The trap sits on the bed and its control on the pad, so the bed's trap is added first
        // and handed over.
        pad.Add(new TrapControl { trapControlSpike = bed.Add(trap) });
        pad.Add(new ContactSound(SoundName.SpikeDown));
    }
}
