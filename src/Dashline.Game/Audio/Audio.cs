using System.Diagnostics.CodeAnalysis;
using Dashline.Engine.Audio;

namespace Brask.Sound;

/// <summary>One player of the <see cref="SoundManager"/>: a clip, its category, a fade, and the speaker it drives.</summary>
public sealed partial class Audio
{
    private const float NoFade = -1;

    private static readonly RunLocal<int> audioCounter = new(() => 0);

    private float targetVolume;
    private float initTargetVolume;
    private float tempFadeSeconds;
    private float fadeInterpolater;
    private float onFadeStartVolume;
    private SceneObject? sourceTransform;

    public Audio(
        AudioType audioType,
        SoundClip? clip,
        bool loop,
        bool persist,
        float volume,
        float fadeInValue,
        float fadeOutValue,
        SceneObject? sourceTransform
    )
    {
        AudioID = audioCounter.Value++;
        InitAllVariable(audioType, clip, loop, persist, volume, fadeInValue, fadeOutValue, sourceTransform);
    }

    public enum AudioType
    {
        Music,
        Sound,
        UISound,
    }

    /// <summary>May be reused for a later request of the same clip and type.</summary>
    public bool IsIgnoreDuplicateAudio { get; set; } = true;

    /// <summary>Plays as a one-shot on the manager's shared speaker.</summary>
    public bool IsBasicAudio { get; set; }

    public int AudioID { get; }

    public AudioType Type { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>The speaker stops when the volume next reaches 0.</summary>
    public bool Stopping { get; private set; }

    /// <summary>Has had a frame with a speaker since it was last initialised.</summary>
    public bool Activated { get; private set; }

    public bool Pooled { get; set; }

    /// <summary>Where the fade is, before the category's and the global volume.</summary>
    public float Volume { get; private set; }

    /// <summary>None before the first play, and none again once it is destroyed or another player has taken it over.</summary>
    public Speaker? AudioSource
    {
        get => field.IsAlive() && !field.IsDying && (field.Owner == this || IsShared(field)) ? field : null;
        private set;
    }

    /// <summary>Survives scene loads.</summary>
    public bool Persist { get; set; }

    public float FadeInSeconds { get; set; }

    public float FadeOutSeconds { get; set; }

    /// <summary>The object that carries the speaker; the manager's own when given as none.</summary>
    [AllowNull]
    public SceneObject SourceTransform
    {
        get => sourceTransform.IsAlive() ? sourceTransform : SoundManager.Gameobject;
        set => sourceTransform = value;
    }

    /// <summary>Makes the player as new, but for its id, its speaker and a stop that was asked for.</summary>
    public void InitAllVariable(
        AudioType audioType,
        SoundClip? clip,
        bool loop,
        bool persist,
        float volume,
        float fadeInValue,
        float fadeOutValue,
        SceneObject? sourceTransform
    )
    {
        Type = audioType;
        Clip = clip;
        SourceTransform = sourceTransform;
        Loop = loop;
        targetVolume = initTargetVolume = volume;
        FadeInSeconds = fadeInValue;
        FadeOutSeconds = fadeOutValue;
        Volume = 0;
        Persist = persist;
        tempFadeSeconds = NoFade;
        Pooled = false;
        ResetSettings(isPlaced: SourceTransform != SoundManager.Gameobject);
        IsPlaying = Paused = Activated = false;
    }

    public void Play() => Play(initTargetVolume);

    public void Play(float volume)
    {
        if (IsBasicAudio)
            PlayOnSharedSource();
        else
            PlayOnOwnSource();
        IsPlaying = true;
        BeginFade(volume, Volume);
    }

    /// <summary>Fades out, then stops.</summary>
    public void Stop()
    {
        Stopping = true;
        BeginFade(0, Volume);
    }

    public void Pause()
    {
        if (AudioSource is not { } source)
            return;
        source.Pause();
        Paused = true;
    }

    public void UnPause() => Resume();

    public void Resume()
    {
        if (AudioSource is not { } source)
            return;
        source.Resume();
        Paused = false;
    }

    public void SetVolume(float volume) => SetVolume(volume, volume > targetVolume ? FadeInSeconds : FadeOutSeconds);

    public void SetVolume(float volume, float fadeSeconds) => SetVolume(volume, fadeSeconds, Volume);

    public void SetVolume(float volume, float fadeSeconds, float startVolume)
    {
        tempFadeSeconds = fadeSeconds;
        BeginFade(Math.Clamp(volume, 0, 1), startVolume);
    }

    internal void Update()
    {
        if (AudioSource is not { } source)
            return;
        Activated = true;
        AdvanceFade();
        ApplyVolume(source);
        if (Volume == 0 && Stopping)
        {
            source.Stop();
            Stopping = Paused = false;
        }
        IsPlaying = source.IsPlaying;
    }

    /// <summary>Silences the player for good.</summary>
    internal void DestroySource()
    {
        if (AudioSource is not { } source)
            return;
        source.Stop();
        if (!IsShared(source))
            source.Remove();
    }

    private static bool IsShared(Speaker source) => source == SoundManager.GlobalAudioSource;

    private void PlayOnSharedSource()
    {
        if (AudioSource is { } own && !IsShared(own))
            own.Enabled = false;
        AudioSource = SoundManager.GlobalAudioSource;
        if (AudioSource is not { } shared || clip is null)
            return;
        shared.Enabled = true;
        shared.PlayOnce(clip);
    }

    private void PlayOnOwnSource()
    {
        var source = AudioSource is { } held && !IsShared(held) ? held : SetUpSource();
        source.Enabled = true;
        // Otherwise a restarted tune would blare at its old volume for a frame before fading in.
        ApplyVolume(source);
        source.Play();
    }

    private Speaker SetUpSource()
    {
        var source =
            SourceTransform.FindInChildren<Speaker>().FirstOrDefault(idle => !idle.Enabled && !IsShared(idle))
            ?? SourceTransform.Add<Speaker>();
        // A speaker has one owner. The pooled player that loses this one finds another when it next plays.
        source.Owner = this;
        CopySettingsTo(source);
        return AudioSource = source;
    }

    private void BeginFade(float target, float from) =>
        (targetVolume, onFadeStartVolume, fadeInterpolater) = (target, from, 0);

    private void AdvanceFade()
    {
        if (Volume == targetVolume)
        {
            tempFadeSeconds = NoFade;
            return;
        }
        fadeInterpolater += Clock.UnscaledDelta;
        var usual = Volume > targetVolume ? FadeOutSeconds : FadeInSeconds;
        var duration = tempFadeSeconds == NoFade ? usual : tempFadeSeconds;
        Volume =
            fadeInterpolater >= duration
                ? targetVolume
                : float.Lerp(onFadeStartVolume, targetVolume, fadeInterpolater / duration);
    }

    private void ApplyVolume(Speaker source)
    {
        if (SoundManager.VolumeOf(Type) is { } categoryVolume)
            source.Volume = Volume * categoryVolume * SoundManager.GlobalVolume;
    }
}
