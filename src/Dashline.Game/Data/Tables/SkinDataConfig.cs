using Dashline.Game.Data.Csv;

namespace Dashline.Game.Data.Tables;

/// <summary>The skins for sale.</summary>
public sealed class SkinDataConfig
{
    public List<DataSkinItem> skinItems = [];

    public void LoadTextAsset(TextResource csv)
    {
        skinItems = [];
        skinItems.AddRange(CSVReader.Read(csv).Select(row => new DataSkinItem(row)));
    }
}

public sealed class DataSkinItem()
{
    public int id;

    /// <summary>A row without a price holds an item of no kind, which costs nothing.</summary>
    public Item costResource = new();
    public bool isWatchAds;

    /// <summary>The videos that unlock the skin.</summary>
    public int numberLimit;

    /// <summary>Seconds to wait between two of them.</summary>
    public float timeDelayAds;
    public Picture? icon;

    public DataSkinItem(CsvRow row)
        : this()
    {
        id = row.Whole("skin_id");
        isWatchAds = row.Flag("is_watch_ads");
        numberLimit = row.Whole("number_limit");
        timeDelayAds = row.Number("time_delay_ads");
        icon = LoadResourcesController.Instance.LoadSpriteSkin(id);
        costResource = row.OptionalItem("cost_resource") ?? costResource;
    }
}
