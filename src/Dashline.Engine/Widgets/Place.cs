namespace Dashline.Engine.Widgets;

/// <summary>
/// Where the middle of a widget lies in its parent's box: an anchor from (−1, −1) at the bottom left to (1, 1) at the
/// top right, and an offset from it. The named places measure inwards from their edges.
/// </summary>
public readonly record struct Place(Vector2 Anchor, Vector2 Offset)
{
    public static Place Centre(float right = 0, float up = 0) => new(Vector2.Zero, new(right, up));

    public static Place Top(float down, float right = 0) => new(new(0, 1), new(right, -down));

    public static Place Bottom(float up, float right = 0) => new(new(0, -1), new(right, up));

    public static Place Left(float right, float up = 0) => new(new(-1, 0), new(right, up));

    public static Place Right(float left, float up = 0) => new(new(1, 0), new(-left, up));

    public static Place TopLeft(float right, float down) => new(new(-1, 1), new(right, -down));

    public static Place TopRight(float left, float down) => new(new(1, 1), new(-left, -down));
}

public static class Placing
{
    /// <summary>Makes a child object that carries <paramref name="widget"/>, in front of the earlier children.</summary>
    public static T AddWidget<T>(this SceneObject parent, string name, Place place, T widget)
        where T : Widget
    {
        var room = parent.FindInParents<Widget>()?.Size ?? Display.Size;
        var position = place.Anchor * room / 2 + place.Offset;
        return new SceneObject(name, parent) { LocalPosition = new Vector3(position, 0) }.Add(widget);
    }

    /// <summary>Makes an unpainted box to lay other widgets out in; as large as the screen unless a size is given.</summary>
    public static SceneObject AddGroup(
        this SceneObject parent,
        string name,
        Place place = default,
        Vector2? size = null
    ) => parent.AddWidget(name, place, new Widget { Size = size ?? Display.Size }).Object;
}
