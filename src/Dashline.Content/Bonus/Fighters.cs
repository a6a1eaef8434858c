using BonusStage;
using Dashline.Content.Figures;
using Dashline.Content.Figures.Wardrobe;
using Dashline.Game.Flow;

namespace Dashline.Content.Bonus;

/// <summary>What the hero needs on either bonus stage.</summary>
internal static class Fighters
{
    /// <summary>From the fighter's feet to the middle of whatever he hits.</summary>
    public const float Reach = 1.65f;

    private static readonly Vector3 impact = new(0, 1.35f, 1.35f);

    /// <summary>Dresses <paramref name="owner"/> in the equipped skin, or in the first for an id that has none.</summary>
    public static Figure Dress(SceneObject owner)
    {
        var skin = GameManager.Instance.dataCreatePlayer.currentSkinIdEquip;
        return Figure.Build(owner, Costumes.Fighter(skin >= 0 && skin < Skins.All.Count ? skin : 0), Detail.Fine);
    }

    public static SceneObject AddImpactPoint(SceneObject owner) => new("Impact", owner) { LocalPosition = impact };

    public static void Wire(Fighter fighter, StageCamera camera, Crowd crowd)
    {
        fighter.myAnimator.On(nameof(Fighter.MakeHit), fighter.MakeHit);
        fighter.myAnimator.On(nameof(Fighter.MakeHit), camera.Jolt);
        fighter.myAnimator.On(nameof(Fighter.MakeHit), () => crowd.Cheer(seconds: 0.7f));
        fighter.myAnimator.On(nameof(Fighter.EndAttack), fighter.EndAttack);
    }
}
