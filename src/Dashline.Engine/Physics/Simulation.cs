namespace Dashline.Engine.Physics;

/// <summary>The physics of a run, step by step.</summary>
public static class Simulation
{
    private static readonly RunLocal<Dynamics> dynamics = new(() => new Dynamics());
    private static readonly RunLocal<ContactFinder> contacts = new(() => new ContactFinder());

    internal static Dynamics Dynamics => dynamics.Value;

    /// <summary>Drops a throw-away ragdoll, so that the first real one does not stall the game on compilation.</summary>
    public static void WarmUp()
    {
        var stage = new SceneObject("Warm-up");
        stage.Add(Collider.Box(new Vector3(9, 1, 9), centre: -Vector3.UnitY / 2)).StopsBodies = true;

        var trunk = LimbAt(0.2f, joint: null);
        var thigh = LimbAt(0.6f, new Socket(trunk, Swing: 40, Twist: 20));
        var shin = LimbAt(1f, new Hinge(thigh, Vector3.UnitX, Bend: 90));
        var body = stage.Add(new Body { Limbs = [trunk, thigh, shin], IsKinematic = false });
        body.ApplyImpulse(Vector3.UnitZ, Vector3.UnitY);
        for (var i = 0; i < 60; i++)
            Dynamics.Step(0.01f);
        stage.DestroyNow();

        Limb LimbAt(float height, Joint? joint)
        {
            var bone = new SceneObject("Bone", stage) { Position = height * Vector3.UnitY };
            return new Limb(bone, bone.Position, bone.Position + 0.4f * Vector3.UnitY, Radius: 0.2f, Mass: 1, joint);
        }
    }

    internal static void Advance()
    {
        var steps = Clock.TakePhysicsSteps();
        for (var i = 0; i < steps; i++)
        {
            Lifecycle.Run(FrameStep.Physics);
            Step(Clock.PhysicsStep);

            // Code moves things once a frame, so only the first step sees them move. By the next one a striker's
            // sampled velocity would be dying away.
            if (i == 0)
                contacts.Value.Report();
        }
    }

    private static void Step(float step)
    {
        foreach (var body in Stage.Running<Body>())
        {
            if (body.IsKinematic && body.Velocity != Vector3.Zero)
                body.Object.Position += body.Velocity * step;
        }
        Dynamics.Step(step);
    }
}
