using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Game.UI.Shops.Previews;

/// <summary>The model in the trail shop. A trail is only drawn along a way that was covered, so he really runs.</summary>
public sealed class ChangeTrailPreview : PreviewCharacter
{
    private const float Speed = 20;
    private const float AnimationSpeed = 2;

    private static readonly Vector3 startingLine = new(99);

    public required SceneObject trailParent;

    public TrailDataConfig TrailDataConfig => LoadResourcesController.Instance.LoadTrailDataConfig();

    /// <summary>Puts the equipped trail on the hero, and the equipped skin and trail on the model.</summary>
    public void UpdateTrail()
    {
        Hero?.AttachTrail();
        AttachToMesh(Outfit.EquippedSkin);
        TryTrail(GameManager.Instance.dataCreatePlayer.currentTrailIdEquip);
    }

    public void TryTrail(int id)
    {
        ShownId = id;
        Outfit.WearTrail(trailParent, id);
    }

    public override void AttachToMesh(Template skin)
    {
        base.AttachToMesh(skin);
        StartRunning();
    }

    protected override void OnWake() => StartRunning();

    protected override void OnEnable() => Object.Position = startingLine;

    protected override void OnFrame() => Object.Position += Vector3.UnitX * (Speed * Clock.Delta);

    private void StartRunning()
    {
        myAnimator.Speed = AnimationSpeed;
        myAnimator[BaseCharacter.State] = (int)StateCharacter.Run;
    }
}
