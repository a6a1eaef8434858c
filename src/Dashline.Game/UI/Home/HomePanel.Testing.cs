using System.Globalization;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Services;

namespace Dashline.Game.UI.Home;

// The hidden test panel. An entry that is rejected changes nothing and leaves the panel open.
public sealed partial class HomePanel
{
    public required Label textVersion;

    /// <summary>Takes the access code. Its parent is hidden once the code is right.</summary>
    public required TextField ifCheat;

    /// <summary>The test settings. Its parent is hidden once one has been applied.</summary>
    public required SceneObject panelCheatConfig;
    public required SceneObject panelCheatPassword;
    public required TextField ifSetLevel;
    public required TextField ifSetGold;
    public required TextField ifSetSegment;
    public int numberOpenCheat = 5;

    private int countCheat;

    public void ClickCheat()
    {
        if (++countCheat < numberOpenCheat)
            return;
        panelCheatPassword.Show();
        var version = GameRun.Service<IDevice>().ApplicationVersion;
        textVersion.Text = UtilityGame.Format("Version {0} - {1}", version, Record.testSegment);
    }

    public void EnterPassword()
    {
        if (!GameRun.Service<Settings>().IsAccessCode(ifCheat.Text))
            return;
        ifCheat.Object.Parent!.Hide();
        panelCheatConfig.Show();
        GameManager.Instance.SetCheat();
    }

    public void CheatLevel()
    {
        // A level without a scene would be saved with the record, and break every later start.
        if (Whole(ifSetLevel) is not { } level || level < 1 || level > GameManager.Instance.HighestLevel)
            return;
        Record.currentLevel = Record.lastLevel = Record.countLevel = level;
        CloseTestPanel();
    }

    public void CheatGold()
    {
        if (Whole(ifSetGold) is not { } gold)
            return;
        ResourcesUtil.Instance.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold, source: "");
        CloseTestPanel();
    }

    public void CheatSegment()
    {
        if (Whole(ifSetSegment) is not { } segment)
            return;
        Record.testSegment = segment;
        GameManager.Instance.SetupSegment();
        CloseTestPanel();
        GameManager.Instance.SaveDataCreatePlayer();
    }

    private static int? Whole(TextField entry) =>
        int.TryParse(entry.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void CloseTestPanel() => panelCheatConfig.Parent!.Hide();
}
