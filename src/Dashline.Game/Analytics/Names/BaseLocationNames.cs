/*
 * Fixes the texts that tell where in the game something happened. Windows are written in Pascal
 * case and buttons in snake case, so the two groups can't collide: "SettingPopup" is the window
 * and "setting" a button. Most button texts start with the screen that they belong to, and some
 * are only the first part of a text, which the caller must complete.
 */
namespace Dashline.Game.Analytics.Names;

/// <summary>Windows, then buttons. A text that ends in "_" is followed by an id or a mini-game's name.</summary>
public static class BaseLocationNames
{
    public const string WIN_POPUP = "WinPopup";
    public const string LOSE_POPUP = "LosePopup";
    public const string GAMEPLAY_WINDOW = "GamePlayWindow";
    public const string MENU_WINDOW = "MenuWindow";
    public const string SETTING_POPUP = "SettingPopup";
    public const string SKIN_CLAIM_POPUP = "SkinClaimPopup";
    public const string SKIN_WINDOW = "SkinWindow";
    public const string WIN_SKIN_POPUP = "WinSkinPopup";
    public const string RATE_POPUP = "RatePopup";
    public const string FASHION_POPUP = "FashionPopup";
    public const string TRAIL_SHOP_POPUP = "TrailShopPopup";
    public const string SPIN_POPUP = "SpinPopup";

    public const string GAMEPLAY_BACK = "gameplay_back";
    public const string GAMEPLAY_HINT = "gameplay_hint";
    /// <summary>
    /// Stands alone, without a screen in front; the menu's button has its own text, "menu_setting".
    /// </summary>
    public const string SETTING = "setting";
    public const string LOSE_SKIP = "lose_skip";
    public const string LOSE_CLOSE = "lose_close";
    public const string MENU_FASHION = "menu_fashion";
    public const string MENU_TAP_TO_PLAY = "menu_tap_to_play";
    public const string MENU_SETTING = "menu_setting";
    public const string MENU_SPIN = "menu_spin";
    public const string MENU_TRAIL_SHOP = "menu_trail_shop";
    public const string SETTING_SOUND = "setting_sound";
    public const string SETTING_VOLUME = "setting_volume";
    public const string SETTING_VIBRATE = "setting_vibrate";
    public const string SETTING_RATE = "setting_rate";
    public const string SETTING_CLOSE = "setting_close";
    public const string SKIN_CLAIM = "skin_claim";
    public const string WIN_CLAIM = "win_claim";
    public const string WIN_CLOSE = "win_close";
    /// <summary>
    /// The win-skin buttons also start with "win_", so picking out the win popup's buttons by that
    /// prefix would catch these too.
    /// </summary>
    public const string WIN_SKIN_GOLD = "win_skin_gold";
    public const string WIN_SKIN_VIDEO = "win_skin_video";
    public const string WIN_SKIN_CLOSE = "win_skin_close";
    public const string SKIN_CLOTH = "skin_cloth";
    public const string SKIN_HAT = "skin_hat";
    public const string SKIN_USE = "skin_use";
    public const string SKIN_BUY_GOLD = "skin_buy_gold";
    public const string SKIN_BUY_VIDEO = "skin_buy_video";
    public const string SKIN_CLOSE = "skin_close";
    public const string RATE_NOPE = "rate_nope";
    public const string RATE_STORE = "rate_store";
    public const string FASHION_CLOSE = "fashion_close";
    /// <summary>
    /// With the id 7 this becomes "fashion_gold_skin_7". The underscore is already here, so a
    /// caller that adds its own would send a different name.
    /// </summary>
    public const string FASHION_GOLD_SKIN = "fashion_gold_skin_";
    public const string FASHION_ADS_SKIN = "fashion_ads_skin_";
    public const string FASHION_USE_SKIN = "fashion_use_skin_";
    public const string TRAIL_SHOP_GOLD_SKIN = "trail_shop_gold_skin_";
    public const string TRAIL_SHOP_SPIN_SKIN = "trail_shop_spin_skin_";
    public const string TRAIL_SHOP_USE_SKIN = "trail_shop_use_skin_";
    public const string SPIN_CLICK = "spin_click";
    public const string SPIN_CLOSE = "spin_close";
    /// <summary>
    /// Completed like the skin texts above: a suffix "x" gives "bonus_reward_x".
    /// </summary>
    public const string BONUS_REWARD = "bonus_reward_";
}
