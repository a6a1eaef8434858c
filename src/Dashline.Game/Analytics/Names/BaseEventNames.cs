/*
 * Supplies event texts as static members, so they are read through the class and no object is
 * needed. Being abstract, the class can't be created, but a game can derive from it and reach
 * these names through its own class beside those it adds. A text is what tells one event from
 * another, so changing one starts a new event instead of renaming the old.
 */
namespace Dashline.Game.Analytics.Names;

/// <summary>The names of the events that any game might send.</summary>
public abstract class BaseEventNames
{
    /// <summary>
    /// These hold the same texts as their namesakes in BaseParamNames, so a change in one place
    /// needs the other.
    /// </summary>
    public const string ID = "id";
    public const string CATEGORY = "category";
    public const string NAME = "name";

    /// <summary>
    /// From here on the names are properties, not constants: they can't stand in a case label, an
    /// attribute or a default argument.
    /// </summary>
    public static string PostScore => "post_score";
    public static string Login => "login";
    public static string LevelUp => "level_up";
    public static string GenerateLead => "generate_lead";
    public static string EcommercePurchase => "ecommerce_purchase";
    public static string PresentOffer => "present_offer";
    public static string EarnVirtualCurrency => "earn_virtual_currency";
    public static string CampaignDetails => "campaign_details";
    public static string BeginCheckout => "begin_checkout";
    public static string AppOpen => "app_open";
    public static string AddToWishlist => "add_to_wishlist";
    public static string AddToCart => "add_to_cart";
    public static string AddPaymentInfo => "add_payment_info";
    public static string CheckoutProgress => "checkout_progress";
    public static string PurchaseRefund => "purchase_refund";
    public static string JoinGroup => "join_group";
    public static string Search => "search";
    public static string RemoveFromCart => "remove_from_cart";
    public static string LevelStart => "level_start";
    public static string ViewSearchResults => "view_search_results";
    public static string ViewItemList => "view_item_list";
    public static string ViewItem => "view_item";
    public static string UnlockAchievement => "unlock_achievement";
    public static string LevelEnd => "level_end";
    public static string TutorialBegin => "tutorial_begin";
    public static string SpendVirtualCurrency => "spend_virtual_currency";
    public static string SignUp => "sign_up";
    public static string Share => "share";
    public static string SetCheckoutOption => "set_checkout_option";
    public static string SelectContent => "select_content";
    public static string TutorialComplete => "tutorial_complete";
}
