using Dashline.Engine.Animation;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Game.UI.Shops.Previews;

/// <summary>A shop's model. It also passes on to the level's hero whatever the player equips.</summary>
public abstract class PreviewCharacter : Component
{
    public SkinnedMeshView? currentMesh;

    /// <summary>The rig, whose bones every skin uses.</summary>
    public required SkinnedMeshView targetMesh;
    public required Animator myAnimator;

    /// <summary>The id of the skin or trail that is being shown off, whether tried on or equipped.</summary>
    public int ShownId { get; protected set; }

    public SkinMeshConfig SkinMeshConfig => LoadResourcesController.Instance.LoadSkinMeshConfig();

    /// <summary>None while no level is loaded.</summary>
    protected static PlayerController? Hero => LevelManager.Instance.player is { } hero && hero.IsAlive() ? hero : null;

    public virtual void AttachToMesh(Template skin)
    {
        currentMesh = Outfit.WearSkin(Object, skin, targetMesh, currentMesh);
        myAnimator.StartOver();
    }
}
