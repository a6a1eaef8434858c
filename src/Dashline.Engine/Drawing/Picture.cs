namespace Dashline.Engine.Drawing;

/// <summary>
/// Something that can be painted flat. The engine holds only its description; a host turns it into pixels and keeps
/// them by the picture's identity, so make each picture once.
/// </summary>
public abstract class Picture(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The native size, in logical pixels.</summary>
    public Vector2 Size { get; } = size;

    public override string ToString() => Name;
}

/// <summary>An SVG drawing, sharp at whatever size it is shown.</summary>
public sealed class VectorPicture(string name, Vector2 size, string svg) : Picture(name, size)
{
    public string Svg { get; } = svg;
}

/// <summary>A still of some meshes under the game's light, on a clear background.</summary>
public sealed class Portrait(string name, Vector2 size, Viewpoint viewpoint, Func<IReadOnlyList<PortraitPart>> parts)
    : Picture(name, size)
{
    public Viewpoint Viewpoint { get; } = viewpoint;

    public IReadOnlyList<PortraitPart> MakeParts() => parts();
}

/// <summary>A skinned mesh takes one pose for each of its bones; any other mesh takes one pose.</summary>
public sealed record PortraitPart(Mesh Mesh, Material Material, params Matrix4x4[] Poses);

/// <summary>What a camera sees right now, in front of its sky if it sees one.</summary>
public sealed class LivePicture(string name, Vector2 size, Camera camera) : Picture(name, size)
{
    public Camera Camera { get; } = camera;
}
