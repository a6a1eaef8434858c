using Dashline.Content.Figures;
using Dashline.Content.Tables;

namespace Dashline.Content;

/// <summary>Everything the game can load, by resource path and scene name.</summary>
public static class GameContent
{
    public static AssetCatalog Catalog()
    {
        var catalog = new AssetCatalog();
        TableContent.Register(catalog);
        FigureContent.Register(catalog);
        return catalog;
    }
}
