using Dashline.Game.Data.Tables;

namespace Dashline.Content.Scenes;

/// <summary>Level lists that all lead to one empty scene, so that the game starts before it has levels.</summary>
public static class BlankLevels
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene("Level1", () => { });
        catalog.Add("Configuration/RequirementStageConfig_0", () => new RequirementStageConfig());
        catalog.Add("Configuration/RequirementStageConfig_1", () => new RequirementStageConfig());
        catalog.Add(
            "Configuration/LevelData",
            () => new LevelData { listDataLevel = [.. Enumerable.Range(0, 5).Select(_ => List())] }
        );
    }

    private static WrapData<DataLevel> List() =>
        new()
        {
            datas = [.. Enumerable.Range(1, 50).Select(id => new DataLevel { levelId = id, respectiveLevel = "1" })],
        };
}
