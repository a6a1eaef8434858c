/*
 * Assembles the hero on two levels: the outer object stands where he really is and carries his
 * body, controller and main collider, while the child "Figure" is what the player sees and is
 * moved by Glide. Further children hold the shoulders, the handle by which he is touched and the
 * detector for enemies. Build returns the controller, which HostageRig.Build needs, so the hero
 * has to come before any hostage. HeroSensor.Reaching subtracts Radius from its reach, so a change
 * to it also resizes the hostage's trigger.
 */
using Dashline.Content.Effects;
using Dashline.Content.Figures;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Content.Levels.Cast;

internal static class HeroRig
{
    /// <summary>Of the hero as traps, bullets and pickups know him.</summary>
    public const float Radius = 0.33f;

    /// <summary>The flying kick's reach, which covers the two points by which a run falls short of its path.</summary>
    private const float AttackDistance = 2.3f;
    /// <summary>
    /// About twice the attack distance, so that enemies are noticed well before a kick can reach
    /// them.
    /// </summary>
    private const float DetectorRadius = 4.5f;
    /// <summary>
    /// Used for both the handle's collider and the ring on the ground, so that the circle shown
    /// matches the area that responds.
    /// </summary>
    private const float HandleRadius = 0.85f;
    private const float EyeHeight = 0.6f;

    public static PlayerController Build(Vector2 at)
    {
        var flash = new SceneObject(CameraController.HeroName)
        {
            Position = at.AtHeight(),
            Rotation = Rotations.Euler(0, 165, 0),
        };
        // A separate object, because Glide sets its position every frame; on the outer object that
        // would shift the hero himself and his collider.
        var shown = new SceneObject("Figure", flash);
        var figure = Figure.Build(shown, Costumes.Hero);

        // Wide but shallow: a path may pass well beside an enemy, yet he is seen to run right into one ahead.
        var shoulders = Collider.Capsule(new Vector3(-0.4f, 1.1f, 0), new Vector3(0.4f, 1.1f, 0), 0.36f);
        AddStrike(new SceneObject("Shoulders", flash), shoulders);
        // These ride on the figure's bones and so follow the animation, unlike the shoulders. The
        // controller's two lists below both name the boot first and the hips second; keep them in
        // step.
        var (boot, hips) = (Collider.Sphere(0.24f), Collider.Sphere(0.5f));

        var hero = new PlayerController
        {
            typeCharacter = TypeCharacter.Player,
            myAnimator = figure.Animator,
            myRigid = flash.Add(Ragdolls.BodyOf(figure)),
            myCollider = flash.Add(Collider.Capsule(Radius * Vector3.UnitY, 1.7f * Vector3.UnitY, Radius)),
            bodyParts = [flash],
            root = new SceneObject(CameraController.HeroRootName, flash) { LocalPosition = EyeHeight * Vector3.UnitY },
            attackDistance = AttackDistance,
            maskTargetAttack = LevelLayers.Enemy | LevelLayers.Cover,
            tagCompetitor = Tags.Enemy,
            colliderBodyAttack = shoulders,
            playerMeleeAttacks = [AddStrike(figure[Bone.FootR], boot), AddStrike(figure.Root, hips)],
            colliderMeleeAttacks = [boot, hips],
            posRescue = figure.RescuePoint,
            vfxSaveHostage = EffectTemplates.HostageSaved,
            offsetVfxHostage = Vector3.UnitY,
            trailParent = figure.TrailParent,
            targetMesh = figure.View,
        };
        flash.Add(hero);
        // Belongs on the outer object, not on a striking part: it relies on hearing of a strike
        // after that part has dealt with it.
        flash.Add(new Rebuff(hero));
        shown.Add(new Glide(hero));
        ListenToAttack(hero);
        AddDetector(hero);
        AddRing(hero);

        // A child with a layer of its own. On the Player layer this capsule, 0.85 wide in radius
        // against the hero's 0.33, would be hit by bullets and set off the sensors that wait for
        // him.
        new SceneObject("Handle", flash) { Layer = LevelLayers.Handle }.Add(
            Collider.Capsule(0.2f * Vector3.UnitY, 1.2f * Vector3.UnitY, HandleRadius)
        );
        (flash.Tag, flash.Layer) = (Tags.Player, LevelLayers.Player);
        return hero;
    }

    /// <summary>
    /// Puts the collider and the attack on the same object and limits the collider to enemies, so
    /// that cover and pickups do not count as strikes.
    /// </summary>
    private static PlayerMeleeAttack AddStrike(SceneObject part, Collider shape)
    {
        part.Add(shape).Touches = LevelLayers.Enemy;
        return part.Add<PlayerMeleeAttack>();
    }

    /// <summary>
    /// Each event bears the name of the method it calls, so renaming one of these methods also
    /// changes the name that the animation must raise.
    /// </summary>
    private static void ListenToAttack(PlayerController hero)
    {
        hero.myAnimator.On(nameof(hero.ChangeViewCamera), hero.ChangeViewCamera);
        hero.myAnimator.On(nameof(hero.UpdateLifeTimeTrail), hero.UpdateLifeTimeTrail);
        hero.myAnimator.On(nameof(hero.EnableCollider), hero.EnableCollider);
        hero.myAnimator.On(nameof(hero.EndAttack), hero.EndAttack);
    }

    /// <summary>Marks where a path must begin, until one has.</summary>
    private static void AddRing(PlayerController hero)
    {
        var ring = MarkLooks.Ring(hero.Object, HandleRadius, MarkLooks.PathColor);
        ring.Object.Add(new ShadowColor { shadow = ring, _colors = [MarkLooks.PathColor] });
        // ShownWhile hides the ring for good, so it stays away even if the hero becomes idle
        // again.
        ring.Object.Add(new ShownWhile(() => hero.CurrentState == StateCharacter.Idle));
    }

    private static void AddDetector(PlayerController hero)
    {
        var detector = new SceneObject("Detector", hero.Object);
        // A trigger that touches only enemies. The component below gets this same collider, along
        // with the hero it serves.
        var hitbox = detector.Add(Collider.Sphere(DetectorRadius));
        (hitbox.IsTrigger, hitbox.Touches) = (true, LevelLayers.Enemy);
        detector.Add(
            new DetechEnemy
            {
                hitbox = hitbox,
                timeInterval = 0.05f,
                playerController = hero,
            }
        );
    }
}
