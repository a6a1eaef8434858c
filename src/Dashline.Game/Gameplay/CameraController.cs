/*
 * Keeps one of three virtual cameras shown and the other two hidden, according to the mode given
 * to ChangeCamera. On waking it subscribes to LoadLevelComplete, and each such event looks up the
 * hero by name and binds the slow-motion and end-game cameras to it. The end-game mode also moves
 * its camera, which needs that binding to have found a hero.
 */
using Dashline.Engine.Cameras;
using Dashline.Game.Foundation;

namespace Dashline.Game.Gameplay;

/// <summary>Switches between the overview, the close-up of the final strike and the view of the hero at the goal.</summary>
public sealed class CameraController : Component
{
    public const string HeroName = "Flash";
    public const string HeroRootName = "root";

    private const float EndGameMoveTime = 1;

    public required VirtualCamera cameraNormal;
    public required VirtualCamera cameraSlowMotion;
    public required VirtualCamera cameraEndGame;
    public Vector3 offsetEndGame;
    public required CameraZoom cameraZoom;

    public void ChangeCamera(CameraMode mode)
    {
        var wanted = mode switch
        {
            CameraMode.Normal => cameraNormal,
            CameraMode.SlowMotion => cameraSlowMotion,
            CameraMode.EndGame => cameraEndGame,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
        };
        // Shown before the others are hidden, so that the switch has no moment without a camera.
        wanted.Show();
        foreach (var camera in (ReadOnlySpan<VirtualCamera>)[cameraNormal, cameraSlowMotion, cameraEndGame])
        {
            if (camera != wanted)
                camera.Hide();
        }
        // Without a live target there is no point to move to, and the camera is shown where it
        // stands. A hero at (0, 0, 50) and an offset of (0, 3, -5) give (0, 3, 45).
        if (mode == CameraMode.EndGame && cameraEndGame.Follow.IsAlive())
            cameraEndGame.Object.MoveTo(cameraEndGame.Follow.Position + offsetEndGame, EndGameMoveTime);
    }

    public void Zoom() =>
        cameraZoom.Zoom(
            cameraZoom.Mode,
            cameraZoom.FieldOfView,
            cameraZoom.TransitionDuration,
            cameraZoom.Duration,
            unscaled: true
        );

    /// <summary>Aims the close cameras at the new level's hero.</summary>
    public void OnLoadLevelComplete()
    {
        // With no hero in the stage, all four targets become null.
        var hero = Stage.FindNamed(HeroName);
        (cameraSlowMotion.Follow, cameraSlowMotion.LookAt) = (hero?.FindChild(HeroRootName), hero);
        (cameraEndGame.Follow, cameraEndGame.LookAt) = (hero, hero);
    }

    protected override void OnWake() =>
        this.RegisterListener(EventID.LoadLevelComplete, (_, _) => OnLoadLevelComplete());
}

public enum CameraMode
{
    Normal = 0,
    SlowMotion = 1,
    EndGame = 2,
}
