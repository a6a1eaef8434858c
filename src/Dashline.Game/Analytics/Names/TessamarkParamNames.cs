/*
 * Adds this game's parameter keys to those inherited from BaseParamNames, so callers can take both
 * from this class. Several texts here are also returned by a property of the base class under
 * another member name, and such a pair stays one key only while both texts agree.
 */
namespace Dashline.Game.Analytics.Names;

/// <summary>The names of this game's event parameters.</summary>
public abstract class TessamarkParamNames : BaseParamNames
{
    public const string AD_TYPE = "ad_type";
    public const string AD_LOCATION = "ad_location";
    public const string STAGE = "stage";
    public const string ATTACK = "attack";
    public const string HP = "hp";
    public const string MOVE_SPEED = "move_speed";
    public const string ATTACK_SPEED = "attack_speed";
    public const string CRIT_CHANCE = "crit_chance";
    public const string CRIT_DAMAGE = "crit_damage";
    /// <summary>
    /// Each artifact slot has a pair of keys with the same number: "artifact_2" goes with
    /// "level_artifact_2". A further slot needs both.
    /// </summary>
    public const string ARTIFACT_1 = "artifact_1";
    public const string ARTIFACT_2 = "artifact_2";
    public const string ARTIFACT_3 = "artifact_3";
    public const string ARTIFACT_4 = "artifact_4";
    public const string LEVEL_ARTIFACT_1 = "level_artifact_1";
    public const string LEVEL_ARTIFACT_2 = "level_artifact_2";
    public const string LEVEL_ARTIFACT_3 = "level_artifact_3";
    public const string LEVEL_ARTIFACT_4 = "level_artifact_4";
    public const string WIN = "win";
    public const string REVIVE = "revive";
    public const string SKILL = "skill";
    public const string ITEM_CATEGORY = "item_category";
    public const string ITEM_NAME = "item_name";
    public const string SOURCE = "source";
    public const string VALUE = "value";
    public const string TYPE = "type";
    public const string LOADING_TIME = "loading_time";
    public const string LEVEL_ID = "level_id";
    public const string LEVEL_RETRY = "level_retry";
    /// <summary>
    /// Hides the inherited constant on purpose; without "new" the compiler would warn. Code that
    /// names BaseParamNames.RESULT still gets the base's own.
    /// </summary>
    public new const string RESULT = "result";
    public const string IN_GAME_ACTION_COUNT = "ingame_action_count";
    public const string IN_GAME_DURATION = "ingame_duration";
    public const string ACTION_INDEX = "action_index";
    public const string LOCATION = "location";
    public const string BUTTON_NAME = "button_name";
    public const string PURCHASE_ITEM_ID = "purchase_item_id";
    public const string PRICE = "price";
}
