using Dashline.Engine.Effects;

namespace Dashline.Game.Gameplay.Paths;

/// <summary>The hint: a line that grows from corner to corner, over and over. Its last point is its head.</summary>
public sealed class HandTutorial : Component
{
    private const float SegmentTime = 1;
    private const float TilesPerUnit = 0.5f;

    public LineView lineRenderer = null!;
    public List<SceneObject> points = [];

    /// <summary>The points were placed by hand, and <see cref="Reset"/> leaves them alone.</summary>
    public bool isTutorial;

    private readonly List<Vector3> pointsPos = [];
    private TweenSequence? s;

    /// <summary>Takes the line from its object, and the corners from that object's children.</summary>
    public void Reset()
    {
        lineRenderer = Object.Get<LineView>();
        if (isTutorial)
            return;
        points = [.. Object.Children];
        lineRenderer.SetPoints(points.Select(point => point.Position));
    }

    protected override void OnStart()
    {
        pointsPos.AddRange(points.Select(point => point.Position));
        GatherAt(0);

        s = new TweenSequence(this).Call(() => GatherAt(0));
        foreach (var corner in Enumerable.Range(1, points.Count - 1))
            s.Next(points[^1].MoveTo(pointsPos[corner], SegmentTime)).Call(() => GatherAt(corner));
        s.Repeated(Tween.Forever).Unscaled();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < points.Count; i++)
            lineRenderer[i] = points[i].Position;
        var span = Vector3.Distance(points[^1].Position, points[0].Position);
        lineRenderer.MainTex.Scale = new Vector2(TilesPerUnit * span, 0);
    }

    private void GatherAt(int corner)
    {
        for (var i = corner; i < points.Count; i++)
            points[i].Position = pointsPos[corner];
    }
}
