namespace Dashline.Engine.Animation;

/// <summary>A set of states of which one plays at a time. The first plays for as long as no rule holds.</summary>
public sealed class AnimatorLayer(string name, params AnimatorState[] states)
{
    public string Name { get; } = name;

    public IReadOnlyList<AnimatorState> States { get; } = states;

    /// <summary>The first that holds chooses the state.</summary>
    public IReadOnlyList<StateRule> Rules { get; init; } = [];

    /// <summary>The names of the objects that the layer may move; null for all.</summary>
    public IReadOnlyCollection<string>? Mask { get; init; }
}

/// <summary>A clip by the name under which rules and game code ask for it.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    /// <summary>The seconds of playback over which the state takes over from the pose before it.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>A trigger that plays the state from its start.</summary>
    public AnimatorParameter? Trigger { get; init; }

    /// <summary>Once begun, the state is never left by a rule, and its last pose stays.</summary>
    public bool IsFinal { get; init; }
}

/// <summary>Chooses a state while an integer parameter has a value.</summary>
public sealed record StateRule(AnimatorParameter Parameter, int Value, params string[] States)
{
    /// <summary>
    /// The parameter that picks one of several states. It is read only as the rule takes hold, so drawing it anew
    /// interrupts nothing.
    /// </summary>
    public AnimatorParameter? Variant { get; init; }
}

/// <summary>Identifies an integer or a trigger of an animator.</summary>
public readonly record struct AnimatorParameter(string Name)
{
    public static implicit operator AnimatorParameter(string name) => new(name);
}
