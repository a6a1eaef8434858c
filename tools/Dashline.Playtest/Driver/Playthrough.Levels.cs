using Dashline.Content.Levels;
using Dashline.Content.Levels.Plans;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Game.Gameplay;
using Dashline.Game.Gameplay.Hero;

namespace Dashline.Playtest.Driver;

public sealed partial class Playthrough
{
    /// <summary>Past the tutorial and every level that introduces something.</summary>
    public const int OrdinaryLevel = 7;

    /// <summary>The level that is loaded.</summary>
    public LevelScene Level => Stage.Find<LevelScene>() ?? throw new InvalidOperationException("No level is loaded.");

    public PlayerController Hero => LevelManager.Instance.player!;

    /// <summary>A game in which every level is this one. It is won by all that it holds: the hostage and the goal.</summary>
    public static Playthrough InLevel(
        LevelPlan plan,
        GameMode? mode = null,
        int level = OrdinaryLevel,
        int segment = 3001,
        PlaythroughOptions? options = null
    )
    {
        options ??= new PlaythroughOptions();
        var rules = Enumerable
            .Range(1, 50)
            .Select(stage => new StageRequire
            {
                stageId = stage,
                mode = mode ?? (plan.Hostage is null ? GameMode.KillAllEnemy : GameMode.Rescue),
                isRequireGoal = plan.Goal is not null,
            });
        return AtLevel(
            level,
            segment,
            options with
            {
                Catalog = (Action<AssetCatalog>)ReplaceLevels + options.Catalog,
            }
        );

        void ReplaceLevels(AssetCatalog catalog)
        {
            foreach (var name in LevelContent.SceneNames)
                catalog.AddScene(name, () => LevelScene.Build(name, plan));
            foreach (var name in new[] { "RequirementStageConfig_0", "RequirementStageConfig_1" })
            {
                catalog.Add(
                    ResourcesFolderPath.FOLDER_CONFIGURATION + name,
                    () => new RequirementStageConfig { stageRequires = [.. rules] }
                );
            }
        }
    }

    /// <summary>Where a point of the floor is on the screen.</summary>
    public static Vector2 OnScreen(Vector2 place) => Camera.Main!.Viewpoint.ToScreen(place.AtHeight());

    /// <summary>Goes on from the home panel to where a path can be drawn, unless the level has started by itself.</summary>
    public void StartLevel()
    {
        if (!LevelManager.Instance.isPlay)
            Tap("TapToPlay");
        if (!LevelManager.Instance.isPlay)
            Tap("StartRescue");
        Step();
    }

    /// <summary>Puts the finger on the route's first point, drags it along, and lifts it.</summary>
    public void Draw(IReadOnlyList<Vector2> route, Hand? hand = null) => Release(DrawAndHold(route, hand));

    /// <summary>Like <see cref="Draw"/>, but keeps the finger down, and gives its place on the screen.</summary>
    public Vector2 DrawAndHold(IReadOnlyList<Vector2> route, Hand? hand = null)
    {
        var finger = OnScreen(route[0]);
        Press(finger);
        foreach (var place in (hand ?? Hand.Steady).Follow(route, FrameRate))
            MoveTo(finger = OnScreen(place));
        return finger;
    }

    /// <summary>Starts the level, draws a route (its hint unless given) and says, as soon as it is decided, whether it won.</summary>
    public bool PlayLevel(IReadOnlyList<Vector2>? route = null, Hand? hand = null)
    {
        StartLevel();
        Draw(route ?? Level.HintRoute, hand);
        RunUntil(() => LevelManager.Instance.isGameOver);
        return LevelManager.Instance.isWin;
    }
}
