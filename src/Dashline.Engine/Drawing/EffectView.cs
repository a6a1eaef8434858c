namespace Dashline.Engine.Drawing;

/// <summary>
/// Unlit, see-through geometry that is made anew for every picture: sprites, lines, trails and particles. It is hidden
/// by solid things in front of it, and both its sides show.
/// </summary>
public abstract class EffectView : Component
{
    /// <summary>Repeats along its width when <see cref="RepeatsPicture"/> is set. None is plain white.</summary>
    public VectorPicture? Picture { get; set; }

    public bool RepeatsPicture { get; set; }

    /// <summary>Shows through solid things.</summary>
    public bool IsAlwaysInFront { get; set; }

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>Adds quads in world space. Must not change the game, because a headless run never calls it.</summary>
    public abstract void AddQuads(IQuadSink quads, in Viewpoint eye);
}

public interface IQuadSink
{
    /// <summary>Four corners, in order around the quad.</summary>
    void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d);
}

/// <summary>The texture point (0, 0) is the picture's bottom left, and (1, 1) its top right.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 TexturePoint, Color Color);
