/*
 * Tracks the components of the current run and calls their callbacks in order. Refresh wakes a
 * component once, then SetRunning keeps the lists by step and by type in line with IsRunning and
 * queues newcomers for their start. StartNewComponents empties that queue, Run walks the list of
 * one step, and DestroyTheDying destroys what DestroyLater queued. Callbacks can re-enter, so
 * SetRunning updates the flag and the lists before it calls one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Dashline.Engine.Scenes;

/// <summary>Wakes, enables, starts, steps and destroys components, and knows which ones are running.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Shared by all runs, since the answer depends on the type alone.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FrameStep[]> stepsByType = new();
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>While a scene or template is being put together, its objects stay asleep.</summary>
    public static bool IsAssembling => state.Value.Assembling is not null;

    /// <summary>Runs <paramref name="build"/>, and only then wakes the objects that it made.</summary>
    public static void Assemble(Action build)
    {
        var life = state.Value;
        if (life.Assembling is not null)
        {
            // A nested call adds to the outer list, and its objects wake with the outer build.
            build();
            return;
        }

        List<SceneObject> made = life.Assembling = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared first, so that objects made by a waking callback are live at once and do not
            // join the list being walked.
            life.Assembling = null;
            foreach (var sceneObject in made)
                sceneObject.IsUnderConstruction = false;
            foreach (var sceneObject in made)
                sceneObject.RefreshActive(wake: false);
            // RefreshComponents goes down the tree itself, so it starts only at objects whose
            // parent was not made here.
            foreach (
                var sceneObject in made.Where(candidate => candidate.Parent is not { } parent || !made.Contains(parent))
            )
                sceneObject.RefreshComponents();
        }
    }

    public static void NoteAssembled(SceneObject sceneObject) => state.Value.Assembling!.Add(sceneObject);

    /// <summary>Brings a component in line with its own switch and its object's.</summary>
    public static void Refresh(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (component.Object.IsActive && !component.HasWoken)
        {
            // Set before the callback: if OnWake sets Enabled, the nested Refresh must not wake
            // the component again.
            component.HasWoken = true;
            component.Wake();
        }
        // Read afresh, since OnWake may have disabled or destroyed the component.
        SetRunning(component, component.Object.IsActive && component.Enabled && !component.IsDestroyed);
    }

    /// <summary>Components waiting for their first step, and objects and components waiting to be destroyed.</summary>
    public static int PendingCount => state.Value.Unstarted.Count + state.Value.Dying.Count;

    /// <summary>
    /// Hands out the live list, so copy it before calling anything that may enable or disable
    /// components.
    /// </summary>
    public static List<Component> RunningOfType(Type type)
    {
        var byType = state.Value.ByType;
        return byType.TryGetValue(type, out var list) ? list : byType[type] = [];
    }

    public static void StartNewComponents()
    {
        var unstarted = state.Value.Unstarted;
        while (unstarted.TryDequeue(out var component))
        {
            // One that stopped before its start is dropped, and queued again when it next runs.
            // Stopping and resuming before the start queues it twice, and HasStarted skips the
            // second entry.
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Start();
        }
    }

    public static void Run(FrameStep step)
    {
        // Callbacks enable and disable components, so the round goes over a copy.
        var life = state.Value;
        life.Round.AddRange(life.ByStep[(int)step]);
        foreach (var component in life.Round)
        {
            // One stopped earlier in the round is skipped, and one enabled since the last
            // StartNewComponents waits for the next.
            if (component.IsRunning && component.HasStarted)
                component.RunStep(step);
        }
        life.Round.Clear();
    }

    public static void NotifyPause(bool isPaused)
    {
        foreach (var component in RunningOfType(typeof(Component)).ToArray())
            component.NotifyPause(isPaused);
    }

    public static void NotifyQuit()
    {
        foreach (var component in RunningOfType(typeof(Component)).ToArray())
            component.NotifyQuit();
    }

    public static void DestroyLater(IMortal mortal) => state.Value.Dying.Enqueue(mortal);

    public static void DestroyTheDying()
    {
        while (state.Value.Dying.TryDequeue(out var mortal))
        {
            if (mortal is Component component)
                Destroy(component);
            else
                ((SceneObject)mortal).DestroyNow();
        }
    }

    public static void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        // Stopping first puts OnDisable before OnDestroy, and IsDestroyed is set only after both.
        SetRunning(component, false);
        if (component.HasWoken)
            component.NotifyDestroy();
        component.IsDestroyed = true;
        component.Object.Forget(component);
    }

    private static void SetRunning(Component component, bool isRunning)
    {
        if (component.IsRunning == isRunning)
            return;
        component.IsRunning = isRunning;

        var life = state.Value;
        foreach (var step in stepsByType.GetOrAdd(component.GetType(), StepsOverriddenBy))
            List(life.ByStep[(int)step], component, isRunning);
        // Lists the component under its own class and each base up to Component, so a running Body
        // is found under both Body and Component.
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!)
            List(RunningOfType(type), component, isRunning);

        if (!isRunning)
        {
            component.Disable();
            return;
        }
        if (!component.HasStarted)
            life.Unstarted.Enqueue(component);
        component.Enable();
    }

    private static void List(List<Component> list, Component component, bool isListed)
    {
        if (isListed)
            list.Add(component);
        else
            list.Remove(component);
    }

    /// <summary>
    /// The method found is the most derived override; if Component itself declares it, the step is
    /// left out. A class that overrides only OnFrame gives just Frame.
    /// </summary>
    private static FrameStep[] StepsOverriddenBy(Type type) =>
        [
            .. Enum.GetValues<FrameStep>()
                .Where(step =>
                    type.GetMethod(
                        Component.CallbackName(step),
                        BindingFlags.Instance | BindingFlags.NonPublic,
                        []
                    )!.DeclaringType != typeof(Component)
                ),
        ];

    private sealed class State
    {
        /// <summary>
        /// Indexed by the step's number, so FrameStep must count up from zero without gaps.
        /// </summary>
        public readonly List<Component>[] ByStep = [.. Enum.GetValues<FrameStep>().Select(_ => new List<Component>())];
        public readonly Dictionary<Type, List<Component>> ByType = [];
        public readonly List<Component> Round = [];
        public readonly Queue<Component> Unstarted = new();
        public readonly Queue<IMortal> Dying = new();
        public List<SceneObject>? Assembling;
    }
}

/// <summary>
/// A new step also needs an arm in Component.CallbackName and Component.RunStep, where anything
/// unlisted falls to OnAim.
/// </summary>
internal enum FrameStep
{
    Physics,
    Frame,
    Animation,
    Effects,
    Cameras,
}
