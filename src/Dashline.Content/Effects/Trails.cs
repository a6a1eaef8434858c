/*
 * Registers the table of trails in the catalog. The table is read inside the delegate and not by
 * Register itself, and ReadRow turns each row into an item with its price, icon and template.
 */
using Dashline.Content.Files;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;

namespace Dashline.Content.Effects;

/// <summary>The trails that the hero can wear.</summary>
public static class Trails
{
    private const string Table = "TrailDataConfig";

    /// <summary>A trail is worn turned −90° about y. Turning back lets its file speak in the wearer's own axes.</summary>
    private static readonly Vector3 towardsWearer = new(0, 90, 0);

    public static void Register(AssetCatalog catalog) =>
        catalog.Add(
            ResourcesFolderPath.FOLDER_CONFIGURATION + Table,
            () =>
                new TrailDataConfig
                {
                    trailData = [.. ContentFolder.ReadJson($"tables/{Table}.json").Items().Select(ReadRow)],
                }
        );

    private static TrailDataItem ReadRow(ContentNode row)
    {
        // One name serves three purposes: the icon's picture, the effect file under trails, and
        // the template's own name. A new trail therefore needs its picture and its effect file
        // under the same name.
        var name = row.Allow("id", "name", "gold", "fromWheel")["name"].Text();
        return new TrailDataItem
        {
            id = row["id"].Whole(),
            costResource = new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, row["gold"].Whole()),
            isWatchAds = row.Optional("fromWheel")?.Flag() ?? false,
            icon = ContentFolder.Art($"trails/{name}"),
            trailObject = new Template($"Trail {name}", root => root.AddEffect($"trails/{name}", towardsWearer)),
        };
    }
}
