namespace Dashline.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. Add one with <see cref="SceneObject.Add{T}(T)"/>.</summary>
public abstract class Component : IMortal
{
    private bool enabled = true;
    private bool isDying;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (HasWoken)
                Lifecycle.Refresh(this);
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDying => isDying || Object.IsDying;

    public bool IsDestroyed { get; internal set; }

    internal bool HasWoken { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Begins a routine. Its first step runs inside this call.</summary>
    public Routine Begin(IEnumerable<Wait> steps) => new(this, steps);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove()
    {
        if (IsDying)
            return;
        isDying = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first <see cref="OnEnable"/> and before the first physics step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after all game code: for posing figures.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Each frame, once everything is posed: for trails and particles.</summary>
    protected virtual void OnEffects() { }

    /// <summary>Last in each frame: for cameras.</summary>
    protected virtual void OnAim() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    internal static string CallbackName(FrameStep step) =>
        step switch
        {
            FrameStep.Physics => nameof(OnPhysicsStep),
            FrameStep.Frame => nameof(OnFrame),
            FrameStep.Animation => nameof(OnAnimate),
            FrameStep.Effects => nameof(OnEffects),
            _ => nameof(OnAim),
        };

    internal void Wake() => EngineLog.Guard(this, static component => component.OnWake());

    internal void Enable() => EngineLog.Guard(this, static component => component.OnEnable());

    internal void Start() => EngineLog.Guard(this, static component => component.OnStart());

    internal void Disable() => EngineLog.Guard(this, static component => component.OnDisable());

    internal void NotifyDestroy() => EngineLog.Guard(this, static component => component.OnDestroy());

    internal void NotifyQuit() => EngineLog.Guard(this, static component => component.OnQuit());

    internal void NotifyPause(bool isPaused) => EngineLog.Guard(() => OnPause(isPaused));

    internal void RunStep(FrameStep step) =>
        EngineLog.Guard<Component>(
            this,
            step switch
            {
                FrameStep.Physics => static component => component.OnPhysicsStep(),
                FrameStep.Frame => static component => component.OnFrame(),
                FrameStep.Animation => static component => component.OnAnimate(),
                FrameStep.Effects => static component => component.OnEffects(),
                _ => static component => component.OnAim(),
            }
        );
}
