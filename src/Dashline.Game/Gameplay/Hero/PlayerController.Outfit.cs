/*
 * Dresses the hero through Outfit and keeps what it returns for later use. AttachToMesh remembers
 * the worn skin so that the next one can replace it, and AttachTrail collects the trail views that
 * UpdateLifeTimeTrail then shortens.
 */
using Dashline.Engine.Effects;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;

namespace Dashline.Game.Gameplay.Hero;

public sealed partial class PlayerController
{
    private const float LongestTrail = 0.5f;
    private const float ShortestTrail = 0.1f;

    public SkinnedMeshView? currentMesh;
    public required SceneObject trailParent;

    /// <summary>The rig, whose bones every skin uses.</summary>
    public required SkinnedMeshView targetMesh;

    private readonly List<TrailView> _trailRenderers = [];

    public SkinMeshConfig? SkinMeshConfig => LoadResourcesController.Instance.LoadSkinMeshConfig();

    public TrailDataConfig? TrailDataConfig => LoadResourcesController.Instance.LoadTrailDataConfig();

    public void AttachToMesh(Template skin)
    {
        currentMesh = Outfit.WearSkin(Object, skin, targetMesh, currentMesh);
        myAnimator.StartOver();
    }

    public void AttachTrail()
    {
        var trail = Outfit.WearTrail(trailParent, GameManager.Instance.dataCreatePlayer.currentTrailIdEquip);
        // The old views belong to the trail that WearTrail has just destroyed.
        _trailRenderers.Clear();
        _trailRenderers.AddRange(trail.FindInChildren<TrailView>());
    }

    /// <summary>An event of the attack animation: shortens the trail, which would hang about in slow motion.</summary>
    public void UpdateLifeTimeTrail()
    {
        // The lifetime follows the time scale within its limits: scale 1 gives 0.5, 0.4 gives 0.2,
        // and 0.1 would give 0.05 but is raised to 0.1. Before AttachTrail the list is empty and
        // nothing happens.
        foreach (var trail in _trailRenderers)
            trail.Lifetime = Math.Clamp(LongestTrail * Level.timeScale, ShortestTrail, LongestTrail);
    }
}
