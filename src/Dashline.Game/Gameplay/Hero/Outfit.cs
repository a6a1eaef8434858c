using Dashline.Game.Data;
using Dashline.Game.Flow;

namespace Dashline.Game.Gameplay.Hero;

/// <summary>Dresses a figure in a skin and a trail: the hero of a level, or a shop's model.</summary>
public static class Outfit
{
    private static readonly Vector3 trailPosition = new(0, 23, 4.8f);
    private static readonly Quaternion trailRotation = Rotations.Euler(0, -90, 0);
    private static readonly Vector3 trailScale = new(30);

    public static Template EquippedSkin => Skin(GameManager.Instance.dataCreatePlayer.currentSkinIdEquip);

    /// <summary>The look of a skin, or of the first one for an id that has none.</summary>
    public static Template Skin(int id)
    {
        var skins = LoadResourcesController.Instance.LoadSkinMeshConfig()!.skinMeshes;
        return (skins.ElementAtOrDefault(id) ?? skins[0]).skinnedMeshRenderer;
    }

    /// <summary>Puts a copy of <paramref name="skin"/> on the bones of <paramref name="rig"/>, in place of <paramref name="worn"/>.</summary>
    public static SkinnedMeshView WearSkin(
        SceneObject wearer,
        Template skin,
        SkinnedMeshView rig,
        SkinnedMeshView? worn
    )
    {
        worn?.Object.Destroy();
        var copy = skin.Create(wearer).Get<SkinnedMeshView>();
        (copy.Bones, copy.RootBone) = (rig.Bones, rig.RootBone);
        return copy;
    }

    /// <summary>Replaces whatever hangs from <paramref name="trailParent"/> by a trail, the first one for an unknown id.</summary>
    public static SceneObject WearTrail(SceneObject trailParent, int trailId)
    {
        foreach (var worn in trailParent.Children)
            worn.Destroy();
        var trails = LoadResourcesController.Instance.LoadTrailDataConfig()!.trailData;
        var row = trails.Find(trail => trail.id == trailId) ?? trails[0];
        return row.trailObject.Create(
            trailParent,
            trail =>
                (trail.LocalPosition, trail.LocalRotation, trail.LocalScale) = (
                    trailPosition,
                    trailRotation,
                    trailScale
                )
        );
    }
}
