namespace Dashline.Engine.Widgets;

/// <summary>
/// Something that appears whole or not at all: every screen, and a dialog inside one that is marked with it. A host that
/// draws may leave it out of its first frames while its pictures are made. Until it is drawn, none of its controls take
/// the finger and its tweens wait, so that nothing unseen is pressed and it opens from the frame that first shows it.
/// </summary>
public sealed class ShownWhole : Component
{
    // The frame of the latest picture that the canvases were painted into; none on a host that draws nothing.
    private static readonly RunLocal<long> lastPicture = new(() => long.MinValue);

    private long drawnIn = long.MinValue;

    /// <summary>
    /// It is shown but was left out of the latest picture. A host that draws nothing, or a minimised window, paints no
    /// picture and holds nothing back; nor is a whole that is not shown held, so that what it does while it is away,
    /// such as setting itself back for its next show, goes on as where nothing is drawn.
    /// </summary>
    public bool IsHeldBack => IsPictured && Object.IsActive && drawnIn != lastPicture.Value;

    // Asked for during a frame and between frames alike, so the latest picture may be of this frame or of the last.
    private static bool IsPictured => lastPicture.Value >= Clock.Frame - 1;

    /// <summary>Whether the target lies in a whole that is not drawn yet.</summary>
    internal static bool Holds(IMortal target)
    {
        if (!IsPictured)
            return false;
        for (var node = target as SceneObject ?? (target as Component)?.Object; node is not null; node = node.Parent)
        {
            if (node.Find<ShownWhole>() is { IsHeldBack: true })
                return true;
        }
        return false;
    }

    internal static void NotePicture() => lastPicture.Value = Clock.Frame;

    internal void NoteDrawn() => drawnIn = Clock.Frame;
}
