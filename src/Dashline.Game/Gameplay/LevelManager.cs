/*
 * Takes each level from loading to its result and owns the state that the hero, the enemies and
 * the path creator read. SetupScene clears up after the last level, finds the new characters and
 * loads the rule, but play waits for the PlayGame event, which slows the clock and opens drawing.
 * A finished path brings back full speed, and OnFrame meanwhile updates the enemies and then the
 * hero. The hero's OnMoveComplete or the PlayerDead event ends the level, and LeaveLevel stops
 * whatever is still pending.
 */
using Brask.Sound;
using Dashline.Game.Analytics;
using Dashline.Game.Analytics.Names;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;
using Dashline.Game.Gameplay.Characters;
using Dashline.Game.Gameplay.Enemies;
using Dashline.Game.Gameplay.Hero;
using Dashline.Game.Gameplay.Paths;

namespace Dashline.Game.Gameplay;

/// <summary>Runs one level after another: sets it up, drives its characters and decides its result.</summary>
public sealed partial class LevelManager : SingletonMono<LevelManager>
{
    private const float ManaDepth = 10;

    private static readonly Vector2 manaScreenPoint = new(200, 300);
    private static readonly RunLocal<SoundName> music = new(() => SoundName.Background1);

    /// <summary>How fast the game runs in slow motion.</summary>
    public required float timeScale;
    public bool isRequireGoal;
    public bool attackSlowMotionFinalEnemy = true;
    public bool zoomCameraAttackFinalEnemy = true;
    public bool isGameOver;
    public bool isWin;
    public bool isPlay;
    public GameMode mode;
    public required CameraController cameraController;
    public SceneObject? goal;
    public bool isTriggerGoal;
    public bool isBlockDraw;
    public PlayerController? player;

    /// <summary>Those still standing.</summary>
    public readonly List<BaseCharacter> enemies = [];
    public PathCreator? pathCreator;
    public Vector3 screenPoint;

    private readonly List<SoundName> bgSounds = [SoundName.Background1, SoundName.Background2, SoundName.Background3];
    private Camera? mainCamera;

    /// <summary>The background music of the current level.</summary>
    public static ref SoundName currentSoundName => ref music.Value;

    /// <summary>A level without a row in the rule table plays by the plainest rule.</summary>
    public static StageRequire CurrentRule =>
        GameManager.Instance.segment.StageConfig.stageRequires.Find(row => row.stageId == CurrentLevel) ?? new();

    /// <summary>
    /// While the tutorial is on, the path creator accepts a path only if it passed near exactly
    /// this many enemies.
    /// </summary>
    public int NumberEnemies => enemies.Count;

    public PlayerController? PlayerController => player;

    /// <summary>
    /// Looked up again once the cached camera is gone, since this manager outlives the levels.
    /// </summary>
    public Camera MainCamera => mainCamera.IsAlive() ? mainCamera : mainCamera = Camera.Main!;

    /// <summary>The point of the world that lies behind the energy bar.</summary>
    public Vector3 manaPoint => MainCamera.Viewpoint.ToWorld(manaScreenPoint, ManaDepth);

    private static int CurrentLevel => GameManager.Instance.dataCreatePlayer.currentLevel;

    public void SetupScene()
    {
        // Comes first, so that a delayed result or a flying bullet of the previous level cannot
        // reach into the new one.
        LeaveLevel();
        currentSoundName = bgSounds[Chance.Between(0, bgSounds.Count)];
        SoundManager.PlaySound(currentSoundName);

        SetEnemies(Stage.FindAll<BaseEnemyController>(includeInactive: true));
        player = Stage.Find<PlayerController>(includeInactive: true);
        // A goal that is already set and still alive is kept; otherwise it is found by its tag.
        if (!goal.IsAlive())
            goal = Stage.FindTagged(Tags.Goal);
        cameraController.OnLoadLevelComplete();
        cameraController.ChangeCamera(CameraMode.Normal);
        // Must come after the hero is found, as the subscription is made on that very object.
        RegisterMoveComplete();
        LoadConfigStage();
    }

    public void SetEnemies(IEnumerable<BaseEnemyController> found)
    {
        enemies.Clear();
        enemies.AddRange(found);
    }

    public void SetPlayer(PlayerController hero) => player = hero;

    public void SwitchPhase(GamePhase phase)
    {
        Clock.Scale = phase switch
        {
            GamePhase.SlowMotion => timeScale,
            GamePhase.Action => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(phase), phase, null),
        };
        // The physics step shrinks along with the clock, so slow motion keeps as many steps to a
        // real second: at a scale of 0.5 each step covers half the time.
        Clock.PhysicsStep = Clock.Scale * Clock.FullSpeedPhysicsStep;
    }

    public void ListenEnemyDead(BaseEnemyController enemy)
    {
        // Removed before the event is posted, so that its listeners already see the lower count,
        // which the win rules also test against zero.
        RemoveEnemy(enemy);
        this.PostEvent(EventID.UpdateEnergy);
    }

    /// <summary>This manager and the effect pool outlive every level, so whatever a level left with them is called off here.</summary>
    public void LeaveLevel()
    {
        isPlay = false;
        isBlockDraw = true;
        // isGameOver is not enough to stop these, as the delayed routines do not look at it.
        CallOffResult();
        SwitchPhase(GamePhase.Action);
        BulletMovement.ReturnAll();
    }

    protected override void OnWake()
    {
        this.RegisterListener(EventID.PlayerDead, (_, _) => ListenPlayerDead());
        // The event must carry the enemy that fell: any other kind of object fails the cast, and
        // null would reach the list as no enemy at all.
        this.RegisterListener(EventID.EnemyDead, (_, enemy) => ListenEnemyDead((BaseEnemyController)enemy!));
        this.RegisterListener(EventID.PlayGame, (_, _) => ListenPlayGame());
        this.RegisterListener(EventID.Complete, (_, _) => LeaveLevel());
    }

    protected override void OnStart() => LoadConfigStage();

    protected override void OnFrame()
    {
        if (!isPlay || !player.IsAlive())
            return;
        // Counted by index because a death reported during an update removes an entry from this
        // list, and a foreach would then throw.
        for (var i = 0; i < enemies.Count; i++)
            enemies[i].BatchUpdate();
        player.BatchUpdate();
    }

    private void RegisterMoveComplete() => player?.OnMoveComplete += DecideResult;

    private void RemoveEnemy(BaseEnemyController enemy) => enemies.Remove(enemy);

    private void LoadConfigStage()
    {
        var rule = CurrentRule;
        mode = rule.mode;
        isRequireGoal = rule.isRequireGoal;
        attackSlowMotionFinalEnemy = rule.attackSlowMotionFinalEnemy;
        zoomCameraAttackFinalEnemy = rule.zoomCameraAttackFinalEnemy;
        // Clears the flags of the last level and keeps drawing shut until ListenPlayGame opens it.
        // Called both at start and at the end of SetupScene, so it has to be harmless to repeat.
        isPlay = isGameOver = isWin = isTriggerGoal = false;
        isBlockDraw = true;
    }

    private void ListenPlayGame()
    {
        var game = GameManager.Instance;
        BaseTracking.Instance.tracker.EventLevelCheck(TessamarkEventName.LEVEL_START, CurrentLevel);
        // The hero is drawn for in slow motion; the path creator switches to Action when it
        // accepts a path.
        SwitchPhase(GamePhase.SlowMotion);
        isBlockDraw = isGameOver = isWin = false;
        isPlay = true;

        pathCreator = Stage.Find<PathCreator>();
        // Once the instruction is passed, the hint is left in whatever state the path creator gave
        // it on waking.
        if (!game.IsPassInstruction)
            pathCreator?.tutorialObject?.SetActive(PathCreator.IsHintDue);
    }
}

public enum GamePhase
{
    SlowMotion = 0,
    Action = 1,
}
