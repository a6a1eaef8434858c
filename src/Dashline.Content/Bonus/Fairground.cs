/*
 * Sets up the punching-bag game: camera, scenery, onlookers, the hero and the strength machine,
 * then hands hero and bag to a PunchingBagController. The hero stands on his mark from the start.
 * Animator events link the parts: his blow jolts the camera and stirs the crowd, and the end of
 * the bag's swing brings the long cheer. Camera, crowd and fighter are built before the handlers
 * that use them.
 */
using BonusStage;
using Dashline.Content.Effects;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Bonus;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Content.Bonus;

/// <summary>The stage of the punching bag: a podium on a green, among tents and a big wheel.</summary>
internal static class Fairground
{
    private const float Heading = 66;
    private const float Lawn = -0.5f;
    private const float WheelPeriod = 40;

    private static readonly Vector3 fighterMark = new(-1.05f, 0, -0.35f);
    private static readonly Quaternion facing = Rotations.Euler(0, Heading, 0);
    private static readonly string[] fanColors = ["FFD75E", "7CC8FF", "FFA6D6", "C4A4FF", "A8E87A", "FFB878", "F4F0FF"];
    /// <summary>
    /// Pairs of x and z. None lies between x = -2.05 and 1.5, which leaves the view of the tower at
    /// x = -0.2 open.
    /// </summary>
    private static readonly Vector2[] onlookers =
    [
        new(-2.9f, 4.2f),
        new(-2.05f, 4.7f),
        new(-3.3f, 5.6f),
        new(-2.4f, 6.2f),
        new(1.5f, 4.9f),
        new(2.3f, 4.5f),
        new(3.1f, 4.1f),
        new(2.1f, 6.3f),
        new(3.2f, 5.7f),
    ];

    public static void Build()
    {
        var camera = StageCamera.Build(subject: new Vector3(0, 2.25f, 0), eye: new Vector3(0, 4, -10.7f));
        var stage = new SceneObject("Fairground");
        Arena.BuildSky(stage, Themes.Named("garden"));
        stage.AddSet("podium");
        stage.AddBackdrop("green", Vector3.UnitY * Lawn);
        stage.AddEffect("effects/fairground");
        AddBigWheel(stage, new Vector3(4.6f, 4.2f, 21));
        AddBalloons(stage, new Vector3(-2.5f, Lawn, 3.1f));
        var crowd = Crowd.Build(stage, onlookers.Select(spot => spot.AtHeight(Lawn)), fanColors);

        var fighter = BuildFighter();
        Fighters.Wire(fighter, camera, crowd);
        // The bag is placed from the fighter's mark and heading: forward is about (0.91, 0, 0.41),
        // so it hangs near x = 0.46, z = 0.32. The tower has a fixed place and does not follow.
        var bag = StrengthMachine.Build(stage, fighterMark + fighter.Object.Forward * Fighters.Reach, facing);
        bag.animator.On(nameof(bag.FinishAnimation), () => crowd.Cheer(seconds: 3));
        // Added after Wire, whose handler calls fighter.MakeHit, so that the blow is dealt before
        // the bag's state is read. The name must match the state in StrengthMachine.Swings.
        fighter.myAnimator.On(
            nameof(fighter.MakeHit),
            () =>
            {
                if (bag.animator.StateName == "HardPunch")
                    stage.AddEffect("effects/hard-punch");
            }
        );
        stage.Add(new PunchingBagController { PunchingBag = bag, player = fighter });
    }

    private static PunchingBagPlayer BuildFighter()
    {
        var owner = new SceneObject("Fighter") { Position = fighterMark, Rotation = facing };
        return owner.Add(
            new PunchingBagPlayer
            {
                typeCharacter = TypeCharacter.Player,
                myAnimator = Fighters.Dress(owner).Animator,
                myRigid = owner.Add<Body>(),
                posSpawnFx = Fighters.AddImpactPoint(owner),
                hitFx = EffectTemplates.BonusHit,
            }
        );
    }

    private static void AddBigWheel(SceneObject stage, Vector3 hub)
    {
        stage.AddBackdrop("wheelLegs", hub);
        // The axle holds the tilt and the wheel spins inside it, at 360 / 40 = 9 degrees a second.
        // The legs hang on the stage instead, and so stay still.
        var axle = new SceneObject("Axle", stage) { LocalPosition = hub, LocalRotation = Rotations.Euler(-90, 0, 0) };
        axle.AddBackdrop("bigWheel").Add(new IdleMotion { Spin = 360 / WheelPeriod });
    }

    private static void AddBalloons(SceneObject stage, Vector3 at) =>
        stage
            .AddModel("balloons", at, Material.Glossy, ShadowCasting.None)
            .Add(new IdleMotion { Rock = new Vector3(2, 14, 3), Period = 4 });
}
