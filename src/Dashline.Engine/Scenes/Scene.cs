namespace Dashline.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Every object of the scene, depth first.</summary>
    public IEnumerable<SceneObject> Objects() => Roots.SelectMany(root => root.SelfAndDescendants());

    internal void DestroyEverything()
    {
        while (Roots.Count > 0)
            Roots[^1].DestroyNow();
    }
}

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Alone,
    Additive,
}

/// <summary>A scene that has been asked for. It loads in a later frame, once it is not held back.</summary>
public sealed class SceneRequest(string name, SceneLoadMode mode)
{
    public string Name { get; } = name;

    public SceneLoadMode Mode { get; } = mode;

    public bool IsHeldBack { get; set; }

    public bool IsDone { get; internal set; }
}
