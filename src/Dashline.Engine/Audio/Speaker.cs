namespace Dashline.Engine.Audio;

/// <summary>
/// Plays a clip, and any number of one-shots over it. It keeps time by the frames, so it behaves the same whether or
/// not the host provides a <see cref="Mixer"/> to make it heard. Disabling it stops it.
/// </summary>
public sealed class Speaker : Component
{
    private readonly List<Playback> playbacks = [];
    private readonly Mixer? mixer = GameRun.Current.Setup.Services.OfType<Mixer>().FirstOrDefault();
    private bool isPaused;

    /// <summary>Changing it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loops { get; set; }

    public bool IsMuted { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up, and below 0 is backwards.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>When the mixer runs out of voices, the lower number is the one that is heard.</summary>
    public int Priority { get; set; } = 128;

    public Spatial Spatial { get; set; }

    /// <summary>Whoever drives this speaker, for code that passes speakers around.</summary>
    public object? Owner { get; set; }

    public bool IsPlaying => playbacks.Count > 0 && !isPaused;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is not null)
            Add(new Playback(Clip, IsOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip clip) => Add(new Playback(clip, IsOneShot: true));

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var playback in playbacks)
            mixer?.Stop(playback.Voice);
        playbacks.Clear();
        isPaused = false;
    }

    // After the game's code, so that the mixer gets a sound together with the volume that was set for it.
    protected override void OnEffects()
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            var loops = Loops && !playback.IsOneShot;
            Sound(ref playback, new VoiceSettings(IsMuted ? 0 : Volume, Pitch, Pan, loops, isPaused, Priority));
            if (!isPaused)
                playback.Seconds += Clock.UnscaledDelta * Pitch;

            // The sound card runs a little behind the frames, so a finished voice is left to play out by itself.
            if (!loops && (playback.Seconds >= playback.Clip.Seconds || playback.Seconds < 0))
                playbacks.RemoveAt(i);
            else
                playbacks[i] = playback with { Seconds = Wrap(playback.Seconds, playback.Clip.Seconds) };
        }
    }

    protected override void OnDisable() => Stop();

    private static double Wrap(double seconds, double length) => seconds - length * Math.Floor(seconds / length);

    private void Add(Playback playback)
    {
        if (!Enabled || IsDestroyed)
            return;
        playbacks.Add(playback);
        isPaused = false;
    }

    private void StopClip()
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i].IsOneShot)
                continue;
            mixer?.Stop(playbacks[i].Voice);
            playbacks.RemoveAt(i);
        }
    }

    private void Sound(ref Playback playback, VoiceSettings settings)
    {
        if (mixer is null)
            return;
        if (playback.Voice != Mixer.NoVoice)
            mixer.Adjust(playback.Voice, settings);
        // A sound started late in a frame gets its volume in the next. Starting it silent would swallow its attack.
        else if (Volume > 0 || playback.Seconds > 0)
            playback.Voice = mixer.Start(playback.Clip, settings);
    }

    private record struct Playback(SoundClip Clip, bool IsOneShot, double Seconds = 0, long Voice = Mixer.NoVoice);
}
