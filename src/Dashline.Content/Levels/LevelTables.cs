/*
 * Registers the tables that decide which level is played where and under what rule, along with the
 * character stats. The stats go through CsvTable directly, while level lists and rules have
 * readers here that also check them. A bad row ends in a ContentException or a node's problem that
 * names the place, rather than a level that cannot be found later.
 */
using Dashline.Content.Files;
using Dashline.Content.Tables;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Gameplay;

namespace Dashline.Content.Levels;

/// <summary>The characters' stats, the order of the levels in each list, and the rule at each position.</summary>
internal static class LevelTables
{
    private const int LevelLists = 5;
    private const int RuleSets = 2;

    public static void Register(AssetCatalog catalog)
    {
        // Heroes and enemies share one table type, so a change to PlayerDataConfig touches both
        // files.
        CsvTable.Register<PlayerDataConfig>(catalog, "PlayerDataConfig", table => table.LoadDataText);
        CsvTable.Register<PlayerDataConfig>(catalog, "EnemyDataConfig", table => table.LoadDataText);
        catalog.Add(ResourcesFolderPath.FOLDER_CONFIGURATION + "LevelData", ReadLevelLists);
        foreach (var name in Enumerable.Range(0, RuleSets).Select(set => $"RequirementStageConfig_{set}"))
            catalog.Add(ResourcesFolderPath.FOLDER_CONFIGURATION + name, () => ReadRules(name));
    }

    private static LevelData ReadLevelLists()
    {
        var table = new LevelData();
        foreach (var name in Enumerable.Range(0, LevelLists).Select(list => $"LevelData_{list}"))
        {
            CsvTable.Import(name, table.LoadTextAsset);
            // The last entry is taken to be the list just imported, so this check has to follow
            // its import within the same pass.
            foreach (var row in table.listDataLevel[^1].datas)
            {
                var scene = "Level" + row.respectiveLevel;
                // A row with respectiveLevel 12 needs the scene Level12, which exists only if
                // there is a file Level12.json.
                if (!LevelContent.SceneNames.Contains(scene))
                    throw new ContentException(
                        $"tables/{name}.csv",
                        $"level {row.levelId}",
                        $"there is no {scene}.json"
                    );
            }
        }
        return table;
    }

    private static RequirementStageConfig ReadRules(string name)
    {
        var table = new RequirementStageConfig();
        foreach (var rule in ContentFolder.ReadJson($"tables/{name}.json").Items())
        {
            // One rule may serve several stages, and each gets a row of its own. Misspelt members
            // are refused before any is read.
            foreach (var stage in rule.Allow("stages", "mode", "goal", "slowMotion", "closeUp")["stages"].Items())
            {
                // The search covers all rows so far, so a stage may not be repeated within one
                // rule or across two.
                if (table.stageRequires.Exists(row => row.stageId == stage.Whole()))
                    throw stage.Problem("this stage has a rule already");
                // A rule that leaves out the optional members asks for no goal, but does have slow
                // motion and the close-up at the final enemy.
                table.stageRequires.Add(
                    new StageRequire
                    {
                        stageId = stage.Whole(),
                        mode = rule["mode"].OneOf<GameMode>(),
                        isRequireGoal = rule.Optional("goal")?.Flag() ?? false,
                        attackSlowMotionFinalEnemy = rule.Optional("slowMotion")?.Flag() ?? true,
                        zoomCameraAttackFinalEnemy = rule.Optional("closeUp")?.Flag() ?? true,
                    }
                );
            }
        }
        return table;
    }
}
