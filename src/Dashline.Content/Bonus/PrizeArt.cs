using Dashline.Content.Files;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Data.Tables;

namespace Dashline.Content.Bonus;

internal static class PrizeArt
{
    /// <summary>The icon of what a bout would pay now: a skin only while there is one left to win.</summary>
    public static VectorPicture Of(BonusItem row) =>
        ContentFolder.Art(
            BonusRewardPopup.GivesSkin(row) ? "icons/skins"
            : row.id == 0 ? "icons/coin"
            : "bonus/coins"
        );
}
