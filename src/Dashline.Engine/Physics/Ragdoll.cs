using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Dashline.Engine.Physics;

/// <summary>The limbs of one dynamic body, from the moment they go limp until they have come to rest.</summary>
internal sealed class Ragdoll
{
    // The whole blow on one limb sends the figure off erratically; none of it there and the figure does not tumble.
    private const float ShareOfStruckLimb = 0.25f;

    // A level blow would only make the figure skid.
    private const float LeastRise = 0.6f;

    /// <summary>Radians of turning head over heels for each unit flown.</summary>
    private const float Tumble = 0.55f;
    private const float TopSpeed = 20;
    private const float InertiaFactor = 4;

    // One that is born partly inside a wall can twitch for ever.
    private const float LongestFall = 4;

    // One that went over the edge must be out of sight before it stops.
    private const float LongestPlunge = 12;

    private readonly Dynamics dynamics = Simulation.Dynamics;
    private readonly IReadOnlyList<Limb> limbs;
    private readonly RigidBody[] parts;
    private readonly Pose[] boneInPart;
    private readonly Pose[] bonePoses;
    private float age;
    private float dampedForStep;
    private bool isInWorld = true;

    public Ragdoll(IReadOnlyList<Limb> limbs, Pose[] restPoses)
    {
        this.limbs = limbs;
        dynamics.Enter(this);
        parts = [.. limbs.Select(MakePart)];
        boneInPart = [.. parts.Select((part, i) => PoseOf(part).Inverse * restPoses[i])];
        bonePoses = [.. limbs.Select(limb => Pose.Of(limb.Bone))];

        // Joints measure their limits from the pose they are made in, so the parts leave the rest pose only afterwards.
        for (var i = 0; i < parts.Length; i++)
            Join(i, restPoses[i].Position);
        for (var i = 0; i < parts.Length; i++)
        {
            var pose = bonePoses[i] * boneInPart[i].Inverse;
            parts[i].Position = pose.Position;
            parts[i].Orientation = pose.Rotation;
        }
    }

    public void Strike(Vector3 impulse, Vector3 point)
    {
        if (!isInWorld)
            return;
        var strength = impulse.Length();
        impulse.Y = Math.Max(impulse.Y, LeastRise * impulse.OnPlan().Length());
        impulse = impulse.Normalized() * strength;

        // The heavy parts take more than their share, so that arms and legs trail behind.
        var shares = parts.Sum(part => part.Mass * part.Mass);
        foreach (var part in parts)
            part.ApplyImpulse(impulse * ((1 - ShareOfStruckLimb) * part.Mass * part.Mass / shares));
        Topple(impulse);

        // Colliders are roomier than figures, and a blow from thin air beside a limb would spin it like a top.
        var struck = parts.MinBy(part => Vector3.DistanceSquared(part.Position, point) / part.Mass)!;
        struck.ApplyImpulse(impulse * ShareOfStruckLimb, ((Vector3)struck.Position).MoveTowards(point, 0.2f));
    }

    public void PrepareStep(float step)
    {
        age += step;
        foreach (var part in parts)
        {
            if (step != dampedForStep)
                part.Damping = (1 - MathF.Exp(-0.2f * step), 1 - MathF.Exp(-2 * step));
            if (part.Velocity.LengthSquared() > TopSpeed * TopSpeed)
                part.Velocity *= TopSpeed / part.Velocity.Length();
        }
        dampedForStep = step;
    }

    public void PoseBones()
    {
        if (isInWorld)
        {
            for (var i = 0; i < parts.Length; i++)
                bonePoses[i] = PoseOf(parts[i]) * boneInPart[i];
            if (age > (parts[0].Velocity.Y < -TopSpeed / 2 ? LongestPlunge : LongestFall))
                LeaveWorld();
        }
        for (var i = 0; i < parts.Length; i++)
            (limbs[i].Bone.Position, limbs[i].Bone.Rotation) = bonePoses[i];
    }

    public void LeaveWorld()
    {
        if (!isInWorld)
            return;
        isInWorld = false;
        foreach (var part in parts)
            dynamics.World.Remove(part);
        dynamics.Leave(this);
    }

    private static Pose PoseOf(RigidBody part) => new(part.Position, part.Orientation);

    private void Topple(Vector3 impulse)
    {
        var mass = parts.Sum(part => part.Mass);
        var centre = parts.Aggregate(Vector3.Zero, (sum, part) => sum + (Vector3)part.Position * part.Mass) / mass;
        var spin = Vector3.Cross(Vector3.UnitY, impulse / mass) * Tumble;
        foreach (var part in parts)
        {
            part.AngularVelocity += (JVector)spin;
            part.Velocity += (JVector)Vector3.Cross(spin, (Vector3)part.Position - centre);
        }
    }

    private RigidBody MakePart(Limb limb)
    {
        var shape = new CapsuleShape(limb.Radius, Vector3.Distance(limb.From, limb.To));
        shape.CalculateMassInertia(out var inertia, out _, out var volume);

        var part = dynamics.World.CreateRigidBody();
        part.AddShape(shape, MassInertiaUpdateMode.Preserve);
        part.SetMassInertia(inertia * (InertiaFactor * limb.Mass / volume), limb.Mass);
        part.Position = (limb.From + limb.To) / 2;
        part.Orientation = Rotations.Between(Vector3.UnitY, limb.To - limb.From);
        part.Friction = Dynamics.Friction;
        part.DeactivationThreshold = (2.5f, 0.5f);
        part.DeactivationTime = TimeSpan.FromSeconds(0.3);
        part.Tag = this;
        return part;
    }

    private void Join(int index, Vector3 anchor)
    {
        if (limbs[index].Joint is not { } joint)
            return;
        var parent = parts[limbs.Index().First(limb => limb.Item == joint.Parent).Index];
        JVector along = (limbs[index].To - limbs[index].From).Normalized();

        Make<BallSocket>().Initialize(anchor);
        if (joint is Hinge hinge)
            Make<HingeAngle>().Initialize(hinge.Axis.Normalized(), AngularLimit.FromDegree(0, hinge.Bend));
        if (joint is Socket ball)
        {
            Make<ConeLimit>().Initialize(along, AngularLimit.FromDegree(0, ball.Swing));
            Make<TwistAngle>().Initialize(along, along, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
        }

        T Make<T>()
            where T : Constraint, new() => dynamics.World.CreateConstraint<T>(parent, parts[index]);
    }
}
