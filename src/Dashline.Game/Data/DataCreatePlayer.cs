using Dashline.Game.Analytics;
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;

namespace Dashline.Game.Data;

/// <summary>
/// Everything about a player that survives between runs. The fields' names and order are the saved format.
/// </summary>
public sealed class DataCreatePlayer
{
    /// <summary>Unix time of the first start; 0 or less until it is stamped.</summary>
    public long createdTimestamp;
    public TimeInGame lastTimeLogin = new();
    public int interstitialAds;

    /// <summary>Rewarded videos watched to their end.</summary>
    public int numberAds;

    /// <summary>The level to play next, counted from 1 in the segment's level list.</summary>
    public int currentLevel = 1;

    /// <summary>The highest level reached.</summary>
    public int lastLevel = 1;

    /// <summary>One more than the number of levels won.</summary>
    public int countLevel = 1;
    public int currentSkinIdEquip;
    public int currentTrailIdEquip;
    public bool isRate;

    /// <summary>Levels started.</summary>
    public int gameCount;

    /// <summary>Negative until one is drawn.</summary>
    public int testSegment = -1;
    public List<CountAdsSkin> countAdsSkins = [];
    public Inventory inventoryNew = new();

    public Inventory Inventory
    {
        get => inventoryNew;
        set => inventoryNew = value;
    }

    public long CreatedTimestamp
    {
        get => createdTimestamp;
        set
        {
            createdTimestamp = value;
            BaseTracking.Instance.tracker.SetProperty_CreatedTimestamp(value);
        }
    }

    public int NumberAds
    {
        get => numberAds;
        set
        {
            numberAds = value;
            BaseTracking.Instance.tracker.SetProperty_RewardAdsWatchCount(value);
        }
    }

    public int InterstititialAdsCount
    {
        get => interstitialAds;
        set
        {
            interstitialAds = value;
            BaseTracking.Instance.tracker.SetProperty_InterstitialAdsCount(value);
        }
    }
}
