namespace Dashline.Engine.Scenes;

/// <summary>A named node of a scene: a place in a hierarchy, a pose, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene scene;
    private bool isDying;

    /// <summary>
    /// Makes an object under <paramref name="parent"/> and on its layer. Without a parent it is a root of the scene
    /// that is being loaded, or else of the active scene.
    /// </summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layers.Default;
        scene = Stage.SceneForNewObjects;
        Siblings.Add(this);
        IsUnderConstruction = Lifecycle.IsAssembling;
        if (IsUnderConstruction)
            Lifecycle.NoteAssembled(this);
        RefreshActive(wake: false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layers Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public Scene Scene => Root.scene;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Switched on, along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDying => isDying || (Parent?.IsDying ?? false);

    public bool IsDestroyed { get; private set; }

    internal bool IsUnderConstruction { get; set; }

    /// <summary>Counts the times the object became active, by which a routine knows it was interrupted.</summary>
    internal int Activations { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? scene.Roots;

    public void SetActive(bool isOn)
    {
        IsSwitchedOn = isOn;
        RefreshActive(wake: true);
    }

    /// <summary>Moves the object to the end of another's children, or makes it a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        scene = Scene;
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
        RefreshActive(wake: true);
    }

    /// <summary>Makes the object a root that no scene load takes away.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPose: true);
        Siblings.Remove(this);
        scene = Stage.Persistent;
        Siblings.Add(this);
    }

    /// <summary>Adds a component. On an active object it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first on this object or its nearest ancestor that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Those on this object and its descendants, inactive ones included and dying ones left out.</summary>
    public IEnumerable<T> FindInChildren<T>()
        where T : class =>
        SelfAndDescendants().SelectMany(node => node.components).Where(component => !component.IsDying).OfType<T>();

    /// <summary>The direct child of that name.</summary>
    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>Depth first, each object before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDying)
            return;
        isDying = true;
        Lifecycle.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        isDying = true;
        SetActive(false);
        foreach (var component in components.ToArray())
            Lifecycle.Destroy(component);
        foreach (var child in children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    // The whole subtree learns its new state before any callback runs, so that callbacks see a settled scene.
    internal void RefreshActive(bool wake)
    {
        var isActive = IsSwitchedOn && !IsUnderConstruction && !IsDestroyed && (Parent?.IsActive ?? true);
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        if (isActive)
            Activations++;
        foreach (var child in children)
            child.RefreshActive(wake: false);
        if (wake)
            RefreshComponents();
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            Lifecycle.Refresh(components[i]);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }
}
