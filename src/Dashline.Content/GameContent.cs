/*
 * Builds the asset catalogue by handing one new AssetCatalog to the Register method of each
 * content area in turn. GameStart.Begin calls it, then lets AdjustCatalog alter the result before
 * the run receives it.
 */
using Dashline.Content.Bonus;
using Dashline.Content.Effects;
using Dashline.Content.Figures;
using Dashline.Content.Levels;
using Dashline.Content.Scenes;
using Dashline.Content.Screens;
using Dashline.Content.Sound;
using Dashline.Content.Tables;
using Dashline.Content.Text;

namespace Dashline.Content;

/// <summary>Everything the game can load, by resource path and scene name.</summary>
public static class GameContent
{
    public static AssetCatalog Catalog()
    {
        // Made afresh at each call, so that what one run adjusts does not show up in another's
        // catalogue.
        var catalog = new AssetCatalog();
        LevelContent.Register(catalog);
        ManagerTemplates.Register(catalog);
        SplashScene.Register(catalog);
        HomeScene.Register(catalog);
        TableContent.Register(catalog);
        TextContent.Register(catalog);
        FigureContent.Register(catalog);
        SoundContent.Register(catalog);
        EffectTemplates.Register(catalog);
        Trails.Register(catalog);
        ScreenContent.Register(catalog);
        BonusContent.Register(catalog);
        return catalog;
    }
}
