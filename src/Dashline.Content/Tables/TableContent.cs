/*
 * Registers the bonus stage table, which is read from JSON here, and the skin and spin tables,
 * which go through the CSV importer.
 */
using Dashline.Content.Files;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;

namespace Dashline.Content.Tables;

/// <summary>The tables that belong to no other area of the content.</summary>
public static class TableContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add($"{ResourcesFolderPath.FOLDER_CONFIGURATION}BonusStageConfig", ReadVictoryBonus);
        CsvTable.Register<SkinDataConfig>(catalog, "SkinDataConfig", table => table.LoadTextAsset);
        // The name sets both the asset path and the CSV file, so it must stay SpinDataConfig
        // although the type is called LuckySpinDataConfig.
        CsvTable.Register<LuckySpinDataConfig>(catalog, "SpinDataConfig", table => table.LoadTextAsset);
    }

    private static BonusStageConfig ReadVictoryBonus()
    {
        var bonus = ContentFolder.ReadJson("tables/BonusStageConfig.json").Allow("goldBonus", "multiplyBonus");
        return new BonusStageConfig
        {
            goldBonus = bonus["goldBonus"].Whole(),
            multiplyBonus = bonus["multiplyBonus"].Number(),
        };
    }
}
