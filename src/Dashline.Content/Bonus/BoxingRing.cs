/*
 * Sets up the fight with the bad guys: camera, scenery, crowd, the hero and one bad guy per
 * costume, handed to a PunchingBadGuyController. Hero and bad guys walk towards the same mark, he
 * from 0.7 behind it and they from 3.65 ahead, and they stop short of it by his reach. Animator
 * events drive the blows, and a Knockout on each bad guy watches his hit points. Camera and crowd
 * are built before the fighters, whose handlers need them.
 */
using BonusStage;
using Dashline.Content.Effects;
using Dashline.Content.Figures;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Bonus;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Movers;

namespace Dashline.Content.Bonus;

/// <summary>The stage of the bad guys: a ring under the evening sky, open towards the player, with stands behind.</summary>
internal static class BoxingRing
{
    // The fight runs across the ring at a slant, which shows the bad guy's face and leaves him room to fall.
    private const float Heading = 49;
    private const float StepIn = 0.7f;
    private const float WalkIn = 2;
    private const float WalkingSpeed = 2.6f;
    private const int Tiers = 4;

    private static readonly Vector3 fighterMark = new(-0.85f, 0, -0.7f);
    private static readonly Quaternion facing = Rotations.Euler(0, Heading, 0);
    /// <summary>
    /// The direction of the fight, about (0.75, 0, 0.66). Static fields are set in the order
    /// written, so this must stay below facing.
    /// </summary>
    private static readonly Vector3 ahead = Vector3.Transform(Vector3.UnitZ, facing);
    private static readonly string[] sky = ["241C78", "6A3CC8", "C860D0", "C860D0", "C860D0"];

    // Dusky, so that the stands do not compete with the fight.
    private static readonly string[] fanColors = ["8F7CF0", "6A8CF0", "B878E0", "A898F8", "6CA4EC", "CC84D8", "7C70E8"];

    public static void Build()
    {
        var camera = StageCamera.Build(subject: new Vector3(0, 1.3f, 0), eye: new Vector3(0, 4.1f, -8.9f));
        var stage = new SceneObject("Boxing ring");
        stage.Add(new Sky { Gradient = Array.ConvertAll(sky, Color.Hex) });
        stage.AddSet("ring");
        stage.AddBackdrop("stands");
        stage.AddEffect("effects/ringside");
        AddSearchlight(stage, x: -2.6f, lean: -14);
        AddSearchlight(stage, x: 2.6f, lean: 14);
        var crowd = Crowd.Build(stage, Seats(), fanColors);

        var mark = new SceneObject("Fighter's mark", stage) { Position = fighterMark };
        var fighter = BuildFighter(mark);
        Fighters.Wire(fighter, camera, crowd);
        // The bad guys are built up front, in the order of Costumes.BadGuys, and share one
        // starting spot. BuildBadGuy leaves them switched off, so they do not stand inside one
        // another.
        stage.Add(
            new PunchingBadGuyController
            {
                player = fighter,
                enemies = [.. Costumes.BadGuys.Select(costume => BuildBadGuy(costume, mark, camera, crowd))],
            }
        );
    }

    /// <summary>
    /// Four rows of 8, 9, 10 and 11 seats, 38 in all. Each is centred on x = 0, so one more seat
    /// shifts a row by half a place, and its heads fall between those in front. Dividing by 2f
    /// keeps the half: 8 seats run from -3.22 to 3.22.
    /// </summary>
    private static IEnumerable<Vector3> Seats() =>
        from tier in Enumerable.Range(0, Tiers)
        let count = 8 + tier
        from seat in Enumerable.Range(0, count)
        select new Vector3((seat - (count - 1) / 2f) * 0.92f, tier * 0.55f - 0.5f, 6 + tier);

    private static void AddSearchlight(SceneObject stage, float x, float lean)
    {
        var veil = new Material { Shading = Shading.Veil };
        var beam = stage.AddModel("beam", new Vector3(x, 1, 11), veil, ShadowCasting.None);
        beam.LocalRotation = Rotations.Euler(0, 0, lean);
        beam.Add(new IdleMotion { Rock = new Vector3(0, 0, lean * 1.8f), Period = 6 });
    }

    private static PlayerController BuildFighter(SceneObject mark)
    {
        var owner = new SceneObject("Fighter") { Position = fighterMark - ahead * StepIn, Rotation = facing };
        return owner.Add(
            new PlayerController
            {
                typeCharacter = TypeCharacter.Player,
                myAnimator = Fighters.Dress(owner).Animator,
                myRigid = owner.Add<Body>(),
                posSpawnFx = Fighters.AddImpactPoint(owner),
                hitFx = EffectTemplates.BonusHit,
                CharacterMove = owner.Add(
                    new CharacterMove
                    {
                        target = mark,
                        speed = 1,
                        distance = 0.06f,
                    }
                ),
            }
        );
    }

    private static EnemyController BuildBadGuy(Costume costume, SceneObject mark, StageCamera camera, Crowd crowd)
    {
        var owner = new SceneObject(costume.Design.Name)
        {
            Position = fighterMark + ahead * (Fighters.Reach + WalkIn),
            Rotation = Rotations.LookAlong(-ahead),
        };
        // Switched off before the effect and the components are added, so that they wait until he
        // is switched on. Nothing in this class does that.
        owner.SetActive(false);
        owner.AddEffect("effects/entrance");
        var figure = Figure.Build(owner, costume, Detail.Fine);
        // The bigger he is, the farther off he stops: a Size of 1.4 gives 1.65 + 0.2 = 1.85 from
        // the mark. At Size 1 he has 2 units to walk, about 0.8 seconds.
        var badGuy = owner.Add(
            new EnemyController
            {
                typeCharacter = TypeCharacter.Enemy,
                myAnimator = figure.Animator,
                myRigid = owner.Add<Body>(),
                CharacterMove = owner.Add(
                    new CharacterMove
                    {
                        target = mark,
                        speed = WalkingSpeed,
                        distance = Fighters.Reach + (figure.Skeleton.Size - 1) / 2,
                    }
                ),
            }
        );
        figure.Animator.On(nameof(badGuy.EndAttack), badGuy.EndAttack);
        // Added after EndAttack, so that Run is the state left behind if he is still on his way.
        figure.Animator.On(nameof(badGuy.EndAttack), () => WalkOn(badGuy));
        // Its OnEnable clears the camera's shift, so the view comes back from the last fall when
        // the next bad guy is switched on.
        owner.Add(new Knockout(badGuy, figure, camera, crowd));
        return badGuy;
    }

    // One who was hit on his way in would otherwise glide the rest of it.
    private static void WalkOn(EnemyController badGuy)
    {
        if (badGuy.CharacterMove.Enabled)
            badGuy.CurrentState = StateCharacter.Run;
    }
}
