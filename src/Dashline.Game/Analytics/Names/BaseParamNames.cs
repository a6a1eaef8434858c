/*
 * Supplies parameter texts that are not tied to one game, some as constants and the rest as static
 * properties that return a literal. TessamarkParamNames derives from this class, so its users
 * reach these names and its own through one class. A member added here can therefore hide behind,
 * or clash with, one of the same name there.
 */
namespace Dashline.Game.Analytics.Names;

/// <summary>The names of the parameters that any game might send.</summary>
public abstract class BaseParamNames
{
    /// <summary>
    /// As constants these can be used where the compiler needs a fixed value, such as a case label;
    /// the properties below can't.
    /// </summary>
    public const string ID = "id";
    public const string CATEGORY = "category";
    public const string NAME = "name";
    /// <summary>
    /// A separate key from "source", which ParameterSource returns.
    /// </summary>
    public const string SOURCE_ID = "source_id";
    /// <summary>
    /// TessamarkParamNames declares its own RESULT with the same text, so a change here does not
    /// reach code that reads it through that class.
    /// </summary>
    public const string RESULT = "result";

    /// <summary>
    /// The prefix keeps these members apart from the constants in the derived class, even where the
    /// text is the same: ParameterPrice and TessamarkParamNames.PRICE both give "price", so the two
    /// must change together.
    /// </summary>
    public static string ParameterCampaign => "campaign";
    public static string ParameterItemName => "item_name";
    public static string ParameterItemLocationId => "item_location_id";
    public static string ParameterItemId => "item_id";
    public static string ParameterItemCategory => "item_category";
    public static string ParameterItemBrand => "item_brand";
    public static string ParameterIndex => "index";
    public static string ParameterGroupId => "group_id";
    public static string ParameterFlightNumber => "flight_number";
    public static string ParameterEndDate => "end_date";
    public static string ParameterDestination => "destination";
    public static string ParameterCurrency => "currency";
    public static string ParameterCreativeSlot => "creative_slot";
    public static string ParameterCreativeName => "creative_name";
    public static string ParameterCP1 => "cp1";
    public static string ParameterCoupon => "coupon";
    public static string ParameterContentType => "content_type";
    public static string ParameterContent => "content";
    public static string ParameterCheckoutOption => "checkout_option";
    public static string ParameterCheckoutStep => "checkout_step";
    public static string ParameterItemList => "item_list";
    public static string ParameterItemVariant => "item_variant";
    /// <summary>
    /// The level itself goes under "level" and its name under "level_name", two keys that one event
    /// can carry side by side.
    /// </summary>
    public static string ParameterLevel => "level";
    public static string ParameterLocation => "location";
    public static string ParameterLevelName => "level_name";
    public static string ParameterVirtualCurrencyName => "virtual_currency_name";
    public static string ParameterValue => "value";
    public static string ParameterTravelClass => "travel_class";
    public static string ParameterTransactionId => "transaction_id";
    public static string ParameterTerm => "term";
    public static string ParameterTax => "tax";
    public static string ParameterStartDate => "start_date";
    public static string ParameterSource => "source";
    public static string ParameterCharacter => "character";
    public static string ParameterSignUpMethod => "sign_up_method";
    public static string ParameterSearchTerm => "search_term";
    public static string ParameterScore => "score";
    public static string ParameterQuantity => "quantity";
    public static string ParameterPrice => "price";
    public static string ParameterOrigin => "origin";
    public static string ParameterNumberOfRooms => "number_of_rooms";
    public static string ParameterNumberOfPassengers => "number_of_passengers";
    public static string ParameterNumberOfNights => "number_of_nights";
    public static string ParameterMedium => "medium";
    public static string ParameterShipping => "shipping";
    public static string ParameterSuccess => "success";
    public static string ParameterAchievementId => "achievement_id";
}
