/*
 * Tests the order in which scenes, objects, routines, timers and touches are handled within a
 * frame. A shared list collects words from Witness callbacks and from the tests' own routines and
 * timers. Each test sets things up, steps the host and compares the list or the state that is
 * left.
 */
using Dashline.Engine.Input;

namespace Dashline.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly List<string> story = [];

    [Fact]
    public void A_reloaded_scene_is_gone_before_its_successor_wakes_and_starts()
    {
        var assets = new AssetCatalog();
        assets.AddScene("Arena", () => new SceneObject("Hero").Add(new Witness(story)));
        using var host = new HeadlessHost(assets);
        Stage.SceneLoaded += (_, _) => story.Add("loaded");
        Stage.Load("Arena", SceneLoadMode.Additive);
        host.Step();
        // Drops what the first load wrote, leaving only the reload to compare.
        story.Clear();

        // Both are asked for before one step, which must finish the old hero's end before the new
        // one wakes.
        Stage.Unload("Arena");
        Stage.Load("Arena", SceneLoadMode.Additive);
        host.Step();

        Assert.Equal(["disable", "destroy", "wake", "enable", "loaded", "start", "frame"], story);
        Assert.Single(Stage.FindAll<Witness>());
    }

    [Fact]
    public void A_dying_object_is_left_out_of_searches_and_counts_as_empty_after_the_frame()
    {
        using var host = new HeadlessHost();
        var witness = new SceneObject("Child", new SceneObject("Parent")).Add(new Witness(story));

        // Destroying the root takes the child along: searches skip it at once, but it counts as
        // alive until the step is over.
        witness.Object.Root.Destroy();
        Assert.Null(Stage.Find<Witness>());
        Assert.True(witness.IsAlive());

        host.Step();
        Assert.False(witness.IsAlive());
    }

    [Fact]
    public void A_routine_survives_disabling_but_not_a_moment_of_inactivity()
    {
        using var host = new HeadlessHost();
        // Given a list of its own, so that only the routine writes to the story.
        var owner = new SceneObject("Owner").Add(new Witness([]));
        owner.Begin(Count());

        owner.Enabled = false;
        host.Step(2);
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        host.Step(2);

        // One as the routine begins and one for each of the two steps with its owner disabled. Had
        // it outlived the inactive moment there would be five.
        Assert.Equal(3, story.Count);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                story.Add("step");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Owner").Add(new Witness([]));
        // Due first, so the entry from the second timer proves that the frame went on past the
        // exception.
        FrameTimer.After(owner, 0, () => throw new InvalidOperationException());
        FrameTimer.After(owner, 0, () => story.Add("next"));

        // The host throws the exception from Step, by which time the second timer has run.
        Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Equal(["next"], story);
    }

    [Fact]
    public void A_flick_inside_one_frame_arrives_phase_by_phase()
    {
        using var host = new HeadlessHost();
        PlayerInput.Press(new Vector2(10, 10));
        PlayerInput.Release(new Vector2(10, 400));

        // Nothing runs until ToArray below; each element then steps one frame and reads its phase,
        // so press, move and release come out one by one.
        var phases = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                host.Step();
                return PlayerInput.Finger.Phase;
            });

        Assert.Equal([FingerPhase.Began, FingerPhase.Moved, FingerPhase.Ended, FingerPhase.None], phases.ToArray());
    }

    /// <summary>
    /// Writes a word for each callback to the list it is given, which a test shares or throws away.
    /// </summary>
    private sealed class Witness(List<string> story) : Component
    {
        protected override void OnWake() => story.Add("wake");

        protected override void OnEnable() => story.Add("enable");

        protected override void OnStart() => story.Add("start");

        protected override void OnFrame() => story.Add("frame");

        protected override void OnDisable() => story.Add("disable");

        protected override void OnDestroy() => story.Add("destroy");
    }
}
