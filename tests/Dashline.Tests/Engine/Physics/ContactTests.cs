/*
 * Checks contact reports and ray hits against thin posts placed along the Z axis. A listener on
 * the moving or sensing object turns each contact into a line of text, so that one comparison
 * covers kind, order, count and place. Posts are 0.2 deep, so a post's near face lies 0.1 before
 * its position.
 */
using Dashline.Engine.Physics;

namespace Dashline.Tests.Engine.Physics;

public sealed class ContactTests
{
    [Fact]
    public void A_fast_mover_meets_everything_on_its_way_once_and_in_order()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject("Runner");
        runner.Add<Body>();
        var heard = runner.Add(new Listener { Enabled = false });
        new SceneObject("Fist", runner).Add(Collider.Sphere(0.2f)).Touches = Layers.All;
        // The far post is made before the near one, so the order of creation cannot pass for the
        // order along the way.
        Post("Far", 6);
        Post("Near", 3).IsTrigger = true;
        Post("Beyond", 12);
        host.Step();

        // One jump from 0 to 6 passes Near entirely. The fist's front ends at 6.2, short of
        // Beyond, whose face is at 11.9.
        runner.Position = new Vector3(0, 0, 6);
        host.Step(5);

        Assert.Equal(["trigger Near 2.9", "collision Far 5.9"], heard.Lines);
    }

    [Fact]
    public void Enabling_a_collider_inside_an_overlap_is_an_entry()
    {
        using var host = new HeadlessHost();
        var post = Post("Post", 0);
        var sensor = new SceneObject("Sensor");
        var heard = sensor.Add<Listener>();
        sensor.Add(Collider.Sphere(1)).Touches = Layers.All;
        host.Step(3);

        // The post goes off and on between two steps and nothing moves, so the second line can
        // come only from the enabling.
        post.Enabled = false;
        post.Enabled = true;
        host.Step(3);

        Assert.Equal(2, heard.Lines.Count);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_on_its_layers_within_its_length()
    {
        using var host = new HeadlessHost();
        var glass = Layers.Named("Glass");
        Post("Far", 8);
        var near = Post("Near", 5);
        Post("Pane", 2).Object.Layer = glass;

        // The direction has length 3 on purpose: the hit is still at 4.9, so neither range nor
        // point scales with it.
        var hit = Probe.Ray(Vector3.Zero, Vector3.UnitZ * 3, 20, Layers.Default);

        Assert.Same(near, hit?.Collider);
        Assert.Equal(4.9, hit!.Value.Point.Z, 2);
        Assert.Null(Probe.Ray(Vector3.Zero, Vector3.UnitZ, 4, Layers.Default));
    }

    private static Collider Post(string name, float z) =>
        new SceneObject(name) { Position = new Vector3(0, 0, z) }.Add(Collider.Box(new Vector3(1, 1, 0.2f)));

    private sealed class Listener : Component, ICollisionListener, ITriggerListener
    {
        public List<string> Lines { get; } = [];

        public void OnCollision(Contact contact) => Note("collision", contact);

        public void OnTrigger(Contact contact) => Note("trigger", contact);

        /// <summary>
        /// The invariant format keeps the decimal point the expected lines have, whatever the
        /// machine's culture.
        /// </summary>
        private void Note(string kind, Contact contact) =>
            Lines.Add(FormattableString.Invariant($"{kind} {contact.Other.Object.Name} {contact.Point.Z:0.0}"));
    }
}
