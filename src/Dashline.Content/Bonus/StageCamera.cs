/*
 * Works out a bonus stage's camera pose afresh each frame from a few running values. OnFrame
 * advances the age, the jolt and the shift, and Pose adds them up; Jolt and Shift are the inputs
 * from the fight. Build adds the VirtualCamera first, so that it is there when OnWake cuts to the
 * rig.
 */
using Dashline.Engine.Cameras;

namespace Dashline.Content.Bonus;

/// <summary>A bonus stage's close view. It glides in as the stage opens, sways a little, and jolts at every blow.</summary>
internal sealed class StageCamera(Vector3 subject, Vector3 eye) : Component
{
    private const float FieldOfView = 42;
    private const float OpeningTime = 0.9f;
    private const float SwayPeriod = 9;
    private const float Sway = 0.3f;
    private const float JoltTime = 0.22f;
    private const float JoltSize = 0.05f;
    private const float ShiftLag = 0.25f;

    private static readonly Vector3 openingOffset = new(-1.2f, 0.8f, -1.4f);

    private float age;
    private float joltLeft;
    private Vector3 shifted;

    /// <summary>How far it is asked to move over. It gets there smoothly.</summary>
    public Vector3 Shift { get; set; }

    public static StageCamera Build(Vector3 subject, Vector3 eye)
    {
        var rig = new SceneObject("Stage camera");
        rig.Add(new VirtualCamera { FieldOfView = FieldOfView });
        return rig.Add(new StageCamera(subject, eye));
    }

    public void Jolt() => joltLeft = JoltTime;

    protected override void OnWake()
    {
        // Posed first, so that the cut lands on the opening view.
        Pose();
        Camera.Main!.Object.Get<CameraDirector>().Cut();
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        joltLeft = Math.Max(0, joltLeft - Clock.Delta);
        // The exponential keeps the pace the same at any frame rate: after 0.25 seconds about 37%
        // of the way is left.
        shifted = Vector3.Lerp(Shift, shifted, MathF.Exp(-Clock.Delta / ShiftLag));
        Pose();
    }

    private void Pose()
    {
        // Cubed, so that the glide slows as it arrives: at 0.45 seconds, halfway, 1/8 of the
        // offset is left.
        var opening = MathF.Pow(Math.Max(0, 1 - age / OpeningTime), 3);
        var from = eye + openingOffset * opening + Vector3.UnitX * Sway * float.SinPi(2 * age / SwayPeriod);
        var jolt = joltLeft / JoltTime;
        // Aimed before the shift and the jolt are added, so these slide the view without turning
        // it.
        Object.Rotation = Rotations.LookAlong(subject - from);
        Object.Position = from + shifted + new Vector3(-1, 0.5f, 2) * JoltSize * jolt * float.CosPi(3 * jolt);
    }
}
