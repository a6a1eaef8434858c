namespace Dashline.Engine.Widgets;

/// <summary>
/// Keeps the later presses of a double tap off the controls that its first tap uncovered. A tap that closes a window or
/// replaces a screen brings out what lay behind it, often a button in the same place, which a finger that taps twice
/// out of habit would press unseen. A second tap on the control that stays, or after a tap that uncovered nothing,
/// goes through as ever.
/// </summary>
internal sealed class DoubleTap
{
    // More than a mouse wanders between two clicks, and about a fingertip on a phone.
    private const float Reach = 60;

    private Vector2 lastPoint;
    private double lastTime = double.NegativeInfinity;
    private Vector2 firstPoint;
    private Control? first;

    /// <summary>
    /// Whether a press here now may reach the control that lies here. It may unless the press goes on a double tap whose
    /// first tap reached something else, and what lies under that first tap has changed since.
    /// </summary>
    public bool Lets(Control? control, Vector2 point, Func<Vector2, Control?> controlAt) =>
        control is null || !Follows(point) || control == first || controlAt(firstPoint) == first;

    /// <summary>Notes a press and the control that it reached.</summary>
    public void Note(Control? control, Vector2 point)
    {
        // However many presses follow, each close to the one before, they are measured against the first.
        if (!Follows(point))
            (first, firstPoint) = (control, point);
        (lastPoint, lastTime) = (point, Clock.RealTime);
    }

    private bool Follows(Vector2 point) =>
        Clock.RealTime - lastTime <= GameRun.Current.Setup.DoubleTapTime.TotalSeconds
        && Vector2.Distance(point, lastPoint) <= Reach;
}
