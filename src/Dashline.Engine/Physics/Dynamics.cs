using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Dashline.Engine.Physics;

/// <summary>
/// The rigid-body world that ragdolls fall in. It is built around the scenery when the first one goes limp and is
/// disposed after the last, so it costs nothing at rest and carries nothing from one level to the next.
/// </summary>
internal sealed class Dynamics : IBroadPhaseFilter, INarrowPhaseFilter
{
    public const float Friction = 0.8f;

    private const float Gravity = 13;

    private const int SolverStepsPerContactSearch = 2;

    private readonly List<Ragdoll> ragdolls = [];
    private float saved;
    private int stepsSaved;
    private World? world;
    private float deepestOverlap;

    public World World => world ??= Build();

    /// <summary>The ragdolls' limbs and the scenery that they fall on, while any ragdoll is limp.</summary>
    public int BodyCount => world?.RigidBodies.Count ?? 0;

    public void Enter(Ragdoll ragdoll) => ragdolls.Add(ragdoll);

    public void Leave(Ragdoll ragdoll)
    {
        ragdolls.Remove(ragdoll);
        if (ragdolls.Count > 0)
            return;
        world?.Dispose();
        world = null;
        (saved, stepsSaved) = (0, 0);
    }

    public void Step(float step)
    {
        if (world is null)
            return;
        // Contacts are found once for two steps of the solver: finding them is most of the cost of a crowd in flight.
        saved += step;
        if (++stepsSaved < SolverStepsPerContactSearch)
            return;
        step = saved;
        (saved, stepsSaved) = (0, 0);
        deepestOverlap = 0.01f + 15 * step / SolverStepsPerContactSearch;
        foreach (var ragdoll in ragdolls)
            ragdoll.PrepareStep(step);
        world.Step(step, multiThread: false);
    }

    // The limbs of a chunky figure overlap even at rest, and would fight its joints; their limits keep it in shape.
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((RigidBodyShape)proxyA).RigidBody?.Tag != ((RigidBodyShape)proxyB).RigidBody?.Tag;

    // The solver undoes an overlap within a few steps, and with steps this short a deep one would be a catapult.
    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        if (penetration > deepestOverlap)
        {
            var excess = normal * ((penetration - deepestOverlap) / 2);
            (pointA, pointB, penetration) = (pointA - excess, pointB + excess, deepestOverlap);
        }
        return true;
    }

    private World Build()
    {
        var built = new World
        {
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (4, 2),
            SubstepCount = SolverStepsPerContactSearch,
            Gravity = new JVector(0, -Gravity, 0),
            BroadPhaseFilter = this,
            NarrowPhaseFilter = this,
        };
        foreach (var collider in Stage.Running<Collider>())
        {
            if (!collider.StopsBodies)
                continue;
            var scenery = built.CreateRigidBody();
            scenery.MotionType = MotionType.Static;
            scenery.Friction = Friction;
            scenery.AddShape(new HullShape(collider.Hull), MassInertiaUpdateMode.Preserve);
        }
        return built;
    }

    private sealed class HullShape(Hull hull) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) =>
            hull.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => hull.GetCenter(out point);
    }
}
