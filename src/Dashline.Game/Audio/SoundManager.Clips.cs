/*
 * Turns a clip into a playing or waiting player and returns its id. The Play and Prepare methods
 * all go through PrepareAudio, which reuses or builds a player and files it in its category. The
 * Play methods then hand the player to Start, while the Prepare methods leave it for the caller to
 * look up by id and start.
 */
using Dashline.Engine.Audio;
using static Brask.Sound.Audio;

namespace Brask.Sound;

// Playing and preparing clips. Each operation returns the id of its player.
public sealed partial class SoundManager
{
    /// <summary>In place of a fade-out time: every player keeps its own.</summary>
    private const float OwnFadeOut = -1;

    /// <summary>Fades the clip in while all other music fades out.</summary>
    public static int PlayMusic(
        SoundClip? clip,
        float volume = 1,
        bool loop = false,
        bool persist = false,
        float fadeInSeconds = 1,
        float fadeOutSeconds = 1,
        float currentMusicfadeOutSeconds = OwnFadeOut,
        SceneObject? sourceTransform = null
    ) =>
        PlayAudio(
            PrepareAudio(AudioType.Music, clip, volume, loop, persist, fadeInSeconds, fadeOutSeconds, sourceTransform),
            currentMusicfadeOutSeconds
        );

    /// <summary>
    /// PlaySound(clip, true) lands here, since a bool does not convert to a float volume;
    /// PlaySound(clip) alone takes the longer overload.
    /// </summary>
    public static int PlaySound(SoundClip? clip, bool loop) => PlaySound(clip, 1, loop);

    public static int PlaySound(
        SoundClip? clip,
        float volume = 1,
        bool loop = false,
        SceneObject? sourceTransform = null
    ) => PlayAudio(PrepareAudio(AudioType.Sound, clip, volume, loop, sourceTransform: sourceTransform));

    public static int PlayUISound(SoundClip? clip, float volume = 1) =>
        PlayAudio(PrepareAudio(AudioType.UISound, clip, volume));

    /// <summary>Plays the clip as a one-shot on the shared speaker, over any earlier play of it.</summary>
    public static int PlayBasicSound(SoundClip? clip, float volume) =>
        PlayBasicAudio(PrepareAudio(AudioType.Sound, clip, volume));

    /// <param name="currentMusicfadeOutSeconds">Has no effect: preparing stops no music.</param>
    public static int PrepareMusic(
        SoundClip? clip,
        float volume = 1,
        bool loop = false,
        bool persist = false,
        float fadeInSeconds = 1,
        float fadeOutSeconds = 1,
        float currentMusicfadeOutSeconds = OwnFadeOut,
        SceneObject? sourceTransform = null
    ) =>
        PrepareAudio(
            AudioType.Music,
            clip,
            volume,
            loop,
            persist,
            fadeInSeconds,
            fadeOutSeconds,
            sourceTransform
        ).AudioID;

    public static int PrepareSound(SoundClip? clip, bool loop) => PrepareSound(clip, 1, loop);

    /// <summary>
    /// The player is filed but not started. If it is neither playing nor paused at the next frame,
    /// it moves to the pool, where its id still finds it.
    /// </summary>
    public static int PrepareSound(
        SoundClip? clip,
        float volume = 1,
        bool loop = false,
        SceneObject? sourceTransform = null
    ) => PrepareAudio(AudioType.Sound, clip, volume, loop, sourceTransform: sourceTransform).AudioID;

    public static int PrepareUISound(SoundClip? clip, float volume = 1) =>
        PrepareAudio(AudioType.UISound, clip, volume).AudioID;

    private static Audio PrepareAudio(
        AudioType type,
        SoundClip? clip,
        float volume,
        bool loop = false,
        bool persist = false,
        float fadeInSeconds = 0,
        float fadeOutSeconds = 0,
        SceneObject? sourceTransform = null
    )
    {
        // A null clip is logged, not refused: the search and the setup below go on with null, and
        // the caller still gets an id.
        if (clip is null)
            EngineLog.Error("[Velmo Sound Manager] Audio clip is null");

        // The search takes in the pool. A match with IsIgnoreDuplicateAudio set is set up afresh
        // and reused; otherwise a new player is made, so that one clip can sound twice at once.
        var player = Find(type, clip);
        if (player is { IsIgnoreDuplicateAudio: true })
            player.InitAllVariable(type, clip, loop, persist, volume, fadeInSeconds, fadeOutSeconds, sourceTransform);
        else
            player = new Audio(type, clip, loop, persist, volume, fadeInSeconds, fadeOutSeconds, sourceTransform);
        // TryAdd changes nothing when the id is filed already, as with a reused player that never
        // left its category.
        PlayersOf(type).TryAdd(player.AudioID, player);
        return player;
    }

    private static int PlayAudio(Audio player, float currentMusicfadeOutSeconds = OwnFadeOut) =>
        Start(player, currentMusicfadeOutSeconds, isBasic: false);

    private static int PlayBasicAudio(Audio player) => Start(player, OwnFadeOut, isBasic: true);

    private static int Start(Audio player, float currentMusicfadeOutSeconds, bool isBasic)
    {
        // This must come before Play: PrepareAudio has already filed this player among the music,
        // so stopping afterwards would stop it too. A time above 0 is therefore written to this
        // player as well.
        if (player.Type == AudioType.Music)
            StopAllMusic(currentMusicfadeOutSeconds);
        // Written on every start, because a reused player may still carry the value of an earlier
        // play.
        player.IsBasicAudio = isBasic;
        player.Play();
        return player.AudioID;
    }
}
