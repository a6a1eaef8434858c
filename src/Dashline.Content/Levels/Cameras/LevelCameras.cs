/*
 * Builds the camera objects of a level and moves them to a level's overview. Build puts the real
 * camera, its director and the zoom on one object, hangs three virtual cameras under a second, and
 * returns the CameraController that refers to them. CutTo later finds that controller through
 * LevelManager.Instance, so it must be in place there first.
 */
using Dashline.Engine.Cameras;
using Dashline.Game.Gameplay;

namespace Dashline.Content.Levels.Cameras;

/// <summary>The main camera and the three ways it looks at a level.</summary>
internal static class LevelCameras
{
    public static CameraController Build()
    {
        var main = new SceneObject("Main Camera");
        main.Add(new Camera { IsMain = true, Sees = Layers.Default | LevelLayers.Player | LevelLayers.Enemy });
        main.Add<CameraDirector>();

        var rig = new SceneObject(nameof(CameraController));
        var closeUp = Add(
            "Close-up",
            new VirtualCamera
            {
                FieldOfView = 36,
                BlendTime = 0.5f,
                Lag = 0,
            }
        );
        // KickFraming writes this camera's offsets during each effects step, so it needs the
        // camera to exist before it.
        closeUp.Object.Add(new KickFraming(closeUp));
        var endGame = Add(
            "End of game",
            new VirtualCamera { BlendTime = 0.8f, LookOffset = new Vector3(-0.3f, 1.8f, 0) }
        );
        return rig.Add(
            new CameraController
            {
                cameraSlowMotion = closeUp,
                cameraEndGame = endGame,
                cameraNormal = Add("Overview", new VirtualCamera { BlendTime = 0.7f }),
                offsetEndGame = new Vector3(0, 15, -17),
                cameraZoom = main.Add(
                    new CameraZoom
                    {
                        FieldOfView = 32,
                        TransitionDuration = 0.7f,
                        Duration = 0.5f,
                    }
                ),
            }
        );

        VirtualCamera Add(string name, VirtualCamera camera) => new SceneObject(name, rig).Add(camera);
    }

    /// <summary>Shows a new level at once. The end-game camera starts its descent from the same place.</summary>
    public static void CutTo(Viewpoint overview)
    {
        var cameras = LevelManager.Instance.cameraController;
        foreach (var camera in new[] { cameras.cameraNormal, cameras.cameraEndGame })
        {
            // A tween still running from the last level would go on moving the camera away from
            // the place set here.
            Tween.StopAll(camera.Object);
            (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView) = overview;
        }
        cameras.ChangeCamera(CameraMode.Normal);
        // The zoom sits on the main camera's object, which makes it the way to the director. The
        // cut follows the change of camera, so that the new view appears without its 0.7 blend.
        cameras.cameraZoom.Object.Get<CameraDirector>().Cut();
    }
}
