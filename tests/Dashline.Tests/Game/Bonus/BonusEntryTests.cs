/*
 * Covers the way into a bonus game and back out of it. Levels are won, lost or skipped to see when
 * game.MiniGame becomes set, and one test compares the screen, music and camera during the bonus
 * game with those after it. Music reads the sound table to tell which looping tune is playing.
 */
using Brask.Sound;
using Dashline.Game.Data;
using Dashline.Game.Flow;
using Dashline.Game.Gameplay;
using Dashline.Game.UI.Home;
using Dashline.Game.UI.Results;
using Dashline.Tests.Game.Gameplay;

namespace Dashline.Tests.Game.Bonus;

public sealed class BonusEntryTests
{
    [Fact]
    public void Every_third_win_opens_the_two_games_in_turn_and_one_scene_is_loaded_at_a_time()
    {
        using var game = Playthrough.AtLevel(2);
        List<(int Level, MiniGameMode Game)> opened = [];
        // Runs at each scene load, in the middle of the steps below. Two loaded scenes are the one
        // that stays plus the level or bonus game, so an old scene that lingered would fail here.
        Stage.SceneLoaded += (_, _) => Assert.Equal(2, Stage.Loaded.Count);

        for (var level = 2; level <= 9; level++)
        {
            game.WinAndGoOn();
            if (game.MiniGame is { } mode)
                opened.Add((level, mode));
            // Called after each level, including those that opened no bonus game, so it has to
            // cope with there being none to leave.
            game.LeaveMiniGame();
        }

        Assert.Equal(
            [(3, MiniGameMode.PunchingBag), (6, MiniGameMode.PunchingBadGuy), (9, MiniGameMode.PunchingBag)],
            opened
        );
    }

    /// <summary>
    /// Level 6 is due a game and level 4 is not. Closing the lost window at 6 still opens none;
    /// skipping the level, once the video is watched, opens the game a win would have.
    /// </summary>
    [Theory]
    [InlineData(4, "Close", null)]
    [InlineData(6, "Close", null)]
    [InlineData(6, "Skip", MiniGameMode.PunchingBadGuy)]
    public void A_lost_level_opens_a_game_only_when_it_is_skipped(int level, string button, MiniGameMode? expected)
    {
        using var game = Yard.Start("'enemies': [{ 'kind': 'brawler', 'at': [0, 8] }]", level: level);
        game.PlayLevel(Yard.Route((0, -2)));
        game.WaitFor<LoseWindow>();

        game.Tap(button);
        if (button == "Skip")
            game.WatchVideo();
        game.Step();

        Assert.Equal(expected, game.MiniGame);
    }

    [Fact]
    public void The_stage_takes_over_from_the_level_and_gives_everything_back()
    {
        using var game = Playthrough.InMiniGame(MiniGameMode.PunchingBag, new() { HasRated = false });
        game.Run(seconds: 2);
        var fighter = Camera.Main!.Viewpoint.ToScreen(Stage.FindNamed("Fighter")!.Position);

        // Confirms that the level count is a multiple of five here, the state in which the rating
        // window opens on the way back. Until then no window may be open over the bonus game.
        Assert.Equal(0, game.Record.countLevel % 5);
        Assert.Null(game.OpenWindow);
        Assert.False(game.Shows("HomePanel") || game.Services.Mediation.Banners.IsOnScreen);
        Assert.Equal([SoundName.PunchingBag], Music());
        Assert.Equal(1, Clock.Scale);
        Assert.InRange(Camera.Main.Object.Position.Y, 2, 6);
        Assert.InRange(fighter.X, 0, Display.Width);

        game.LeaveMiniGame();
        // The rating window held back during the bonus game must appear once the player has left
        // it.
        game.WaitFor<RatePopup>();
        game.Run(seconds: 2);

        Assert.False(game.Shows("BonusStagePanel"));
        Assert.True(game.Shows("HomePanel") && game.Services.Mediation.Banners.IsOnScreen);
        Assert.Equal([LevelManager.currentSoundName], Music());
        Assert.Equal(LevelManager.Instance.cameraController.cameraNormal.Object.Position, Camera.Main.Object.Position);
    }

    /// <summary>
    /// Only rows marked as looping are considered, so short effects do not disturb the comparison
    /// with a single tune.
    /// </summary>
    private static IEnumerable<SoundName> Music() =>
        LoadResourcesController
            .Instance.LoadSoundData()
            .soundElements.Where(row => row.loop && SoundManager.GetAudio(row.clip) is { IsPlaying: true })
            .Select(row => row.soundName);
}
