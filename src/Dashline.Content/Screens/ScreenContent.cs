/*
 * Ties each screen id to the function that lays the screen out, and builds the objects that host
 * those screens. Register only hands the functions to the catalogue. BuildHost makes the canvas
 * with its panel and window layers, the cover and the two shop stages, and then the
 * UIHomeController that holds them all. The shop layouts later reach their stages through that
 * controller.
 */
using Dashline.Content.Screens.Bonus;
using Dashline.Content.Screens.Kit;
using Dashline.Content.Screens.Shops;
using Dashline.Content.Screens.Wheel;
using Dashline.Engine.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.UI;

namespace Dashline.Content.Screens;

/// <summary>The screens' templates, and the host that shows them.</summary>
public static class ScreenContent
{
    private const int BlackScreenOrder = 10;

    /// <summary>
    /// An id and its layout must belong together, since each layout returns its own window or panel
    /// type.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(ScreenIds.LoadingScreen, SplashLayout.LoadingScreen);
        catalog.AddScreen(ScreenIds.HomePanel, HomeLayout.Build);
        catalog.AddScreen(ScreenIds.ModePlayPanel, LevelLayout.Build);
        catalog.AddScreen(ScreenIds.VictoryWindow, ResultLayouts.Victory);
        catalog.AddScreen(ScreenIds.LoseWindow, ResultLayouts.Lose);
        catalog.AddScreen(ScreenIds.SettingsWindow, PopupLayouts.Settings);
        catalog.AddScreen(ScreenIds.RatePopup, PopupLayouts.Rate);
        catalog.AddScreen(ScreenIds.ShopWindow, ShopLayout.Skins);
        catalog.AddScreen(ScreenIds.TrailShopWindow, ShopLayout.Trails);
        catalog.AddScreen(ScreenIds.SpinWindow, WheelLayout.Build);
        catalog.AddScreen(ScreenIds.BonusStagePanel, BonusPanelLayout.Build);
        catalog.AddScreen(ScreenIds.BonusRewardPopup, BonusRewardLayout.Build);
    }

    /// <summary>Adds the frame and its host to the scene that is being built.</summary>
    public static void BuildHost()
    {
        var root = new SceneObject(nameof(UIFrame));
        root.Add<Canvas>();
        root.Add(new CanvasFit(Display.Size));
        // Both layers are children of the frame's object and are created before UIFrame is added
        // to it below.
        new SceneObject("Panels", root).Add<PanelLayer>();
        new SceneObject("Windows", root).Add<WindowLayer>();

        // It carries the splash's picture on, so that the start is one unbroken wait instead of a blink of black.
        var cover = new SceneObject("BlackScreen").Add(new Canvas { Order = BlackScreenOrder }).Object;
        SplashLayout.Build(cover);

        // The stages are built ahead of the controller because its initialiser needs them.
        // ShopLayout also finds its ShopStage on the root of each model's object, so a model must
        // stay somewhere beneath its stage.
        var (skinModel, trailModel) = (Pedestal.Build(), Racetrack.Build());
        new SceneObject(nameof(UIHomeController)).Add(
            new UIHomeController
            {
                uiFrame = root.Add<UIFrame>(),
                blackScreen = cover,
                changeSkinPreview = skinModel,
                characterPreview = skinModel.Object.Root,
                changeTrailPreview = trailModel,
                characterTrailPreview = trailModel.Object.Root,
            }
        );
    }
}
