using System.Collections.Concurrent;
using Dashline.Content.Files;
using Dashline.Content.Levels.Plans;

namespace Dashline.Content.Levels;

/// <summary>The files in content/levels, each of which is the scene of its name.</summary>
public static class LevelContent
{
    private static readonly ConcurrentDictionary<string, LevelPlan> plans = new();

    /// <summary>"Level1", "Level2" and so on, in the order of their numbers.</summary>
    public static IReadOnlyList<string> SceneNames =>
        field ??= [
            .. ContentFolder
                .List("levels", "Level*.json")
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .OrderBy(name => name.Length),
        ];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var name in SceneNames)
            catalog.AddScene(name, () => LevelScene.Build(name, Plan(name)));
        LevelTables.Register(catalog);
    }

    public static LevelPlan Plan(string sceneName) =>
        plans.GetOrAdd(sceneName, name => LevelFile.Read(ContentFolder.ReadJson(FileOf(name))));

    internal static string FileOf(string sceneName) => $"levels/{sceneName}.json";
}
