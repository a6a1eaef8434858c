namespace Dashline.Engine.Drawing;

/// <summary>
/// Paints flat things over the world, each over the last. Every call paints a box that is centred on the origin and
/// carried to its place on the <see cref="Display"/> by <c>toScreen</c>.
/// </summary>
public interface IPainter
{
    /// <summary>Stretches a picture, or plain white for none, over a box.</summary>
    /// <remarks>Only the part from <paramref name="shownFrom"/> to <paramref name="shownTo"/> is painted: (0, 0) is the bottom left and (1, 1) the top right.</remarks>
    void Paint(Picture? picture, Vector2 size, in Matrix3x2 toScreen, Color tint, Vector2 shownFrom, Vector2 shownTo);

    void Paint(TextBlock text, in Matrix3x2 toScreen, Color tint);

    /// <summary>Confines what follows to an upright rectangle of the screen, until <see cref="Unclip"/>.</summary>
    void Clip(Vector2 bottomLeft, Vector2 topRight);

    void Unclip();

    /// <summary>Promises that what follows hides the whole screen, so that nothing before it need be drawn.</summary>
    void Cover();

    /// <summary>
    /// Begins something that appears whole or not at all, such as a window, until <see cref="EndWhole"/>. A host may
    /// leave it out of its first frames while it still has pictures to make.
    /// </summary>
    void BeginWhole(object whole) { }

    /// <summary>Whether what the whole painted is drawn, rather than left out.</summary>
    bool EndWhole() => true;
}

/// <summary>The root of something flat, such as a tree of widgets. Hosts paint the running ones in rising order.</summary>
public abstract class FlatView : Component
{
    public int Order { get; init; }

    /// <summary>
    /// Must change nothing in the game but which wholes were drawn (see <c>ShownWhole</c>), because a headless run never
    /// calls it.
    /// </summary>
    public abstract void Paint(IPainter painter);
}
