namespace Dashline.Engine.Runs;

/// <summary>What a run can load: assets by resource path and scenes by name, each made when first asked for.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> assets = [];
    private readonly Dictionary<string, Action> scenes = [];

    /// <summary>The current run's asset at a resource path, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path)
        where T : class => GameRun.Current.Setup.Assets.assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>Registers an asset, in place of any earlier one at the same path.</summary>
    public void Add(string path, Func<object> make) => assets[path] = new Lazy<object>(make);

    /// <summary>Registers a scene. The objects that <paramref name="build"/> makes belong to it.</summary>
    public void AddScene(string name, Action build) => scenes[name] = build;

    /// <summary>How many assets have been made, and are kept for the rest of the run.</summary>
    public int MadeCount => assets.Values.Count(asset => asset.IsValueCreated);

    internal Action? FindScene(string name) => scenes.GetValueOrDefault(name);
}
