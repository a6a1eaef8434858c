/*
 * Tests the sound manager by ear: clips of constant level are played through a Listener, and the
 * mixed output is compared with the sum expected of them. AssertHeard lets the game run for a time
 * and looks at the last frame, so successive calls in a test add up on one timeline. Catalog
 * supplies a sound table whose rows share the same loop, persist and fade settings, which shows
 * where the manager follows a row and where it overrides it. Each test has its own Listener,
 * released by Dispose.
 */
using Brask.Sound;
using Dashline.Engine.Audio;
using Dashline.Engine.Storage;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using Dashline.Tests.Engine.Audio;
using static Brask.Sound.Audio;

namespace Dashline.Tests.Game.Audio;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Well under 0.05, the level of the quietest clip, so one clip too many or too few at full
    /// volume cannot pass.
    /// </summary>
    private const float Tolerance = 0.01f;

    // Each clip holds a level of its own, so the level that is heard tells which are playing.
    private static readonly SoundClip levelTune = Listener.Level(0.4f);
    private static readonly SoundClip shopTune = Listener.Level(0.2f);
    /// <summary>
    /// The levels halve from clip to clip, so each combination has its own sum: 0.45 can only be
    /// the level tune with the pickup. The effects last half a second and are silent after a full
    /// one unless something loops them.
    /// </summary>
    private static readonly SoundClip hit = Listener.Level(0.1f, seconds: 0.5);
    private static readonly SoundClip pickup = Listener.Level(0.05f, seconds: 0.5);

    private readonly Listener game = new(Catalog());

    public void Dispose() => game.Dispose();

    [Fact]
    public void New_music_fades_in_over_the_old_in_real_time_and_a_repeat_restarts_it()
    {
        // Game time is stopped, so the fades below can move only in real time.
        Clock.Scale = 0;
        SoundManager.PlaySound(SoundName.Background1);
        AssertHeard(0.2f, after: 1);
        AssertHeard(0.4f, after: 3);

        SoundManager.PlaySound(SoundName.SkinShopBacground);
        // Half a second in, the old tune is halfway through its 1 s fade-out, 0.4 down to 0.2, and
        // the new one a quarter through its 2 s fade-in, 0.2 × 0.25 = 0.05.
        AssertHeard(0.2f + 0.05f, after: 0.5);
        AssertHeard(0.2f, after: 2);
        Assert.False(SoundManager.GetAudio(levelTune)!.IsPlaying);

        SoundManager.PlaySound(SoundName.SkinShopBacground);
        // The repeated tune was at 0.2. One second later it is at 0.1, half of the 2 s fade-in, so
        // it began again from silence.
        AssertHeard(0.1f, after: 1);
    }

    [Fact]
    public void Persistent_music_stops_at_once_and_starts_without_stopping_other_music()
    {
        // Stopping a tune that was never started must be harmless and must not keep it from
        // starting later.
        SoundManager.StopPersistMusic(SoundName.Background1);
        game.Step();
        SoundManager.PlaySound(SoundName.SkinShopBacground);
        SoundManager.PlayPersistMusic(SoundName.Background1);
        AssertHeard(0.6f, after: 3);

        SoundManager.StopPersistMusic(SoundName.SkinShopBacground);
        // With the row's 1 s fade-out about 0.59 would still be heard after 0.05 s. Hearing 0.4
        // shows that the stop ignores the fade.
        AssertHeard(0.4f, after: 0.05);
    }

    [Fact]
    public void An_effect_plays_once_at_full_attack_whatever_its_row_says_and_reuses_its_player()
    {
        SoundManager.PlaySound(SoundName.HitEnemy);
        var player = SoundManager.GetAudio(hit);
        // The row asks for looping, yet the half-second effect is silent after 1 s.
        AssertHeard(0, after: 1);

        // Animation events come after the manager's pass, which is what sets the volume.
        new SceneObject("Striker").Add<SoundOnNextFrame>();
        var heard = game.Hear(0.1);

        // The first frame that is not silent is already at 0.1, so the row's 2 s fade-in was not
        // applied.
        Assert.Equal(0.1f, heard.First(frame => frame != Vector2.Zero).X, Tolerance);
        Assert.Same(player, SoundManager.GetAudio(hit));
    }

    [Fact]
    public void A_player_whose_speaker_was_taken_over_gets_another_and_disturbs_nobody()
    {
        SoundManager.PlaySound(SoundName.HitEnemy);
        game.Hear(1);
        var speaker = SoundManager.GetAudio(hit)!.AudioSource;

        SoundManager.PlaySound(SoundName.Background1);
        // The effect has ended, so its speaker is free and goes to the music. The effect's player
        // still exists and must find another speaker when it is played again, or it would cut into
        // the tune.
        Assert.Same(speaker, SoundManager.GetAudio(levelTune)!.AudioSource);
        game.Hear(3);
        SoundManager.PlaySound(SoundName.HitEnemy);

        AssertHeard(0.5f, after: 0.2);
        AssertHeard(0.4f, after: 2);
    }

    [Fact]
    public void A_scene_load_ends_effects_but_not_persistent_music_nor_what_was_just_asked_for()
    {
        SoundManager.PlaySound(SoundName.Background1);
        game.Hear(3);
        SoundManager.PlaySound(SoundName.HitEnemy);
        game.Hear(0.1);

        SoundManager.PlaySound(SoundName.GrabEnergy);
        // The load follows in the same frame as the pickup request, which must survive it. The hit
        // has about 0.4 s left and must not, leaving 0.4 + 0.05 = 0.45.
        Stage.Load("Level", SceneLoadMode.Alone);

        AssertHeard(0.45f, after: 0.1);
        Assert.Null(SoundManager.GetAudio(hit));
        Assert.NotNull(Stage.FindNamed("VelmoSoundManager"));
    }

    /// <summary>
    /// Volumes multiply the clip levels: music at 0.5 gives 0.4 × 0.5 = 0.2. In the last row 7 is
    /// cut to 1 and -3 raised to 0, so only the tune is heard, at 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0.2f + 0.1f)]
    [InlineData(1, 0.5f, 0.4f + 0.05f)]
    [InlineData(7, -3, 0.4f)]
    public void Stored_volumes_scale_their_own_category_and_are_clamped(float music, float effects, float heard)
    {
        // The file is written before the test's first call to the manager, so the stored values
        // are there to be read. The invariant format keeps a decimal point in any culture, as JSON
        // needs.
        File.WriteAllText(
            Path.Combine(GameRun.Current.Setup.DataFolder, Preferences.FileName),
            FormattableString.Invariant($$"""{ "VolumeMusic": {{music}}, "VolumeSoundFx": {{effects}} }""")
        );
        SoundManager.PlaySound(SoundName.Background1);
        game.Hear(3);
        SoundManager.PlaySound(SoundName.HitEnemy);

        AssertHeard(heard, after: 0.1);
    }

    [Fact]
    public void Pausing_and_stopping_reach_one_category_or_all()
    {
        SoundManager.PlayMusic(levelTune, 1, loop: true, persist: true, fadeInSeconds: 0, fadeOutSeconds: 10);
        SoundManager.PlaySound(hit, loop: true);
        SoundManager.PlayUISound(Listener.Level(0.05f, seconds: 2));

        SoundManager.PauseAll();
        // The pause outlasts the 2 s interface sound. Its 0.05 is still part of the 0.55 heard on
        // resuming, so paused clips keep their place.
        AssertHeard(0, after: 3);
        SoundManager.ResumeAll();
        AssertHeard(0.55f, after: 0.1);
        SoundManager.StopAllSounds();
        // Only the looping hit goes, 0.55 - 0.1: interface sounds are not in the category that
        // StopAllSounds reaches.
        AssertHeard(0.45f, after: 0.05);
        // The fade given here replaces the 10 s set when the tune was started. Halfway through 1 s
        // it is at 0.2, where the longer fade would leave 0.38.
        SoundManager.StopAll(musicFadeOutSeconds: 1);
        AssertHeard(0.2f, after: 0.5);
    }

    [Fact]
    public void A_one_off_fade_time_is_forgotten_once_the_volume_is_reached()
    {
        var music = SoundManager.GetAudio(SoundManager.PlayMusic(levelTune, 1, loop: true, persist: false, 0, 4))!;
        // The target 5 is held to 1. Half a second into a 1 s fade from 0.5 the volume is 0.75,
        // and 0.4 × 0.75 = 0.3.
        music.SetVolume(5, fadeSeconds: 1, startVolume: 0.5f);
        AssertHeard(0.3f, after: 0.5);
        AssertHeard(0.4f, after: 1);

        music.Stop();
        // Stopping uses the 4 s fade-out from the start of the test: after 1 s, 0.75 of 0.4 is
        // left. Had the one-off 1 s stuck, there would be silence.
        AssertHeard(0.3f, after: 1);
    }

    [Fact]
    public void Basic_sounds_overlap_and_their_shared_speaker_outlasts_takeovers_and_scene_loads()
    {
        // The second round proves that the shared speaker still works after a scene load has
        // silenced it.
        for (var round = 0; round < 2; round++)
        {
            SoundManager.PlayBasicSound(hit, 1);
            SoundManager.PlayBasicSound(hit, 1);
            AssertHeard(0.2f, after: 0.1);
            Stage.Load("Level", SceneLoadMode.Alone);
            AssertHeard(0, after: 0.1);
        }
        SoundManager.PlayBasicSound(hit, 1);
        game.Hear(1);

        var player = SoundManager.GetAudio(SoundManager.PlaySound(pickup))!;

        // The shared speaker has been quiet for half a second by now, yet a new player must not be
        // given it as a free one.
        Assert.NotSame(SoundManager.GlobalAudioSource, player.AudioSource);
    }

    [Fact]
    public void Odd_requests_are_silent_and_only_an_unknown_type_throws()
    {
        // Win1 has no row in the table and Button's row is an interface sound, which PlaySound
        // does not play. The null clip accounts for the one log entry, and Score's undefined type
        // throws.
        SoundManager.PlaySound(SoundName.Win1);
        SoundManager.PlaySound(SoundName.Button);
        SoundManager.PlaySound(clip: null);

        AssertHeard(0, after: 0.1);
        Assert.Equal("[Velmo Sound Manager] Audio clip is null", Assert.Single(game.Log).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundManager.PlaySound(SoundName.Score));
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing_once_the_players_exist()
    {
        var mix = new float[1470];
        SoundManager.PlaySound(SoundName.Background1);
        // A first run outside the measurement creates what is made once and then reused, such as
        // the effect's player.
        Play();

        Assert.Equal(0, Allocations.LeastOf(3, Play));

        void Play()
        {
            SoundManager.PlaySound(SoundName.HitEnemy);
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                game.Mixer.Mix(mix);
            }
        }
    }

    private static AssetCatalog Catalog()
    {
        var catalog = new AssetCatalog();
        catalog.AddScene("Level", () => { });
        List<SoundElement> rows =
        [
            Row(SoundName.Background1, AudioType.Music, levelTune),
            Row(SoundName.SkinShopBacground, AudioType.Music, shopTune),
            Row(SoundName.HitEnemy, AudioType.Sound, hit),
            Row(SoundName.GrabEnergy, AudioType.Sound, pickup),
            Row(SoundName.Button, AudioType.UISound, pickup),
            Row(SoundName.Score, (AudioType)9, pickup),
        ];
        catalog.Add("Configuration/SoundData", () => new SoundData { soundElements = rows });
        return catalog;
    }

    /// <summary>
    /// Effects get the same looping, persistent, fading row as music, so a test can tell when the
    /// manager sets those settings aside.
    /// </summary>
    private static SoundElement Row(SoundName name, AudioType type, SoundClip clip) =>
        new()
        {
            soundName = name,
            audioType = type,
            clip = clip,
            loop = true,
            persist = true,
            fadeInSeconds = 2,
            fadeOutSeconds = 1,
        };

    private void AssertHeard(float level, double after) => Assert.Equal(level, game.Hear(after)[^1].X, Tolerance);

    /// <summary>
    /// Asks for the effect once from the animation step, then disables itself so that later frames
    /// do not ask again.
    /// </summary>
    private sealed class SoundOnNextFrame : Component
    {
        protected override void OnAnimate()
        {
            SoundManager.PlaySound(SoundName.HitEnemy);
            Enabled = false;
        }
    }
}
