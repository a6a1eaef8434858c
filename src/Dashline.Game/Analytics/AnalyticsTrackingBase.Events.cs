/*
 * Turns what happens in the game into named analytics events with typed parameters, and hands each
 * to LogEvent. Most methods only build the parameter list; Attempt and Texts build the parts that
 * several lists share. EventLevelCheck does more: a level start also raises the game count in the
 * player's record, and starts and wins update user properties before the event goes out. Level ids
 * and retry counts travel as text of at least two digits, while durations, prices and resource
 * amounts stay numbers.
 */
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Services.Analytics;
using static Dashline.Game.Analytics.Names.TessamarkEventName;
using Param = Dashline.Game.Analytics.Names.TessamarkParamNames;

namespace Dashline.Game.Analytics;

public abstract partial class AnalyticsTrackingBase
{
    /// <summary>
    /// The button becomes part of the event name, so each button gives an event of its own. The
    /// overload with a category sends one common event and names the button in a parameter.
    /// </summary>
    public void ButtonClick(string buttonName) => LogEvent(BUTTON_CLICK + buttonName, []);

    public void ButtonClick(string category, string name) =>
        LogEvent(BUTTON_CLICK, [new(Param.CATEGORY, category), new(Param.NAME, name)]);

    public void PopupShow(string popupName) => LogEvent(POPUP_SHOW + popupName, []);

    public void PopupClose(string popupName) => LogEvent(POPUP_CLOSE + popupName, []);

    public void TabToPlay(IEnumerable<KeyValuePair<string, string>>? extra = null) =>
        LogEvent(TAB_TO_PLAY, [.. Texts(extra)]);

    public void EventSpashLoading(float seconds) => LogEvent(SPLASH_LOADING, [new(Param.LOADING_TIME, seconds)]);

    /// <summary>
    /// Uses the same constant as the user property in SetProperty_TestSegment, so changing it
    /// renames both the event and the property.
    /// </summary>
    public void EventTestSegment(int segment) =>
        LogEvent(BasePropertyNames.TEST_SEGMENT, [new(Param.VALUE, TwoDigits(segment))]);

    public void EventPrepareLevel(int levelId) => LogEvent(PREPARE_LEVEL, [new(Param.LEVEL_ID, TwoDigits(levelId))]);

    /// <summary>Reports "level_start", "level_win" or "level_lose". A start also counts a game in the record.</summary>
    public void EventLevelCheck(string eventName, int levelId)
    {
        if (eventName == LEVEL_START)
        {
            var record = GameManager.Instance.dataCreatePlayer;
            // The inner assignment stores the new count and passes that same value on: with 4
            // games on record, the record then holds 5 and the property gets "05". Calling this
            // twice for one start counts two games.
            SetProperty_GameCount(record.gameCount = Saturating.OneMore(record.gameCount));
        }
        if (eventName == LEVEL_WIN)
            SetProperty_BestLevel(levelId);
        LogEvent(eventName, Attempt(levelId, TrackingHelper.countRetry));
    }

    /// <summary>Reports the retry counter, whatever <paramref name="retryCount"/> says.</summary>
    public void EventLevelEnd(int levelId, int retryCount, string result) =>
        LogEvent(LEVEL_END, [.. Attempt(levelId, TrackingHelper.countRetry), new(Param.RESULT, result)]);

    /// <summary>
    /// Takes the retry count from the caller, whereas EventLevelCheck and EventLevelEnd read
    /// TrackingHelper.countRetry.
    /// </summary>
    public void EventInGameDie(int levelId, int retryCount, float duration) =>
        LogEvent(IN_GAME_DIE, [.. Attempt(levelId, retryCount), new(Param.IN_GAME_DURATION, duration)]);

    public void EventInGameAction(int levelId, int retryCount, float duration, int actionIndex) =>
        LogEvent(
            IN_GAME_ACTION,
            [
                .. Attempt(levelId, retryCount),
                new(Param.IN_GAME_DURATION, duration),
                new(Param.ACTION_INDEX, TwoDigits(actionIndex)),
            ]
        );

    /// <summary>
    /// The action is sent as the name of its enum member, so renaming a member changes the reported
    /// data.
    /// </summary>
    public void UpdateResource(
        string category,
        string itemName,
        string source,
        int value,
        TypeActionResources action
    ) =>
        LogEvent(
            UPDATE_RESOURCE,
            [
                new(Param.ITEM_CATEGORY, category),
                new(Param.ITEM_NAME, itemName),
                new(Param.SOURCE, source),
                new(Param.VALUE, value),
                new(Param.TYPE, action.ToString()),
            ]
        );

    /// <summary>
    /// The cast picks a floating-point parameter; without it the price would go out as an integer,
    /// like the value in UpdateResource.
    /// </summary>
    public void EventPurchaseItem(string itemId, int price) =>
        LogEvent(PURCHASE_ITEM, [new(Param.PURCHASE_ITEM_ID, itemId), new(Param.PRICE, (double)price)]);

    /// <summary>Reports a step of an advertisement's funnel.</summary>
    public void EventAdsCheck(string eventName, string location, string buttonName) =>
        LogEvent(eventName, [new(Param.LOCATION, location), new(Param.BUTTON_NAME, buttonName)]);

    /// <summary>Neither <paramref name="category"/> nor <paramref name="requestSuccess"/> is sent.</summary>
    public void EventAdsImpression(
        string category,
        string adType,
        string source,
        bool requestSuccess,
        IEnumerable<KeyValuePair<string, string>>? extra = null
    ) => LogEvent(ADS_IMPRESSION, [new(Param.AD_TYPE, adType), new(Param.AD_LOCATION, source), .. Texts(extra)]);

    /// <summary>
    /// Keeps no count itself. AdsManager.TrackingTotalAds calls it when the total is exactly 10.
    /// </summary>
    public void AdsComplete10() => LogEvent(ADS_COMPLETE_10, []);

    public void AdsComplete20() => LogEvent(ADS_COMPLETE_20, []);

    /// <summary>
    /// Gives the events of one attempt the same two parameters in the same form: level 7 on retry 0
    /// becomes "07" and "00".
    /// </summary>
    private static EventParameter[] Attempt(int levelId, int retryCount) =>
        [new(Param.LEVEL_ID, TwoDigits(levelId)), new(Param.LEVEL_RETRY, TwoDigits(retryCount))];

    /// <summary>
    /// Null gives an empty sequence, so callers can spread the result without a check. Pairs keep
    /// their order, and repeated keys are not merged.
    /// </summary>
    private static IEnumerable<EventParameter> Texts(IEnumerable<KeyValuePair<string, string>>? pairs) =>
        pairs?.Select(pair => new EventParameter(pair.Key, pair.Value)) ?? [];
}
