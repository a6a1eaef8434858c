using Dashline.Content.Screens;
using Dashline.Game.Ads;
using Dashline.Game.Analytics;
using Dashline.Game.Data;
using Dashline.Game.Flow;

namespace Dashline.Content.Scenes;

/// <summary>The managers that last the whole run. Each is made from its template when it is first asked for.</summary>
public static class ManagerTemplates
{
    public static void Register(AssetCatalog catalog)
    {
        Add<BaseTracking>(catalog, _ => new TessamarkTracking());
        Add(catalog, root => new GameManager { reporter = LogViewerLayout.Build(root) });
        Add(catalog, _ => new ResourcesUtil());
        Add<AdvertisementManager>(catalog, _ => new AdvertisementService());
        Add(catalog, _ => new AdsManager());
    }

    private static void Add<TManager>(AssetCatalog catalog, Func<SceneObject, TManager> make)
        where TManager : Component
    {
        var name = typeof(TManager).Name;
        catalog.Add($"Managers/{name}", () => new Template(name, root => root.Add(make(root))));
    }
}
