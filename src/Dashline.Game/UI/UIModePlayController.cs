using Dashline.Game.Foundation;

namespace Dashline.Game.UI;

/// <summary>A host for a level that is opened on its own. Beside the home scene it steps aside as soon as it starts.</summary>
public sealed class UIModePlayController : SingletonMono<UIModePlayController>
{
    public required UIFrame uiFrame;
    public required SceneObject camera;

    public void ShowLoseWindow() => uiFrame.OpenWindow(ScreenIds.LoseWindow);

    public void ShowVictoryWindow() => uiFrame.OpenWindow(ScreenIds.VictoryWindow);

    protected override void OnStart()
    {
        camera.Hide();
        this.Hide();
    }
}
