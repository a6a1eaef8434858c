using Dashline.Content.Levels;
using Dashline.Game.Ads;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Results;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>Longer than any level, bonus game or chain of windows takes.</summary>
    private const double LongestStretch = 120;

    /// <summary>
    /// Plays the loaded level by its hint and takes every screen after it, as a player keen to go on would, until the
    /// next level has loaded. A win is claimed with a video or closed, as asked; the rating popup is turned down. Says
    /// whether the level was won.
    /// </summary>
    public bool PlayOn(bool claims)
    {
        var played = Level;
        TakeScreensUntil(() => OpenWindow is null, played);
        var isWon = PlayLevel();
        TakeScreensUntil(() => OpenWindow is null && HasNextLevel(played), played, claims);
        return isWon;
    }

    private void TakeScreensUntil(Func<bool> isThrough, LevelScene played, bool claims = false)
    {
        for (var framesLeft = LongestStretch * FrameRate; !isThrough(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException(
                    $"The way on from {played.Object.Name} is still blocked after {LongestStretch} s."
                );
            if (OpenAd is not null)
                CloseAd();
            else if (MiniGame is not null)
                LeaveMiniGame();
            else if (OpenWindow is VictoryWindow && claims && CanTap("Claim") && AdsManager.Instance.HaveAds())
            {
                Tap("Claim");
                WatchVideo();
            }
            else if (OpenWindow is ResultWindow && CanTap("Close"))
                Tap("Close");
            else if (OpenWindow is RatePopup && CanTap("Nope"))
                Tap("Nope");
            else if (OpenWindow is { } window and not (ResultWindow or RatePopup))
                throw new InvalidOperationException(
                    $"{window.GetType().Name} stands in the way after {played.Object.Name}."
                );
            else
                Step();
        }
    }

    private static bool HasNextLevel(LevelScene played) =>
        Stage.Find<LevelScene>() is { } level && level != played && !LevelManager.Instance.isGameOver;
}
