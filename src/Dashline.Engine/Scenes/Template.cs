namespace Dashline.Engine.Scenes;

/// <summary>
/// The recipe for an object: <paramref name="build"/> is given a fresh root and fits it out. Nothing wakes until the
/// whole object stands in its place, so components can be wired to each other in any order.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Makes a copy in the local pose that the recipe gives it.</summary>
    public SceneObject Create(SceneObject? parent = null) => Create(parent, static _ => { });

    /// <summary>Makes a copy at a place in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Create(parent, root => (root.Position, root.Rotation) = (position, rotation));

    /// <summary>Makes a copy that <paramref name="adjust"/> may change before it wakes.</summary>
    public SceneObject Create(SceneObject? parent, Action<SceneObject> adjust)
    {
        SceneObject root = null!;
        Lifecycle.Assemble(() =>
        {
            root = new SceneObject(Name, parent);
            build(root);
            adjust(root);
        });
        return root;
    }
}
