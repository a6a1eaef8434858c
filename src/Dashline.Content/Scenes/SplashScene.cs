using Dashline.Content.Screens;
using Dashline.Engine.Widgets;
using Dashline.Game.Flow;

namespace Dashline.Content.Scenes;

/// <summary>The first scene of every run.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Register(AssetCatalog catalog) => catalog.AddScene(Name, Build);

    private static void Build()
    {
        var canvas = new SceneObject(nameof(SplashScreen)).Add<Canvas>().Object;
        canvas.Add(new SplashScreen { loadingText = SplashLayout.Build(canvas) });
        new SceneObject(nameof(WarmUp)).Add<WarmUp>();
    }
}
