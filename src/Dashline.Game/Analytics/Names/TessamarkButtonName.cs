/*
 * Names each button by its screen first, with the same words that TessamarkPopupName uses, so
 * "shop_watch_ads_button" and "endgame_watch_ads_button" stay apart although both offer an
 * advertisement.
 */
namespace Dashline.Game.Analytics.Names;

/// <summary>The buttons that an advertisement can be reported to come from.</summary>
public static class TessamarkButtonName
{
    public const string GAMEPLAY_RETRY_BUTTON = "gameplay_retry_button";
    public const string GAMEPLAY_SKIP_BUTTON = "gameplay_skip_button";
    public const string GAMEPLAY_HINT_BUTTON = "gameplay_hint_button";
    public const string GAMEPLAY_COMPLETE_BUTTON = "gameplay_complete_button";
    public const string SHOP_WATCH_ADS_BUTTON = "shop_watch_ads_button";
    public const string ENDGAME_WATCH_ADS_BUTTON = "endgame_watch_ads_button";
}
