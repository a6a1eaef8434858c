/*
 * Looks after the drawn line's appearance. TakeLine must run first, on waking, because the other
 * methods use the line it fetches; ScrollLine then runs every frame, even while drawing is
 * blocked, and a refused drawing calls StartFlick.
 */
using Dashline.Engine.Effects;

namespace Dashline.Game.Gameplay.Paths;

public sealed partial class PathCreator
{
    private const float PointsPerTile = 1.5f;
    private const float FlickerPeriod = 0.2f;
    private const float FlickerPulse = 0.1f;

    public int numCapVertices;
    public int numCornerVertices;
    public float scrollSpeed;
    public Color colorWarning;
    public Color colorNormal;

    /// <summary>The real seconds that a flicker lasts.</summary>
    public float timeAlert;

    private LineView _lineRenderer = null!;
    private IDisposable? IFlick;
    private Vector2 offsetLineRenderer;

    public void StartFlick()
    {
        // Ends a flicker still running, so that two refusals in a row do not pulse on top of each
        // other.
        IFlick?.Dispose();
        IFlick = FrameTimer.Every(this, FlickerPeriod, () => Begin(Pulse()), unscaled: true);
        FrameTimer.After(this, timeAlert, () => IFlick.Dispose(), unscaled: true);
    }

    private void TakeLine()
    {
        _lineRenderer = Object.Get<LineView>();
        offsetLineRenderer = _lineRenderer.MainTex.Offset;
    }

    private void ScrollLine()
    {
        _lineRenderer.CapVertices = numCapVertices;
        _lineRenderer.CornerVertices = numCornerVertices;
        // Tiling follows the number of points, so the pattern keeps its size as the line grows: 6
        // points give 4 tiles.
        _lineRenderer.MainTex.Scale = new Vector2(_lineRenderer.Count / PointsPerTile, 0);
        offsetLineRenderer.X -= scrollSpeed * Clock.Delta;
        _lineRenderer.MainTex.Offset = offsetLineRenderer;
    }

    private IEnumerable<Wait> Pulse()
    {
        SetColor(colorWarning);
        yield return Wait.Seconds(FlickerPulse);
        SetColor(colorNormal);
    }

    private void SetColor(Color color) => _lineRenderer.StartColor = _lineRenderer.EndColor = color;
}
