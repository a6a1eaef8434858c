/*
 * Poses as a painter to the running flat views, notes each box they paint, and then tells whether
 * a screen point lies under one. The views paint once, in the constructor, so an instance knows
 * only that moment.
 */
namespace Dashline.Playtest.Levels;

/// <summary>The parts of the screen that the display, the banner and anything else flat paint over just now.</summary>
internal sealed class PaintedBoxes : IPainter
{
    private readonly List<(Matrix3x2 FromScreen, Vector2 Size)> boxes = [];

    public PaintedBoxes()
    {
        foreach (var view in Stage.Running<FlatView>())
            view.Paint(this);
    }

    /// <summary>
    /// Each box is centred on its own origin, so the point is taken back there: a 200 by 100 box
    /// covers up to 100 across and 50 up, edges included, however it is turned.
    /// </summary>
    public bool Covers(Vector2 point) =>
        boxes.Exists(box =>
            Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(point, box.FromScreen)), box.Size / 2)
        );

    public void Paint(
        Picture? picture,
        Vector2 size,
        in Matrix3x2 toScreen,
        Color tint,
        Vector2 shownFrom,
        Vector2 shownTo
    ) => Add(size, toScreen, tint);

    public void Paint(TextBlock text, in Matrix3x2 toScreen, Color tint) => Add(text.Box, toScreen, tint);

    /// <summary>
    /// Clipping is ignored, so a clipped box counts at its full size.
    /// </summary>
    public void Clip(Vector2 bottomLeft, Vector2 topRight) { }

    public void Unclip() { }

    public void Cover() { }

    private void Add(Vector2 size, Matrix3x2 toScreen, Color tint)
    {
        // A wholly transparent box hides nothing, and one squashed flat has no inverse.
        if (tint.A > 0 && Matrix3x2.Invert(toScreen, out var fromScreen))
            boxes.Add((fromScreen, size));
    }
}
