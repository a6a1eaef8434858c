using Dashline.Content.Figures;
using Dashline.Content.Levels.Fixtures;
using Dashline.Content.Scenery;
using Dashline.Engine.Physics;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Hero;
using Dashline.Game.Gameplay.Objects;

namespace Dashline.Content.Levels.Cast;

internal static class HostageRig
{
    private static readonly Color ringColor = Color.Hex("FFC933");

    public static void Build(Vector2 at, PlayerController hero)
    {
        var root = new SceneObject("Hostage")
        {
            Position = at.AtHeight(),
            Rotation = Rotations.Euler(0, 180, 0),
            Tag = Tags.Victim,
        };
        var figure = Figure.Build(root, Costumes.Hostage);
        root.Add(
            new VictimController
            {
                myAnimator = figure.Animator,
                myRigid = root.Add(Ragdolls.BodyOf(figure)),
                myCollider = HeroSensor.Reaching(root, PlayerController.HostageReach),
                body = figure.Ropes!,
                shadow = MarkLooks.Ring(root, 0.85f, ringColor).Object,
            }
        );
        root.Add(new Eagerness(hero));
    }

    /// <summary>
    /// Has the hostage hop towards a hero who comes near. A run stops up to two and a quarter units short of where the
    /// finger lifted, which would otherwise leave the hostage just out of reach.
    /// </summary>
    private sealed class Eagerness(PlayerController hero) : Component
    {
        private const float NoticedAt = 3.2f;
        private const float LongestHop = 0.5f;

        private Vector3 home;

        protected override void OnStart() => home = Object.Position;

        protected override void OnAnimate()
        {
            if (hero.IsRescueVictim)
                return;
            var way = (hero.Object.Position - home) with { Y = 0 };
            var hop = Math.Clamp(NoticedAt - way.Length(), 0, LongestHop);
            if (hop == 0 || Probe.Ray(home + Vector3.UnitY, way, way.Length(), LevelLayers.Cover) is null)
                Object.Position = home + way.Normalized() * hop;
        }
    }
}
