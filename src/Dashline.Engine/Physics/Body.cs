namespace Dashline.Engine.Physics;

/// <summary>
/// Something that moves. While kinematic it goes where code or its <see cref="Velocity"/> takes it. Once it is
/// dynamic and free to tip over, its limbs fall as a ragdoll and take their bones along.
/// </summary>
public sealed class Body : Component
{
    private Pose[] restPoses = [];
    private Ragdoll? ragdoll;

    /// <summary>Parents before their children.</summary>
    public IReadOnlyList<Limb> Limbs { get; init; } = [];

    /// <summary>Units a second, while kinematic.</summary>
    public Vector3 Velocity { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Nothing turns it about the x or z axis, so it keeps its feet even when it is dynamic.</summary>
    public bool StaysUpright
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Strikes a dynamic body at a point of the world. A kinematic one does not budge.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 point) => ragdoll?.Strike(impulse, point);

    protected override void OnWake()
    {
        var toBody = Pose.Of(Object).Inverse;
        restPoses = [.. Limbs.Select(limb => toBody * Pose.Of(limb.Bone))];
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    protected override void OnAnimate() => ragdoll?.PoseBones();

    private void Refresh()
    {
        if (IsRunning && !IsKinematic && !StaysUpright && Limbs.Count > 0)
            ragdoll ??= new Ragdoll(Limbs, restPoses);
        else
        {
            ragdoll?.LeaveWorld();
            ragdoll = null;
        }
    }
}
