/*
 * Holds the loaded scenes and puts off changes to them: Load and Unload only queue work, and
 * UnloadAndLoadScenes later serves it, unloads first. A request whose scene is found has it built
 * inside Lifecycle.Assemble, and then the SceneLoaded listeners are called. The first loaded scene
 * is the active one; Unload passes over it, so only a load in Alone mode replaces it. Searches
 * walk the loaded scenes and then the persistent one, which no load touches.
 */
namespace Dashline.Engine.Scenes;

/// <summary>The loaded scenes: loading and unloading them, and searching them.</summary>
public static class Stage
{
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>Raised once every object of a newly loaded scene has woken.</summary>
    public static event Action<Scene, SceneLoadMode> SceneLoaded
    {
        add => state.Value.SceneLoaded += value;
        remove => state.Value.SceneLoaded -= value;
    }

    /// <summary>The scene last loaded alone.</summary>
    public static Scene Active => state.Value.Loaded[0];

    /// <summary>The active scene, then the additive ones.</summary>
    public static IReadOnlyList<Scene> Loaded => state.Value.Loaded;

    internal static Scene Persistent => state.Value.Persistent;

    internal static int SceneLoadedListenerCount => state.Value.SceneLoaded?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// While an additive scene is built, Active is still the older scene, so the one under
    /// construction has to come first.
    /// </summary>
    internal static Scene SceneForNewObjects => state.Value.BeingBuilt ?? Active;

    /// <summary>
    /// The request stays queued while it is held back, and a name without a scene is noticed only
    /// when the request is served.
    /// </summary>
    public static SceneRequest Load(string name, SceneLoadMode mode)
    {
        var request = new SceneRequest(name, mode);
        state.Value.Requests.Add(request);
        return request;
    }

    /// <summary>Unloads an additive scene at the start of the next frame, or withdraws the request for it.</summary>
    public static void Unload(string name)
    {
        var stage = state.Value;
        stage.Requests.RemoveAll(request => request.Name == name && request.Mode == SceneLoadMode.Additive);
        // Skipping index 0 spares the active scene even when it bears the same name; every
        // additive scene of that name goes.
        stage.Unloading.AddRange(stage.Loaded.Skip(1).Where(scene => scene.Name == name));
    }

    /// <summary>Every object in the loaded scenes and every object kept across them, the dying left out.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Loaded
            .Append(Persistent)
            .SelectMany(scene => scene.Objects())
            .Where(candidate => !candidate.IsDying && (includeInactive || candidate.IsActive));

    /// <summary>Components in scene order, disabled ones included.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        Objects(includeInactive)
            .SelectMany(found => found.Components)
            .Where(component => !component.IsDying)
            .OfType<T>();

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static SceneObject? FindNamed(string name) => Objects().FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(found => found.Tag == tag);

    /// <summary>The running components of a class, in the order they were enabled. Cheap enough for every frame.</summary>
    public static RunningComponents<T> Running<T>()
        where T : Component => new(Lifecycle.RunningOfType(typeof(T)));

    internal static void UnloadAndLoadScenes()
    {
        var stage = state.Value;
        if (stage.Unloading.Count + stage.Requests.Count > 0)
            ServeRequests(stage);
    }

    internal static void UnloadEverything()
    {
        UnloadAllScenes(state.Value);
        Persistent.DestroyEverything();
    }

    private static void ServeRequests(State stage)
    {
        // The work due is copied and taken off both lists before it starts, because destroying or
        // building objects may call Load or Unload; such calls wait for the next round. Held-back
        // requests stay queued.
        var unloading = stage.Unloading.ToArray();
        var due = stage.Requests.Where(request => !request.IsHeldBack).ToArray();
        stage.Unloading.Clear();
        stage.Requests.RemoveAll(due.Contains);
        foreach (var scene in unloading)
        {
            scene.DestroyEverything();
            stage.Loaded.Remove(scene);
        }
        foreach (var request in due)
            LoadNow(stage, request);
    }

    private static void LoadNow(State stage, SceneRequest request)
    {
        // Set before the lookup, so a request for an unknown scene also counts as done.
        request.IsDone = true;
        if (GameRun.Current.Setup.Assets.FindScene(request.Name) is not { } build)
        {
            EngineLog.Error($"There is no scene \"{request.Name}\".");
            return;
        }

        var scene = new Scene(request.Name);
        if (request.Mode == SceneLoadMode.Alone)
        {
            // Reached only once the scene is known to exist, so a wrong name leaves the current
            // scenes standing. The list is cleared after the destruction, so Active still works
            // during it.
            UnloadAllScenes(stage);
            stage.Loaded.Clear();
        }
        stage.Loaded.Add(scene);
        Lifecycle.Assemble(() =>
        {
            stage.BeingBuilt = scene;
            EngineLog.Guard(build);
            // Objects made from here on, such as by the listeners below, go to the active scene
            // again.
            stage.BeingBuilt = null;
        });
        foreach (var listener in Delegate.EnumerateInvocationList(stage.SceneLoaded))
            EngineLog.Guard(() => listener(scene, request.Mode));
    }

    private static void UnloadAllScenes(State stage)
    {
        // Of the scenes A, B and C, C goes first and the active A last. The list itself keeps
        // them.
        for (var i = stage.Loaded.Count - 1; i >= 0; i--)
            stage.Loaded[i].DestroyEverything();
    }

    private sealed class State
    {
        public readonly Scene Persistent = new("Persistent");
        /// <summary>
        /// A scene from the start keeps Loaded[0] valid before the first load.
        /// </summary>
        public readonly List<Scene> Loaded = [new Scene("Start")];
        public readonly List<Scene> Unloading = [];
        public readonly List<SceneRequest> Requests = [];
        public Scene? BeingBuilt;
        public Action<Scene, SceneLoadMode>? SceneLoaded;
    }
}
