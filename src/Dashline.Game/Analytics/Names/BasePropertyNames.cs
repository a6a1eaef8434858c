/*
 * Lists the keys under which facts about a player, rather than about one event, are stored.
 * AnalyticsTrackingBase.SetUserProperty puts a name in lower case before sending it, so two keys
 * that differ only in case would become one.
 */
namespace Dashline.Game.Analytics.Names;

/// <summary>The names of user properties.</summary>
public static class BasePropertyNames
{
    public const string LEVEL = "level";
    public const string SESSION_PLAY = "session_play";
    /// <summary>
    /// The same text that CUSTOM_MONEY_ACHIEVE gives when "gem" is added to it, so both routes
    /// write one property.
    /// </summary>
    public const string VIRTURAL_MONEY_ACHIEVE = "money_achieve_gem";
    public const string VIRTURAL_MONEY_SPEND = "money_spend_gem";
    /// <summary>
    /// A prefix that the caller completes: "gold" gives "money_achieve_gold". CUSTOM_MONEY_SPEND
    /// works the same way.
    /// </summary>
    public const string CUSTOM_MONEY_ACHIEVE = "money_achieve_";
    public const string CUSTOM_MONEY_SPEND = "money_spend_";
    public const string VIP = "vip";
    public const string REVENUE = "revenue";
    public const string STAGE_MAX = "stage_max";
    public const string STAGE_MAX_NORMAL = "stage_max_normal";
    public const string STAGE_LAST = "stage_last";
    public const string ATTRIBUTION_ID = "attribution_id";
    public const string HERO_ID = "hero_id";
    public const string ONLINE_TIME = "online_time";
    public const string CREATED_TIMESTAMP = "created_timestamp";
    public const string NUMBER_ADS = "number_ads";
    public const string INTERSTITIAL_ADS = "interstitial_ads";
    public const string COIN = "coin";
    public const string COIN_CONSUMED = "coin_consumed";
    public const string RV_WATCHED = "rv_watched";
    public const string INTER_WATCHED = "inter_watched";
    public const string BEST_LEVEL = "best_level";
    public const string CURRENT_LEVEL_TIME = "current_level_time";
    public const string GAME_COUNT = "game_count";
    public const string LOGIN_DAY_COUNT = "login_day_count";
    public const string TEST_SEGMENT = "test_segment";
    public const string PLAY_TIME = "play_time";
    public const string LEVEL_ID_ORIGIN = "level_id_origin";
}
