using System.Globalization;
using Dashline.Game.Ads;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay;
using Dashline.Game.UI;

namespace Dashline.Game.Flow;

public sealed partial class GameManager
{
    public const string SCENE_MODE_PLAY = "ModePlay";
    public const string SCENE_HOME = "Home";

    private const string LevelScenePrefix = "Level";
    private const int LastReplayedLevel = 17;
    private const int WinsPerMiniGame = 3;

    public MiniGameMode currentMiniGame;

    /// <summary>The level or mini-game that was last asked for beside the home scene.</summary>
    public string currentSceneName = "";

    /// <summary>Asks for the scene of the record's current level.</summary>
    public void LoadCurrentLevel() =>
        LoadSceneAdditive(LevelScenePrefix + segment.LevelData[dataCreatePlayer.currentLevel - 1].respectiveLevel);

    public void LoadSceneAdditive(string sceneName)
    {
        currentSceneName = sceneName;
        Stage.Load(sceneName, SceneLoadMode.Additive);
    }

    /// <summary>Unloads <see cref="currentSceneName"/>, whatever <paramref name="sceneName"/> says.</summary>
    public void UnloadScene(string sceneName) => Stage.Unload(currentSceneName);

    public void CompleteLevel(bool isWin)
    {
        UnloadScene(currentSceneName);
        // Before the record moves on, so that listeners see the level that was just played.
        this.PostEvent(EventID.Complete);
        if (isWin)
            AdvanceLevel();
        if (!isWin || !CheckShowMiniGame())
            LoadCurrentLevel();
    }

    public void CloseMiniGame()
    {
        AdsManager.Instance.LoadBannerAds();
        UIHomeController.Instance.SetActiveBonusStagePanel(false);
        UIHomeController.Instance.SetActiveHomePanel(true);
        UnloadScene(currentSceneName);
        LoadCurrentLevel();
    }

    public void LoadScene(TypeScene scene)
    {
        if (scene == TypeScene.ModePlay)
            LoadScene(SCENE_MODE_PLAY);
        else if (scene == TypeScene.Home)
            LoadScene(SCENE_HOME);
    }

    /// <summary>Loads a scene in place of all that are loaded.</summary>
    public void LoadScene(string sceneName) => Begin(LoadAlone(sceneName));

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    private static IEnumerable<Wait> LoadAlone(string sceneName)
    {
        var request = Stage.Load(sceneName, SceneLoadMode.Alone);
        while (!request.IsDone)
            yield return Wait.NextFrame;
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode != SceneLoadMode.Additive)
            return;
        var isLevel = scene.Name.Contains(LevelScenePrefix, StringComparison.Ordinal);
        LevelManager.Instance.Enabled = isLevel;
        if (!isLevel)
            return;
        LevelManager.Instance.SetupScene();
        this.PostEvent(EventID.LoadLevelComplete);
    }

    // A level list that ends before the segment's last level ends the ordered levels there, and bounds the replays.
    private void AdvanceLevel()
    {
        var highest = HighestLevel;
        dataCreatePlayer.currentLevel =
            dataCreatePlayer.lastLevel < highest
                ? dataCreatePlayer.lastLevel + 1
                : RandNumber.Random(1, Math.Min(LastReplayedLevel, highest) + 1);
        dataCreatePlayer.countLevel = Saturating.OneMore(dataCreatePlayer.countLevel);
        SaveLastLevel();
        SaveDataCreatePlayer();
    }

    private void SaveLastLevel() =>
        dataCreatePlayer.lastLevel = Math.Max(dataCreatePlayer.lastLevel, dataCreatePlayer.currentLevel);

    /// <summary>Opens a mini-game if one is due, and says whether it was.</summary>
    private bool CheckShowMiniGame()
    {
        var wins = dataCreatePlayer.countLevel - 1;
        if (wins % WinsPerMiniGame != 0)
            return false;
        AdsManager.Instance.DestroyBannerAds();
        currentMiniGame = segment.GetMiniGame(wins / WinsPerMiniGame % 2);
        LoadSceneAdditive(currentMiniGame.ToString());
        UIHomeController.Instance.SetActiveHomePanel(false);
        UIHomeController.Instance.SetActiveBonusStagePanel(true);
        return true;
    }

    private string GetSceneName(string sceneName) =>
        dataCreatePlayer.currentLevel > UtilityGame.MaxLevel
            ? sceneName
            : string.Create(CultureInfo.InvariantCulture, $"{sceneName}_{segment.levelSceneIndex}");
}

/// <summary>Each is named after its scene.</summary>
public enum MiniGameMode
{
    PunchingBadGuy = 0,
    PunchingBag = 1,
}

public enum TypeScene
{
    Home = 0,
    ModePlay = 1,
}
