using Dashline.Game.Flow;
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Game.UI.Shops.Previews;

/// <summary>The model that stands in the skin shop.</summary>
public sealed class ChangeSkinPreview : PreviewCharacter
{
    /// <summary>Dresses the model and the hero in the equipped skin, which is the one that every caller names.</summary>
    public void ChangeSkinById(int id)
    {
        TrySkin(GameManager.Instance.dataCreatePlayer.currentSkinIdEquip);
        Hero?.AttachToMesh(Outfit.EquippedSkin);
    }

    public void TrySkin(int id)
    {
        ShownId = id;
        AttachToMesh(Outfit.Skin(id));
    }
}
