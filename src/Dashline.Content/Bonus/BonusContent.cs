using Dashline.Content.Figures;
using Dashline.Content.Tables;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;

namespace Dashline.Content.Bonus;

/// <summary>The two bonus games: their stages and their tables.</summary>
public static class BonusContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(nameof(MiniGameMode.PunchingBadGuy), BoxingRing.Build);
        catalog.AddScene(nameof(MiniGameMode.PunchingBag), Fairground.Build);
        CsvTable.Register<PunchingBadGuyDataConfig>(
            catalog,
            nameof(PunchingBadGuyDataConfig),
            table => table.LoadTextAsset
        );
        CsvTable.Register<PunchingBagDataConfig>(catalog, nameof(PunchingBagDataConfig), table => table.LoadTextAsset);
    }

    /// <summary>Models what the stages need, so that neither opens with a stall. Any thread may call it.</summary>
    public static void WarmUp()
    {
        _ = StageProps.Models;
        foreach (var costume in Costumes.BadGuys.Prepend(Costumes.Fighter()))
        {
            _ = costume.Design[Detail.Fine];
            costume.Moves();
        }
    }
}
