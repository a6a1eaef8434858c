namespace Dashline.Game.Data.Tables;

/// <summary>The trails for sale.</summary>
public sealed class TrailDataConfig
{
    public List<TrailDataItem> trailData = [];
}

public sealed class TrailDataItem
{
    public int id;
    public Item costResource = new();
    public bool isWatchAds;

    /// <summary>The videos that unlock the trail.</summary>
    public int numberLimit;

    /// <summary>Seconds to wait between two of them.</summary>
    public float timeDelayAds;
    public Picture? icon;
    public required Template trailObject;
}
