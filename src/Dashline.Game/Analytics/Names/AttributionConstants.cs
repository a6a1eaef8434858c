/*
 * Gives each attribution event and parameter one constant text, so that callers do not spell it
 * themselves, and numbers the two sources of a social login. Constants are copied into the
 * assemblies that use them, so a changed text or number reaches those only once they are rebuilt.
 */
namespace Dashline.Game.Analytics.Names;

/// <summary>Event and parameter names for an attribution service.</summary>
public static class AttributionConstants
{
    public const string FirstOpenEvent = "af_firstopen";
    public const string SessionEvent = "af_session_start";
    public const string TutorialCompleteEvent = "af_tutorial_completion";
    public const string TutorialSkipEvent = "af_tutorial_skip";
    public const string Purchase = "af_purchase";
    public const string MapUnlock = "af_stage_unlock";
    public const string VipReachEvent = "af_vip";
    public const string SocialLoginEvent = "af_fb_login";
    public const string LevelAchieved = "af_level_achieved";
    public const string AdsComplete = "af_ad_complete";
    /// <summary>
    /// Not every text here starts with "af_": this one and the map, stage and vip parameters go
    /// without it, so the prefix can't be added by rule.
    /// </summary>
    public const string CountParam = "ads_count";
    public const string MapParam = "map";
    public const string StageParam = "stage_id";
    public const string Vip = "vip";
    public const string Level = "af_level";
    public const string AdsType = "af_adrev_ad_type";
    public const string HeroID = "af_hero_id";
    public const string Source = "af_source";
}

public enum SourceLogSocial
{
    AttributionPostback = 0,
    SocialClientSDK = 1,
}
