/*
 * Averages the frame time in OnFrame and paints it as milliseconds and frames per second.
 */
namespace Dashline.Game.Foundation.Diagnostics;

/// <summary>Shows the smoothed frame time in the top left corner, over everything else.</summary>
public sealed class FPS_Counter : FlatView
{
    private const float Smoothing = 0.1f;
    private const int LineHeight = Display.Height * 2 / 100;

    private static readonly TextStyle style = new(LineHeight, new Color(1, 0, 0)) { Alignment = TextAlignment.Left };

    private float deltaTime;

    public FPS_Counter() => Order = int.MaxValue;

    public override void Paint(IPainter painter)
    {
        // Nothing is shown until a frame has been measured, which also keeps the division below
        // from a zero.
        if (deltaTime <= 0)
            return;
        var text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        var topLine = Matrix3x2.CreateTranslation(Display.Width / 2f, Display.Height - LineHeight / 2f);
        painter.Paint(new TextBlock(text, style, new Vector2(Display.Width, LineHeight)), topLine, Color.White);
    }

    /// <summary>
    /// Each frame closes a tenth of the gap, from 0: steady 20 ms frames read 2 ms, then 3.8 ms,
    /// and climb towards 20. Unscaled time keeps the reading independent of the game's speed.
    /// </summary>
    protected override void OnFrame() => deltaTime += (Clock.UnscaledDelta - deltaTime) * Smoothing;
}
