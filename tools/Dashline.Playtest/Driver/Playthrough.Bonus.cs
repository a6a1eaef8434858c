using Dashline.Game.Bonus;
using Dashline.Game.Bonus.Screens;
using Dashline.Game.Flow;
using Dashline.Game.UI.Results;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>The bonus game that is loaded, or null.</summary>
    public MiniGameMode? MiniGame =>
        Enum.TryParse<MiniGameMode>(GameManager.Instance.currentSceneName, out var mode) ? mode : null;

    /// <summary>The game of a player whose win has just opened that bonus game.</summary>
    public static Playthrough InMiniGame(MiniGameMode mode, PlaythroughOptions? options = null)
    {
        var game = AtLevel(mode == MiniGameMode.PunchingBadGuy ? 6 : 9, options: options);
        game.WinAndGoOn();
        return game;
    }

    /// <summary>Wins the level and leaves the victory window, for the next level or a bonus game.</summary>
    public void WinAndGoOn()
    {
        if (!PlayLevel())
            throw new InvalidOperationException("The level's hint did not win it.");
        WaitFor<VictoryWindow>();
        Tap("Close");
        Step(2);
        if (OpenAd is not null)
            CloseAd();
    }

    /// <summary>Taps until the bout is won, and waits for its reward popup.</summary>
    public BonusRewardPopup WinBout()
    {
        if (MiniGame == MiniGameMode.PunchingBadGuy)
        {
            while (PunchingBadGuyController.Instance.IsPlaying)
            {
                Tap("Hit");
                Run(seconds: 0.15);
            }
        }
        else if (Shows("Hit"))
            Tap("Hit");
        return WaitFor<BonusRewardPopup>();
    }

    /// <summary>Watches the video that buys the next bout.</summary>
    public void BuyNextBout()
    {
        WaitForAds();
        Tap("NextBout");
        WatchVideo();
    }

    /// <summary>If a bonus game is open, takes the shortest way out: its free bout, the reward, and the close button.</summary>
    public void LeaveMiniGame()
    {
        if (MiniGame is null)
            return;
        Step(2);
        WinBout();
        Tap("Collect");
        Tap("Leave");
        Step();
    }
}
