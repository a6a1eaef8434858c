/*
 * Assembles an enemy from its plan: a root object with a figure, a ring on the ground, a ragdoll
 * body, a collider and a controller. The kind decides the controller and the costume, and only a
 * gunner goes on to Arm, which gives him an eye, a range and his animation events. His bullets
 * come from a template that BuildBullet fills in. The figure is built first, since the ring, body,
 * collider and controller all take their sizes or parts from it.
 */
using Dashline.Content.Effects;
using Dashline.Content.Figures;
using Dashline.Content.Levels.Plans;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Enemies;

namespace Dashline.Content.Levels.Cast;

internal static class EnemyRig
{
    private const float Radius = 0.42f;
    private const float RingRadius = 0.9f;
    private const float EyeHeight = 0.5f;
    private const float BulletRadius = 0.18f;
    private const float BulletSpeed = 8;

    private static readonly Color quietRing = Color.Hex("37308F30");
    private static readonly Color hurtRing = Color.Hex("FF5A5A");
    /// <summary>
    /// Shared by all gunners. BuildBullet gives the bullet its looks, movement and collider.
    /// </summary>
    private static readonly Template bullet = new("Bullet", BuildBullet);

    public static void Build(EnemyPlan plan)
    {
        var root = new SceneObject(plan.Kind.ToString())
        {
            Position = plan.At.AtHeight(),
            Rotation = Rotations.Euler(0, plan.Facing, 0),
        };
        var figure = Figure.Build(root, CostumeOf(plan.Kind));
        var ring = MarkLooks.Ring(root, RingRadius * figure.Skeleton.Size, quietRing);
        var body = root.Add(Ragdolls.BodyOf(figure));
        // Every kind but the gunner gets the plain controller, so a new kind that needs its own
        // behaviour has to be added here as well as in CostumeOf.
        BaseEnemyController enemy =
            plan.Kind == EnemyKind.Gunner
                ? new EnemyWeaponGunController
                {
                    typeCharacter = TypeCharacter.Enemy,
                    myAnimator = figure.Animator,
                    myRigid = body,
                    meshRenderer = figure.View,
                    grayMat = figure.GreyMaterial,
                    shadow = ring,
                    bulletTemplate = bullet,
                    posToShoot = figure.Muzzle,
                    muzzleFlashTemplate = EffectTemplates.MuzzleFlash,
                    markNotice = MarkLooks.Warning(root, figure.Skeleton.Height + 0.7f),
                }
                : new EnemyNormalController
                {
                    typeCharacter = TypeCharacter.Enemy,
                    myAnimator = figure.Animator,
                    myRigid = body,
                    meshRenderer = figure.View,
                    grayMat = figure.GreyMaterial,
                    shadow = ring,
                };

        // Grows with the skeleton's size, like the ring: at size 1 it is 0.42, at size 1.5 it is
        // 0.63.
        var radius = Radius * figure.Skeleton.Size;
        // The capsule's axis stops half a radius short of the root at the bottom and of the
        // skeleton's height at the top. At size 1 it runs from 0.21 up to the height less 0.21.
        var top = figure.Skeleton.Height - radius / 2;
        enemy.id = (int)plan.Kind;
        enemy.myCollider = root.Add(Collider.Capsule(radius / 2 * Vector3.UnitY, top * Vector3.UnitY, radius));
        enemy.bodyParts = [root];
        (enemy.defaultColor, enemy.getHurtColor) = (quietRing, hurtRing);
        // The condition is read while the game animates, by which time the enemy has been added to
        // the root.
        ring.Object.Add(new ShownWhile(() => !enemy.IsDead));
        // The controller is added before Arm runs, because Arm hangs the eye on the controller's
        // own object. The plan's range has no effect on other kinds.
        if (root.Add(enemy) is EnemyWeaponGunController gunner)
            Arm(gunner, plan.Range);
        (root.Tag, root.Layer) = (Tags.Enemy, LevelLayers.Enemy);
    }

    private static Costume CostumeOf(EnemyKind kind) =>
        kind switch
        {
            EnemyKind.Gunner => Costumes.Gunner,
            EnemyKind.Brute => Costumes.Brute,
            _ => Costumes.Brawler,
        };

    private static void Arm(EnemyWeaponGunController gunner, float range)
    {
        gunner.root = new SceneObject("Eye", gunner.Object) { LocalPosition = EyeHeight * Vector3.UnitY };
        gunner.attackDistance = range;
        // The mask takes in cover as well as the player, so it does not single out the hero; the
        // tag does that.
        gunner.maskTargetAttack = LevelLayers.Player | LevelLayers.Cover;
        gunner.tagCompetitor = Tags.Player;
        gunner.myAnimator.On("Warn", gunner.markNotice.Play);
        // The event is known by the method's name, so renaming Shoot also changes the name that
        // the animation has to raise. "Warn" is a plain string and must match by hand.
        gunner.myAnimator.On(nameof(gunner.Shoot), gunner.Shoot);
    }

    private static void BuildBullet(SceneObject root)
    {
        root.Tag = Tags.Bullet;
        ObjectLooks.Bullet(root);
        root.Add(new BulletMovement { myRigid = root.Add<Body>(), speed = BulletSpeed });
        // Other enemies are on the list too, so a bullet can strike them as well as the hero and
        // cover.
        root.Add(Collider.Sphere(BulletRadius)).Touches = LevelLayers.Player | LevelLayers.Enemy | LevelLayers.Cover;
    }
}
