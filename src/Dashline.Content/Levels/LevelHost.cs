using Dashline.Content.Effects;
using Dashline.Content.Levels.Cameras;
using Dashline.Game.Gameplay;

namespace Dashline.Content.Levels;

/// <summary>What the home scene keeps for all levels: their manager and their cameras.</summary>
public static class LevelHost
{
    private const float SlowMotion = 0.2f;

    public static void Build() =>
        new SceneObject(nameof(LevelManager)).Add(
            new LevelManager
            {
                timeScale = SlowMotion,
                cameraController = LevelCameras.Build(),
                firework = EffectTemplates.Firework,
                fxCoin = EffectTemplates.CoinFountain,
            }
        );
}
