/*
 * Throws the same two-limbed doll in eight parallel simulations, each with its own host, and
 * compares where the chest lands. The landings must be exactly equal, so a result that depends on
 * the thread or on another simulation fails the test.
 */
using Dashline.Engine.Physics;

namespace Dashline.Tests.Engine.Physics;

public sealed class BodyTests
{
    [Fact]
    public void A_struck_body_flies_the_way_of_the_blow_and_lands_alike_on_every_thread()
    {
        var landings = Enumerable.Range(0, 8).AsParallel().Select(_ => Throw()).ToArray();

        Assert.InRange(landings[0].Z, 3, 12);
        Assert.InRange(landings[0].Y, 0, 0.5);
        Assert.Single(landings.Distinct());
    }

    private static Vector3 Throw()
    {
        using var host = new HeadlessHost();
        Simulation.WarmUp();
        // The box is 1 high and centred half a unit down, which puts the floor's surface at height
        // 0.
        new SceneObject("Floor").Add(Collider.Box(new Vector3(40, 1, 40), -Vector3.UnitY / 2)).StopsBodies = true;
        var doll = new SceneObject("Doll");
        var hips = new SceneObject("Hips", doll) { Position = 0.3f * Vector3.UnitY };
        var chest = new SceneObject("Chest", hips) { Position = Vector3.UnitY };
        var lower = new Limb(hips, hips.Position, chest.Position, Radius: 0.25f, Mass: 60);
        var upper = new Limb(chest, chest.Position, 1.7f * Vector3.UnitY, 0.25f, 40, new Socket(lower, 30, 20));
        var body = doll.Add(new Body { Limbs = [lower, upper] });

        body.IsKinematic = false;
        // Spread over the total mass of 100, an impulse of 800 gives the doll about 8 units per
        // second along Z.
        body.ApplyImpulse(800 * Vector3.UnitZ, chest.Position);
        host.Run(seconds: 5);
        return chest.Position;
    }
}
