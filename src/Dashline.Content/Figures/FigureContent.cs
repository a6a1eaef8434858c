using Dashline.Content.Figures.Wardrobe;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;

namespace Dashline.Content.Figures;

public static class FigureContent
{
    public static void Register(AssetCatalog catalog)
    {
        var ids = Enumerable.Range(0, Skins.All.Count);
        catalog.Add(
            ResourcesFolderPath.FOLDER_CONFIGURATION + "SkinMeshConfig",
            () =>
                new SkinMeshConfig
                {
                    skinMeshes =
                    [
                        .. ids.Select(id => new SkinMesh { id = id, skinnedMeshRenderer = SkinTemplate(id) }),
                    ],
                }
        );
        foreach (var id in ids)
            catalog.Add($"{ResourcesFolderPath.FOLDER_SKIN}skinCard_{id:00}", () => SkinCards.All[id]);
    }

    /// <summary>Models and samples what levels and the shops need, so that they find it ready. Any thread may call it.</summary>
    public static void WarmUp()
    {
        foreach (
            var costume in new[] { Costumes.Hero, Costumes.Brawler, Costumes.Gunner, Costumes.Brute, Costumes.Hostage }
        )
        {
            _ = costume.Design[Detail.Level];
            costume.Moves();
        }
        foreach (var skin in Skins.All)
            _ = (skin[Detail.Fine], skin[Detail.Level]);
    }

    /// <summary>The template of a skin, whose view waits to be given the bones of its wearer.</summary>
    private static Template SkinTemplate(int id) =>
        new(
            $"Skin {Skins.All[id].Name}",
            root =>
            {
                var look = Skins.All[id][Detail.Level];
                root.Add(new SkinnedMeshView(look.Mesh, look.Material));
                root.Add(new WornSkin(Skins.All[id]));
            }
        );
}
