using Dashline.Content.Levels;
using Dashline.Game.Ads;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Results;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>Longer than any level, bonus game or chain of windows takes.</summary>
    private const double LongestStretch = 120;

    /// <summary>
    /// Plays the loaded level by its hint and takes every screen after it, as a player keen to go on would, until the
    /// next level has loaded. A win is claimed with a video or closed, as asked. Says whether the level was won.
    /// </summary>
    public bool PlayOn(bool claims)
    {
        var played = Level;
        var isWon = PlayLevel();
        for (var framesLeft = LongestStretch * FrameRate; ; framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException(
                    $"The next level has not loaded {LongestStretch} s after {played.Object.Name}."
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
            else if (OpenWindow is { } window && window is not ResultWindow)
                throw new InvalidOperationException(
                    $"{window.GetType().Name} stands in the way after {played.Object.Name}."
                );
            else if (HasNextLevel(played))
                return isWon;
            else
                Step();
        }
    }

    private static bool HasNextLevel(LevelScene played) =>
        Stage.Find<LevelScene>() is { } level && level != played && !LevelManager.Instance.isGameOver;
}
