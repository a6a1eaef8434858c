using Dashline.Content.Levels;
using Dashline.Content.Screens;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;

namespace Dashline.Content.Scenes;

/// <summary>The scene that stays once the splash has gone. Levels and mini-games are loaded beside it.</summary>
public static class HomeScene
{
    public static void Register(AssetCatalog catalog) => catalog.AddScene(GameManager.SCENE_HOME, Build);

    // Objects wake in this order, so all that follows the loader finds the record and the segment in place.
    private static void Build()
    {
        Place<EventDispatcher>();
        Place<SceneLoadData>();
        Place<TimeManager>();
        LevelHost.Build();
        ScreenContent.BuildHost();
    }

    private static void Place<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
