using Dashline.Game.Flow;

namespace Dashline.Content.Scenes;

/// <summary>The first scene of every run.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Register(AssetCatalog catalog) => catalog.AddScene(Name, Build);

    private static void Build()
    {
        new SceneObject(nameof(SplashScreen)).Add(new SplashScreen());
        new SceneObject(nameof(WarmUp)).Add<WarmUp>();
    }
}
