/*
 * Tests an Animator through two limbs whose x position tells which state is playing and how far it
 * has come. The constructor builds a base layer of one-second clips, each with its own range of x,
 * and a second layer that moves the arm alone. Every clip event adds its name to a shared list.
 * Tests set the "state" value that the rules read, step the host, then check the list, the state
 * name or the limbs.
 */
using Dashline.Engine.Animation;

namespace Dashline.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly SceneObject arm;
    private readonly SceneObject leg;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var owner = new SceneObject("Owner");
        arm = new SceneObject("Arm", owner);
        // The height of 1 belongs to the built pose and no clip changes it, so a test can tell
        // whether clips add to that pose.
        leg = new SceneObject("Leg", owner) { LocalPosition = Vector3.UnitY };
        animator = owner.Add(
            new Animator(
                new AnimatorLayer(
                    "Base",
                    new AnimatorState("Idle", Slide(0, 0, loops: true)),
                    new AnimatorState("Run", Slide(2, 3, loops: true, new(0, "Left"), new(0.9f, "Right"))),
                    new AnimatorState("Punch", Slide(4, 5, loops: false, new(0.4f, "Hit"), new(1, "End"))),
                    new AnimatorState("Kick", Slide(6, 7, loops: false, new(0.4f, "Hit"), new(1, "End"))),
                    new AnimatorState("Flinch", Slide(8, 9, loops: false)) { Trigger = "flinch" },
                    new AnimatorState("Die", Slide(10, 11, loops: false)) { IsFinal = true }
                )
                {
                    // State 1 asks for Run, and 2 for Punch or Kick as "blow" chooses. No rule
                    // matches 0.
                    Rules = [new("state", 1, "Run"), new("state", 2, "Punch", "Kick") { Variant = "blow" }],
                },
                new AnimatorLayer("Carry", new AnimatorState("Hold", Slide(20, 20, loops: true))) { Mask = ["Arm"] }
            )
        );
        foreach (var name in new[] { "Left", "Right", "Hit", "End" })
            animator.On(name, () => heard.Add(name));
    }

    /// <summary>
    /// Passes are speed times 3.5 seconds, rounded up: 3 gives 10.5, so 11 begun. At 10 frames a
    /// second and speed 26.5 a single frame covers 2.65 passes, so several events fall due at once.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 4)]
    [InlineData(30, 3, 11)]
    [InlineData(144, 0.5f, 2)]
    [InlineData(10, 26.5f, 93)]
    public void Events_come_once_per_pass_and_in_order(int frameRate, float speed, int passesBegun)
    {
        (host.FrameRate, animator.Speed) = (frameRate, speed);
        animator["state"] = 1;
        host.Run(seconds: 3.5);
        animator["state"] = 2;
        host.Run(seconds: 5);

        // The last pass stops at 0.5 or 0.75, before Right at 0.9, so there is one Right fewer
        // than Left: 4 passes give 7 steps.
        var steps = Enumerable.Range(0, passesBegun * 2 - 1).Select(step => step % 2 == 0 ? "Left" : "Right");
        Assert.Equal([.. steps, "Hit", "End"], heard);
    }

    [Fact]
    public void An_animator_that_an_event_switches_off_falls_silent_and_leaves_the_pose_alone()
    {
        animator.On("Hit", () => animator.Enabled = false);
        // One frame now covers more than the whole clip, so Hit and End fall due together and the
        // listener must silence End midway.
        animator.Speed = 100;
        animator["state"] = 2;
        host.Step();
        // Moved by hand after the switch-off; an animator still posing would overwrite it.
        arm.LocalPosition = Vector3.UnitZ;
        host.Run(seconds: 1);

        Assert.Equal(["Hit"], heard);
        Assert.Equal(Vector3.UnitZ, arm.LocalPosition);
    }

    [Fact]
    public void Tapping_on_every_frame_neither_restarts_a_blow_nor_stalls_the_next()
    {
        animator.On("End", () => animator["state"] = 0);
        for (var frame = 0; frame < 200; frame++)
        {
            // Set again before every step, so the 0 from the End listener never lasts into the
            // next frame.
            animator["state"] = 2;
            animator["blow"] = frame % 2;
            host.Step();
        }

        // 200 frames are 3.33 seconds, room for three blows of one second; a fourth Hit would come
        // at about 3.4.
        Assert.Equal(["Hit", "End", "Hit", "End", "Hit", "End"], heard);
    }

    [Fact]
    public void An_interruption_returns_to_the_rules_unless_it_is_final()
    {
        animator["state"] = 1;
        animator.Fire("flinch");
        // Flinch lasts one second, so it still plays at 0.9 and has given way to Run at 1.1.
        host.Run(seconds: 0.9);
        Assert.Equal("Flinch", animator.StateName);
        host.Run(seconds: 0.2);
        Assert.Equal("Run", animator.StateName);

        animator.Play("Die");
        host.Step();
        animator["state"] = 0;
        host.Run(seconds: 2);
        // The end of Die, held although the state value has changed since.
        Assert.Equal(11, arm.LocalPosition.X);
    }

    [Fact]
    public void States_fade_into_each_other_and_a_layer_moves_only_what_its_mask_allows()
    {
        animator.SetWeight(0, 0);
        host.Step();
        animator["state"] = 1;
        host.Step(4);
        // Idle puts the leg at 0 and Run at 2 or more, so a value between them is a fade under
        // way.
        Assert.InRange(leg.LocalPosition.X, 0.2, 1.8);

        animator.SetWeight("Carry", 1);
        host.Step(26);
        Assert.Equal(20, arm.LocalPosition.X);
        // 30 frames are half a second of Run, halfway from 2 to 3; the arm meanwhile obeys Carry.
        Assert.Equal(2.5, leg.LocalPosition.X, 3);
    }

    /// <summary>
    /// Half a real second is 0.1 on the clock slowed to 0.2, so Run stands at 2.1, or at 2.5
    /// unscaled. The 0.7 seconds played before must not count.
    /// </summary>
    [Theory]
    [InlineData(AnimatorTime.Scaled, 2.1)]
    [InlineData(AnimatorTime.Unscaled, 2.5)]
    public void Rebinding_starts_afresh_from_the_built_pose_on_the_chosen_clock(AnimatorTime time, double expected)
    {
        animator["state"] = 1;
        host.Run(seconds: 0.7);

        (Clock.Scale, animator.Time) = (0.2f, time);
        animator.StartOver();
        host.Run(seconds: 0.5);

        Assert.Equal(expected, leg.LocalPosition.X, 3);
        Assert.Equal(1, leg.LocalPosition.Y);
    }

    [Fact]
    public void Playing_and_changing_states_allocates_nothing()
    {
        // Room for all names and one round beforehand keep list growth and first-time work out of
        // the count.
        heard.Capacity = 1000;
        Play();

        Assert.Equal(0, Allocations.LeastOf(3, Play));

        void Play()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                // Gives 0, 1 and 2 for a hundred frames each.
                animator["state"] = frame / 100;
                host.Step();
            }
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>One second in which both limbs move along x.</summary>
    private static Clip Slide(float from, float to, bool loops, params ClipEvent[] events)
    {
        Pose[] poses =
        [
            Pose.Rest with
            {
                Offset = Vector3.UnitX * from,
            },
            Pose.Rest with
            {
                Offset = Vector3.UnitX * to,
            },
        ];
        return new Clip(1, loops, [new("Arm", Channels.Position, poses), new("Leg", Channels.Position, poses)], events);
    }
}
