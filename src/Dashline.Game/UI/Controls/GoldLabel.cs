using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.Foundation;

namespace Dashline.Game.UI.Controls;

public static class GoldLabel
{
    /// <summary>Shows the player's gold in its compact form.</summary>
    public static void ShowGold(this Label label) =>
        label.Text = UtilityGame.ConvertKMT(ResourcesUtil.Instance.GetResourceGold());
}
