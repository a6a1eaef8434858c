/*
 * Tests how a Speaker plays its clip, both on a plain host without a mixer and through a Listener
 * that takes mixed sound each frame. Most clips hold a known level or ramp, so the loudness heard
 * reveals the gain or the place in the clip. Playing puts a speaker on an object and starts it;
 * tests then change it and look at the last sample, the peak or the jumps between samples.
 */
using Dashline.Engine.Audio;

namespace Dashline.Tests.Engine.Audio;

public sealed class SpeakerTests
{
    private const float Tolerance = 0.01f;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void Without_a_mixer_a_clip_takes_its_real_time_and_is_never_rendered(float pitch, int frames)
    {
        using var host = new HeadlessHost();
        // The slowed clock must not matter: one second of clip still ends after 60 frames, or 30
        // at double pitch.
        Clock.Scale = 0.1f;
        // Rendering would throw, so the test also proves that it never happens.
        var clip = new SoundClip("unheard", SoundClip.SampleRate, () => throw new InvalidOperationException());
        var speaker = Playing(new Speaker { Clip = clip, Pitch = pitch });

        // Stops two frames short of the end. The five paused seconds must not count, and three
        // more frames then pass the end.
        host.Step(frames - 2);
        speaker.Pause();
        host.Run(seconds: 5);
        speaker.Resume();
        Assert.True(speaker.IsPlaying);

        host.Step(3);
        Assert.False(speaker.IsPlaying);
    }

    /// <summary>
    /// The ramp reads back its own place after 0.25 seconds: pitch 2.5 gives 0.625, pitch 5 wraps
    /// from 1.25 to 0.25, and pitch -1 wraps backwards to 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, false, 0.125f, 0.125f)]
    [InlineData(1, -1, 1, false, 0.25f, 0)]
    [InlineData(1, 0.5f, 1, false, 0.125f, 0.25f)]
    [InlineData(1, 0, 2.5f, false, 0.625f, 0.625f)]
    [InlineData(1, 0, 5, false, 0.25f, 0.25f)]
    [InlineData(1, 0, -1, false, 0.75f, 0.75f)]
    [InlineData(1, 0, 1, true, 0, 0)]
    public void A_looping_ramp_shows_volume_pan_pitch_and_mute(
        float volume,
        float pan,
        float pitch,
        bool isMuted,
        float left,
        float right
    )
    {
        using var ear = new Listener();
        var speaker = Playing(new Speaker { Clip = Listener.Clip(1, time => time / 2), Loops = true });
        (speaker.Volume, speaker.Pan, speaker.Pitch, speaker.IsMuted) = (volume, pan, pitch, isMuted);

        // Doubled to undo the halving in the ramp, so 1 stands for the clip's end.
        var last = ear.Hear(0.25)[^1] * 2;

        Assert.Equal(left, last.X, Tolerance);
        Assert.Equal(right, last.Y, Tolerance);
    }

    [Fact]
    public void Volume_changes_pauses_and_stops_glide_and_a_pause_keeps_the_place()
    {
        using var ear = new Listener();
        // The clip lasts one second and the silences below four, so hearing it afterwards proves
        // that its place was kept.
        var speaker = Playing(new Speaker { Clip = Listener.Level(0.7f) });
        List<Vector2> heard = [.. ear.Hear(0.1)];

        Expect(0.35f, () => speaker.Volume = 0.5f);
        Expect(0, speaker.Pause, seconds: 2);
        Expect(0.35f, speaker.Resume);
        Expect(0, () => Minimise(true), seconds: 2);
        Expect(0.35f, () => Minimise(false));
        Expect(0, speaker.Object.Destroy);

        // Covers every change above in one run of samples; a gain that jumped instead of gliding
        // would show as a larger step.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.001f);

        void Minimise(bool isMinimised)
        {
            ear.CurrentRun.SetPaused(PauseReason.Minimised, isMinimised);
            ear.Mixer.IsPaused = isMinimised;
        }

        // Applies a change, keeps what is heard for the check on jumps, and expects the level to
        // have settled by the end.
        void Expect(float level, Action change, double seconds = 0.1)
        {
            change();
            heard.AddRange(ear.Hear(seconds));
            Assert.Equal(level, heard[^1].X, Tolerance);
        }
    }

    [Fact]
    public void One_shots_add_up_and_a_pile_of_them_does_not_clip()
    {
        using var ear = new Listener();
        var speaker = Playing(new Speaker { Clip = Listener.Level(0.2f) });
        speaker.PlayOnce(Listener.Level(0.3f));
        Assert.Equal(0.5f, ear.Hear(0.1)[^1].X, Tolerance);

        var roar = Listener.Clip(0.5, time => 0.9 * Math.Sin(time * 600));
        for (var i = 0; i < 50; i++)
            speaker.PlayOnce(roar);

        // Fifty waves of 0.9 in step would add up to 45, yet the peak must stay loud and below
        // full scale.
        Assert.InRange(ear.Hear(1).Max(frame => Math.Abs(frame.X)), 0.8f, 0.98f);
    }

    [Fact]
    public void A_bang_over_loud_music_meets_the_gain_already_down_instead_of_being_rounded_off()
    {
        using var ear = new Listener();
        var speaker = Playing(new Speaker { Clip = Listener.Level(0.5f), Loops = true });
        ear.Hear(0.5);

        // It starts a few milliseconds into a batch, where the limiter can see it coming.
        speaker.PlayOnce(Listener.Clip(0.3, time => time < 0.005 ? 0 : 0.9 * Math.Sin(time * 3000)));

        // Music at 0.5 and a bang at 0.9 would reach 1.4 together. The narrow range demands one
        // steady ceiling near 0.8 from the first peak on.
        Assert.InRange(ear.Hear(0.3).Max(frame => Math.Abs(frame.X)), 0.79f, 0.81f);
    }

    [Fact]
    public void Music_waits_for_its_samples_and_the_mixer_never_makes_them()
    {
        using var ear = new Listener();
        var tune = new SoundClip("late", 100, () => [.. Enumerable.Repeat<short>(short.MaxValue / 2, 200)]);
        Playing(new Speaker { Clip = tune, Loops = true });

        Assert.All(ear.Hear(0.1), frame => Assert.Equal(Vector2.Zero, frame));
        // Playing has marked the clip as wanted, but the samples come only when the test renders
        // them.
        Assert.True(tune is { IsWanted: true, IsRendered: false });

        tune.Render();
        var heard = ear.Hear(0.1);
        // Starts from silence even now, then glides up to the level.
        Assert.Equal(0, heard[0].X, Tolerance);
        Assert.Equal(0.5f, heard[^1].X, Tolerance);
    }

    private static Speaker Playing(Speaker speaker)
    {
        new SceneObject("Speaker").Add(speaker).Play();
        return speaker;
    }
}
