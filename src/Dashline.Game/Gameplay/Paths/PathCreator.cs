using Dashline.Engine.Input;
using Dashline.Engine.Physics;
using Dashline.Game.Flow;
using Dashline.Game.Foundation;

namespace Dashline.Game.Gameplay.Paths;

/// <summary>Turns a swipe that begins on the hero into the path that he runs.</summary>
public sealed partial class PathCreator : Component
{
    private const int FewestPoints = 4;
    private const float PointSpacing = 1;
    private const float EnemyReach = 1;
    private const float RayLength = 100;

    /// <summary>In logical pixels: about a twentieth of a unit.</summary>
    private const float PointerStep = 4;

    /// <summary>Added to every point of the ground.</summary>
    public Vector3 offset;
    public required Layers groundLayer;
    public required Layers playerLayer;
    public required Layers obstacleLayer;
    public required Layers goalLayer;
    public readonly List<Vector3> points = [];

    /// <summary>A drawing is under way, or the hero is running it.</summary>
    public bool isClickPlayer;
    public Action<IEnumerable<Vector3>> OnNewPathCreated = static _ => { };

    /// <summary>The hint that shows which path to draw.</summary>
    public SceneObject? tutorialObject;

    private readonly HashSet<Collider> enemies = [];
    private readonly List<Collider> nearby = [];
    private bool isTutorial;
    private bool hasLeftGround;

    /// <summary>Whether this level shows its hint unasked.</summary>
    public static bool IsHintDue =>
        CountLevel <= GameManager.Instance.segment.numberTutorial
        || CountLevel == GameManager.Instance.segment.levelNewMechanic;

    private static int CountLevel => GameManager.Instance.dataCreatePlayer.countLevel;

    public void ShowTutorial() => tutorialObject?.Show();

    protected override void OnWake()
    {
        TakeLine();
        isTutorial = CountLevel < GameManager.Instance.segment.numberTutorial;
        tutorialObject?.SetActive(IsHintDue);
    }

    protected override void OnFrame()
    {
        ScrollLine();
        if (LevelManager.Instance.isBlockDraw)
            return;
        var finger = PlayerInput.Finger;
        switch (finger.Phase)
        {
            case FingerPhase.Began or FingerPhase.Cancelled:
                Discard();
                break;
            case FingerPhase.Moved:
                DrawAlong(finger.LastPosition, finger.Position);
                break;
            case FingerPhase.Ended:
                Release();
                break;
        }
    }

    // A fast finger crosses a wall or an enemy between two frames, so all of the way is looked at.
    private void DrawAlong(Vector2 from, Vector2 to)
    {
        var eye = LevelManager.Instance.MainCamera.Viewpoint;
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / PointerStep);
        for (var step = 1; step <= steps; step++)
            DrawAt(eye.Position, eye.DirectionThrough(Vector2.Lerp(from, to, (float)step / steps)));
    }

    private void DrawAt(Vector3 eye, Vector3 direction)
    {
        if (!isClickPlayer)
        {
            if (!isTutorial)
                tutorialObject?.Hide();
            enemies.Clear();
            if (Hit(playerLayer) is null)
                return;
            if (Hit(groundLayer) is { } start)
                AddPoint(start);
            isClickPlayer = true;
        }

        if (Hit(goalLayer) is not null)
            return;
        if (Hit(obstacleLayer) is not null)
            Refuse();
        else if (Hit(groundLayer) is { } ground)
            Extend(ground);
        else
            hasLeftGround = true;

        Vector3? Hit(Layers layers) => Probe.Ray(eye, direction, RayLength, layers)?.Point;
    }

    private void Extend(Vector3 ground)
    {
        if (points.Count > 0 && Vector3.Distance(ground, points[^1]) <= PointSpacing)
            return;
        if (hasLeftGround && points.Count > 0 && !CanRunBetween(points[^1] - offset, ground))
        {
            Refuse();
            return;
        }
        AddPoint(ground);
        Probe.BodiesWithin(points[^1], EnemyReach, LevelLayers.Enemy, nearby);
        enemies.UnionWith(nearby);
    }

    // A finger that slips off the arena and comes back elsewhere may have gone round a wall, or across thin air.
    private bool CanRunBetween(Vector3 from, Vector3 to)
    {
        const float Stride = 0.25f;
        var lift = Stride * Vector3.UnitY;
        if (Probe.Ray(from + lift, to - from, Vector3.Distance(from, to), obstacleLayer) is not null)
            return false;
        for (var foot = from.MoveTowards(to, Stride); foot != to; foot = foot.MoveTowards(to, Stride))
        {
            if (Probe.Ray(foot + lift, -Vector3.UnitY, 2 * Stride, groundLayer) is null)
                return false;
        }
        return true;
    }

    private void AddPoint(Vector3 ground)
    {
        hasLeftGround = false;
        points.Add(ground + offset);
        _lineRenderer.SetPoints(points);
    }

    /// <summary>The line stays, flickering, until the finger lifts or starts again.</summary>
    private void Refuse()
    {
        points.Clear();
        isClickPlayer = false;
        StartFlick();
    }

    private void Release()
    {
        if (points.Count < FewestPoints || !isClickPlayer || !CheckPassTutorial())
        {
            Discard();
            return;
        }
        _lineRenderer.Count = 0;
        OnNewPathCreated(points);
        LevelManager.Instance.isBlockDraw = true;
        LevelManager.Instance.SwitchPhase(GamePhase.Action);
        if (isTutorial)
            tutorialObject?.Hide();
    }

    private void Discard()
    {
        points.Clear();
        isClickPlayer = false;
        _lineRenderer.Count = 0;
    }

    private bool CheckPassTutorial() =>
        isTutorial
            ? enemies.Count == LevelManager.Instance.NumberEnemies
            : !GameManager.Instance.segment.isNewMechanic || enemies.Count > 0;
}
