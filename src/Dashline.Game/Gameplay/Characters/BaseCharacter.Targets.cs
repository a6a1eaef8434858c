/*
 * Finds a character to attack by collecting the bodies around an eye point and casting a ray
 * towards each. FindTarget leaves its result in targetAttack. For refindTargetTime seconds after a
 * completed search the target is only checked again, and a full search runs when that check fails
 * or the time is up.
 */
using Dashline.Engine.Physics;

namespace Dashline.Game.Gameplay.Characters;

public abstract partial class BaseCharacter
{
    /// <summary>Where the search for a target looks from; the character's own object unless given.</summary>
    public SceneObject? root;
    public float refindTargetTime = 1.5f;
    public float attackDistance = 10;

    /// <summary>What the search sees: the characters it is after, and whatever hides them.</summary>
    public Layers maskTargetAttack;
    public string tagCompetitor = "";
    public BaseCharacter? targetAttack;

    /// <summary>
    /// Handed to each search as its buffer, which spares a new list per call.
    /// </summary>
    private readonly List<Collider> candidates = [];
    private double _lastFindTime;

    public virtual void FindTarget()
    {
        var eye = (root ?? Object).Position;
        if (Clock.Time - _lastFindTime < refindTargetTime)
        {
            if (IsTargetStillInSight(eye))
                return;
            targetAttack = null;
        }

        Probe.BodiesWithin(eye, attackDistance, maskTargetAttack, candidates);
        foreach (var candidate in candidates)
        {
            if (LookTowards(candidate.Object, eye, climb: 0) is not { } seen)
                continue;
            if (seen.Find<BaseCharacter>() is not { IsDead: false } character)
                return;
            targetAttack = character;
        }
        _lastFindTime = Clock.Time;
    }

    private bool IsTargetStillInSight(Vector3 eye) =>
        targetAttack.IsAlive()
        && Vector3.Distance(targetAttack.Object.Position, Object.Position) < attackDistance
        && LookTowards(targetAttack.Object, eye, climb: 1)?.Tag == tagCompetitor;

    /// <summary>
    /// The climb replaces the height difference: an offset of (3, -2, 4) with climb 0 becomes the
    /// level ray (3, 0, 4). The object returned is whatever the ray meets, which may be an obstacle
    /// instead of the target; null means it met nothing within attackDistance.
    /// </summary>
    private SceneObject? LookTowards(SceneObject target, Vector3 eye, float climb) =>
        Probe.Ray(eye, (target.Position - eye) with { Y = climb }, attackDistance, maskTargetAttack)?.Collider.Object;
}
