/*
 * Chooses which state of a layer plays and works out a pose for each target from that state's
 * clip. FollowRules, TryPlay and Fire decide on a state, and they and Reset change it through
 * Enter, which rewinds the clock and keeps the last poses to fade from. Advance then moves the
 * clock and fills the shown poses, which LayOver blends over the layer below. AnnounceEvents
 * reports the clip events that the clock has passed, so it has something to say only after
 * Advance. LayOver needs an Advance first too, because a new array holds poses of zero scale.
 */
namespace Dashline.Engine.Animation;

/// <summary>The playback of one layer of one animator. Targets are numbered as the animator numbers them.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    /// <summary>
    /// Indexed by state, then by target. Null means that the state's clip has no track for the
    /// target, which then takes the rest pose.
    /// </summary>
    private readonly Track?[][] tracksByState;
    private readonly bool[] isInMask;
    private readonly Pose[] shown;
    private readonly Pose[] fadingFrom;
    private StateRule? rule;
    /// <summary>
    /// The state the rules last picked. It differs from the current one while an interruption
    /// plays.
    /// </summary>
    private int chosenByRule;
    private int current;
    private bool hasChosen;
    private bool hasPose;
    private bool isFading;
    private double time;
    /// <summary>
    /// Counted since the state was entered, across all its loops.
    /// </summary>
    private long eventsPassed;

    public LayerPlayer(Animator animator, AnimatorLayer layer, AnimatedObject[] targets)
    {
        this.animator = animator;
        this.layer = layer;
        tracksByState =
        [
            .. layer.States.Select(state =>
                Array.ConvertAll(targets, target => state.Clip.Tracks.FirstOrDefault(t => t.Target == target.Name))
            ),
        ];
        isInMask = Array.ConvertAll(targets, target => layer.Mask?.Contains(target.Name) ?? true);
        shown = new Pose[targets.Length];
        fadingFrom = new Pose[targets.Length];
        // A missing name would turn into index -1 and fail only once its rule held, so it is
        // refused here.
        if (layer.Rules.SelectMany(each => each.States).FirstOrDefault(name => IndexOf(name) < 0) is { } missing)
            throw new ArgumentException($"The layer \"{layer.Name}\" has no state \"{missing}\".", nameof(layer));
    }

    public string Name => layer.Name;

    public AnimatorState State => layer.States[current];

    public float Weight { get; set; }

    private bool HasEnded => !State.Clip.Loops && time >= State.Clip.Length;

    /// <summary>
    /// With hasPose cleared before Enter, the first state appears without a fade; with hasChosen
    /// cleared, the next FollowRules has to choose.
    /// </summary>
    public void Reset()
    {
        (hasChosen, hasPose) = (false, false);
        Enter(0);
    }

    public bool TryPlay(string name)
    {
        var state = IndexOf(name);
        if (state >= 0)
            Interrupt(state);
        return state >= 0;
    }

    /// <summary>
    /// If several states share the trigger, each is entered in turn and the last one stays.
    /// </summary>
    public void Fire(AnimatorParameter trigger)
    {
        for (var state = 0; state < layer.States.Count; state++)
        {
            if (layer.States[state].Trigger == trigger)
                Interrupt(state);
        }
    }

    /// <summary>
    /// Acts when the holding rule changes, not whenever one holds, so an interruption plays on
    /// until its clip ends or another rule takes over. A final state is left only by Reset, TryPlay
    /// or Fire.
    /// </summary>
    public void FollowRules()
    {
        if (State.IsFinal)
            return;
        var holding = RuleThatHolds();
        // A parameter that went away and came back between two frames asks for a one-off clip once more.
        var isAskedAgain =
            holding is not null
            && animator.HasChanged(holding.Parameter)
            && current == chosenByRule
            && !State.Clip.Loops;
        if (!hasChosen || !ReferenceEquals(holding, rule) || isAskedAgain)
        {
            Choose(holding);
            Enter(chosenByRule);
        }
        else if (HasEnded && current != chosenByRule)
            Enter(chosenByRule);
    }

    public void Advance(float delta)
    {
        time += delta;
        var length = State.Clip.Length;
        // At time 5 in a clip of length 2, a looping clip is at 0.5 and any other rests at 1.
        var progress = (float)(State.Clip.Loops ? time % length / length : Math.Min(time / length, 1));
        // Once over, a fade stays over until the next Enter. A Fade of 0 ends it here, before the
        // division below.
        isFading &= time < State.Fade;
        var share = isFading ? Ease.SineInOut.At((float)time / State.Fade) : 1;
        for (var target = 0; target < shown.Length; target++)
        {
            var pose = tracksByState[current][target]?.At(progress) ?? Pose.Rest;
            shown[target] = isFading ? Pose.Blend(fadingFrom[target], pose, share) : pose;
        }
        hasPose = true;
    }

    public Pose LayOver(in Pose below, int target, float weight) =>
        weight > 0 && isInMask[target] ? Pose.Blend(below, shown[target], weight) : below;

    // A listener may switch the animator off or play another state, so everything is looked at anew for each event.
    public void AnnounceEvents()
    {
        // Entering a state sets the time to 0, so a listener that plays another one ends this loop
        // until the next Advance.
        while (animator.IsRunning && time > 0 && State.Clip is { Events.Count: > 0 } clip)
        {
            // With 2 events and 5 passed, this gives pass 2 and index 1: the second event of the
            // third time through, due two clip lengths after its own time.
            var (pass, index) = Math.DivRem(eventsPassed, clip.Events.Count);
            var next = clip.Events[(int)index];
            if ((pass > 0 && !clip.Loops) || pass * (double)clip.Length + next.Time > time)
                return;
            // Counted before the listener runs: it may enter a state, which sets the count to 0,
            // and counting afterwards would skip that state's first event.
            eventsPassed++;
            animator.Announce(next);
        }
    }

    // The rules' choice is noted first, or a parameter written earlier in this frame would undo the interruption.
    private void Interrupt(int state)
    {
        Choose(RuleThatHolds());
        Enter(state);
    }

    private void Choose(StateRule? holding)
    {
        (rule, hasChosen) = (holding, true);
        // The variant is clamped to the rule's states: of three, 7 picks the last and -1 the
        // first. With no rule holding, state 0 is the fallback.
        var variant = holding?.Variant is { } parameter ? animator[parameter] : 0;
        chosenByRule = holding is null ? 0 : IndexOf(holding.States[Math.Clamp(variant, 0, holding.States.Length - 1)]);
    }

    /// <summary>
    /// Copying what is shown, even halfway through another fade, lets the new fade start without a
    /// jump.
    /// </summary>
    private void Enter(int state)
    {
        (current, time, eventsPassed, isFading) = (state, 0, 0, hasPose);
        shown.CopyTo(fadingFrom, 0);
    }

    /// <summary>
    /// The first match wins, so the order of the rules is their priority.
    /// </summary>
    private StateRule? RuleThatHolds()
    {
        for (var i = 0; i < layer.Rules.Count; i++)
        {
            if (animator[layer.Rules[i].Parameter] == layer.Rules[i].Value)
                return layer.Rules[i];
        }
        return null;
    }

    /// <summary>
    /// Searches from the end, so the last of several equal names is found, and a missing one gives
    /// -1.
    /// </summary>
    private int IndexOf(string name)
    {
        var state = layer.States.Count - 1;
        while (state >= 0 && layer.States[state].Name != name)
            state--;
        return state;
    }
}
