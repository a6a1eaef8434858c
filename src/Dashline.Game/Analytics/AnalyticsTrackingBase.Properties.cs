/*
 * Sends facts about the player as user properties, each a constant name with a text value. The
 * setters keep no state and compare nothing with earlier values; they format the number with Plain
 * or TwoDigits and pass it to SetUserProperty.
 */
using System.Globalization;
using static Dashline.Game.Analytics.Names.BasePropertyNames;

namespace Dashline.Game.Analytics;

public abstract partial class AnalyticsTrackingBase
{
    public void SetProperty_CreatedTimestamp(long timestamp) => SetUserProperty(CREATED_TIMESTAMP, Plain(timestamp));

    public void SetProperty_RewardAdsWatchCount(int count) => SetUserProperty(RV_WATCHED, TwoDigits(count));

    public void SetProperty_InterstitialAdsCount(int count) => SetUserProperty(INTER_WATCHED, TwoDigits(count));

    public void SetProperty_TestSegment(int segment) => SetUserProperty(TEST_SEGMENT, TwoDigits(segment));

    public void SetProperty_GameCount(int count) => SetUserProperty(GAME_COUNT, TwoDigits(count));

    public void SetProperty_BestLevel(int levelId) => SetUserProperty(BEST_LEVEL, TwoDigits(levelId));

    /// <summary>
    /// Written without padding, unlike the best level: 7 goes out as "7" here and as "07" there.
    /// </summary>
    public void SetProperty_Level(int level) => SetUserProperty(LEVEL, Plain(level));

    public void SetProperty_Coin(int amount) => SetUserProperty(COIN, TwoDigits(amount));

    public void SetProperty_CoinConsumed(int amount) => SetUserProperty(COIN_CONSUMED, TwoDigits(amount));

    public void SetProperty_LoginDayCount(int days) => SetUserProperty(LOGIN_DAY_COUNT, TwoDigits(days));

    public void SetProperty_LevelIdOrigin(int levelId) => SetUserProperty(LEVEL_ID_ORIGIN, TwoDigits(levelId));

    public void SetProperty_CurrentLevelTime(float seconds) => SetUserProperty(CURRENT_LEVEL_TIME, TwoDigits(seconds));

    public void SetProperty_PlayTime(float seconds) => SetUserProperty(PLAY_TIME, TwoDigits(seconds));

    /// <summary>
    /// The invariant culture keeps the text the same whatever language the device is set to.
    /// </summary>
    private static string Plain(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Pads to two digits and never cuts: 5 gives "05" and 123 gives "123". Fractions are rounded
    /// to whole numbers, so 7.6 seconds becomes "08".
    /// </summary>
    private static string TwoDigits<T>(T number)
        where T : IFormattable => number.ToString("00", CultureInfo.InvariantCulture);
}
