namespace Dashline.Engine.Animation;

/// <summary>
/// Poses its object and that object's descendants, which clips find by name. Each layer is laid over those before it
/// by its weight; the first layer always counts in full.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<AnimatorParameter, int> integers = [];
    private readonly HashSet<AnimatorParameter> changed = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly AnimatedObject[] targets;
    private readonly LayerPlayer[] layers;
    private bool isBound;

    public Animator(params AnimatorLayer[] layers)
    {
        targets =
        [
            .. layers
                .SelectMany(layer => layer.States)
                .SelectMany(state => state.Clip.Tracks)
                .GroupBy(track => track.Target, track => track.Channels)
                .Select(target => new AnimatedObject(target.Key, target.Aggregate((all, one) => all | one))),
        ];
        this.layers = [.. layers.Select(layer => new LayerPlayer(this, layer, targets))];
    }

    public float Speed { get; set; } = 1;

    public AnimatorTime Time { get; set; }

    /// <summary>Multiplies the clips' offsets, so that a bigger figure moves further.</summary>
    public float MotionScale { get; init; } = 1;

    public int LayerCount => layers.Length;

    /// <summary>The state that the first layer is in.</summary>
    public string StateName => layers[0].State.Name;

    /// <summary>The whole numbers that the rules choose states by; 0 until written.</summary>
    public int this[AnimatorParameter parameter]
    {
        get => integers.GetValueOrDefault(parameter);
        set
        {
            if (this[parameter] == value)
                return;
            integers[parameter] = value;
            changed.Add(parameter);
        }
    }

    public void Fire(AnimatorParameter trigger)
    {
        foreach (var layer in layers)
            layer.Fire(trigger);
    }

    public void SetWeight(int index, float weight) => layers[index].Weight = weight;

    public void SetWeight(string name, float weight)
    {
        foreach (var layer in layers)
        {
            if (layer.Name == name)
                layer.Weight = weight;
        }
    }

    /// <summary>Plays a state from its start, on the layer that holds it. When it ends, the rules choose again.</summary>
    public void Play(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.TryPlay(state))
                return;
        }
        throw new ArgumentException($"The animator of \"{Object}\" has no state \"{state}\".", nameof(state));
    }

    /// <summary>Has <paramref name="listener"/> called whenever a clip passes an event of that name.</summary>
    public void On(string eventName, Action listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;

    /// <summary>Looks the objects up again and starts afresh in the states that the parameters call for.</summary>
    public void StartOver()
    {
        isBound = false;
        foreach (var layer in layers)
            layer.Reset();
    }

    internal bool HasChanged(AnimatorParameter parameter) => changed.Contains(parameter);

    internal void Announce(ClipEvent clipEvent)
    {
        if (listeners.TryGetValue(clipEvent.Name, out var listener))
            EngineLog.Guard(listener);
    }

    protected override void OnAnimate()
    {
        if (!isBound)
            Bind();
        foreach (var layer in layers)
            layer.FollowRules();
        changed.Clear();

        var delta = Speed * (Time == AnimatorTime.Scaled ? Clock.Delta : Clock.UnscaledDelta);
        foreach (var layer in layers)
            layer.Advance(delta);

        // Events come after the pose, so that a shot leaves the muzzle where it is seen.
        ApplyPose();
        foreach (var layer in layers)
            layer.AnnounceEvents();
    }

    private void Bind()
    {
        isBound = true;
        foreach (var target in targets)
            target.Bind(Object);
    }

    private void ApplyPose()
    {
        for (var target = 0; target < targets.Length; target++)
        {
            var pose = layers[0].LayOver(Pose.Rest, target, weight: 1);
            for (var layer = 1; layer < layers.Length; layer++)
                pose = layers[layer].LayOver(pose, target, layers[layer].Weight);
            targets[target].Apply(pose, MotionScale);
        }
    }
}

public enum AnimatorTime
{
    /// <summary>Game time, which slow motion slows.</summary>
    Scaled,
    Unscaled,
}
