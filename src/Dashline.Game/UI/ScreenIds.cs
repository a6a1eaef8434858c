/*
 * Holds the strings that UIFrame uses both as the key of a registered screen and as the path from
 * which it loads the template of an unregistered one. The last part of each comes from nameof, so
 * renaming a constant also changes the path, and the template has to be renamed with it.
 */
namespace Dashline.Game.UI;

/// <summary>Each id is the resource path of its screen's template.</summary>
public static class ScreenIds
{
    public const string LoadingScreen = Folder + nameof(LoadingScreen);
    public const string HomePanel = Folder + nameof(HomePanel);
    public const string ModePlayPanel = Folder + nameof(ModePlayPanel);
    public const string SettingsWindow = Folder + nameof(SettingsWindow);
    public const string VictoryWindow = Folder + nameof(VictoryWindow);
    public const string LoseWindow = Folder + nameof(LoseWindow);
    public const string ShopWindow = Folder + nameof(ShopWindow);
    public const string SpinWindow = Folder + nameof(SpinWindow);
    public const string TrailShopWindow = Folder + nameof(TrailShopWindow);
    public const string RatePopup = Folder + nameof(RatePopup);
    public const string BonusStagePanel = Folder + nameof(BonusStagePanel);
    public const string BonusRewardPopup = Folder + nameof(BonusRewardPopup);

    private const string Folder = "Prefabs/Screens/";
}
