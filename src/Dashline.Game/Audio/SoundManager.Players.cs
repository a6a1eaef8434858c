/*
 * Looks players up by id or clip and passes stop, pause and resume on to them. The public searches
 * come down to the two Find methods, and the bulk calls to one loop for each action. Those loops
 * walk the categories and not the pool, so a pooled player gets none of these calls. StopAllAudio
 * itself takes no player out: UpdateAllAudio pools it once it is neither playing nor paused.
 */
using Dashline.Engine.Audio;
using static Brask.Sound.Audio;

namespace Brask.Sound;

// Finding, stopping and pausing players. A search covers the pool too.
public sealed partial class SoundManager
{
    /// <summary>
    /// Music is tried first, then sounds, then UI sounds, each with its pooled players, so null
    /// means that none of them has the id.
    /// </summary>
    public static Audio? GetAudio(int id) => GetMusicAudio(id) ?? GetSoundAudio(id) ?? GetUISoundAudio(id);

    public static Audio? GetAudio(SoundClip? clip) =>
        GetMusicAudio(clip) ?? GetSoundAudio(clip) ?? GetUISoundAudio(clip);

    public static Audio? GetMusicAudio(int id) => Find(AudioType.Music, id);

    public static Audio? GetMusicAudio(SoundClip? clip) => Find(AudioType.Music, clip);

    public static Audio? GetSoundAudio(int id) => Find(AudioType.Sound, id);

    public static Audio? GetSoundAudio(SoundClip? clip) => Find(AudioType.Sound, clip);

    public static Audio? GetUISoundAudio(int id) => Find(AudioType.UISound, id);

    public static Audio? GetUISoundAudio(SoundClip? clip) => Find(AudioType.UISound, clip);

    /// <returns>Whether the pool held the player.</returns>
    public static bool RestoreAudioFromPool(AudioType type, int id)
    {
        if (!Current.audioPool.Remove(id, out var player))
            return false;
        // The caller must pass the player's own type: it picks the category and is not compared
        // with player.Type.
        PlayersOf(type).TryAdd(id, player);
        return true;
    }

    /// <summary>Lets later requests for the clip play over its present player rather than restart it.</summary>
    public static void DisableIgnoreDuplicateAudio(AudioType type, SoundClip clip) =>
        Find(type, clip)?.IsIgnoreDuplicateAudio = false;

    /// <summary>
    /// Does nothing when the clip has no player yet. Start overwrites the mark when it next plays
    /// that player.
    /// </summary>
    public static void EnableBasicAudio(AudioType type, SoundClip clip) => Find(type, clip)?.IsBasicAudio = true;

    /// <summary>
    /// StopAll(2) writes 2 to the music players only; sounds and UI sounds keep their own fade-out
    /// times.
    /// </summary>
    public static void StopAll(float musicFadeOutSeconds = OwnFadeOut)
    {
        StopAllMusic(musicFadeOutSeconds);
        StopAllSounds();
        StopAllUISounds();
    }

    /// <param name="fadeOutSeconds">When above 0, it becomes every music player's fade-out time for good.</param>
    public static void StopAllMusic(float fadeOutSeconds = OwnFadeOut) => StopAllAudio(AudioType.Music, fadeOutSeconds);

    public static void StopAllSounds() => StopAllAudio(AudioType.Sound, OwnFadeOut);

    public static void StopAllUISounds() => StopAllAudio(AudioType.UISound, OwnFadeOut);

    public static void PauseAll() => Array.ForEach(categories, PauseAllAudio);

    public static void PauseAllMusic() => PauseAllAudio(AudioType.Music);

    public static void PauseAllSounds() => PauseAllAudio(AudioType.Sound);

    public static void PauseAllUISounds() => PauseAllAudio(AudioType.UISound);

    public static void ResumeAll() => Array.ForEach(categories, ResumeAllAudio);

    public static void ResumeAllMusic() => ResumeAllAudio(AudioType.Music);

    public static void ResumeAllSounds() => ResumeAllAudio(AudioType.Sound);

    public static void ResumeAllUISounds() => ResumeAllAudio(AudioType.UISound);

    private static void StopAllAudio(AudioType type, float fadeOutSeconds)
    {
        foreach (var player in PlayersOf(type).Values)
        {
            // Both -1 and 0 fail this test and leave the player's own time in force, so 0 does not
            // ask for an abrupt stop.
            if (fadeOutSeconds > 0)
                player.FadeOutSeconds = fadeOutSeconds;
            player.Stop();
        }
    }

    private static void PauseAllAudio(AudioType type)
    {
        foreach (var player in PlayersOf(type).Values)
            player.Pause();
    }

    private static void ResumeAllAudio(AudioType type)
    {
        foreach (var player in PlayersOf(type).Values)
            player.Resume();
    }

    /// <summary>
    /// The pool mixes the categories, so a pooled player counts only if its Type matches.
    /// </summary>
    private static Audio? Find(AudioType type, int id) =>
        PlayersOf(type).GetValueOrDefault(id)
        ?? (Current.audioPool.TryGetValue(id, out var pooled) && pooled.Type == type ? pooled : null);

    /// <summary>
    /// A player in the category wins over a pooled one with the same clip.
    /// </summary>
    private static Audio? Find(AudioType type, SoundClip? clip) =>
        FindIn(PlayersOf(type), type, clip) ?? FindIn(Current.audioPool, type, clip);

    /// <summary>
    /// Walks the entries one by one, since the dictionaries are keyed by id and not by clip.
    /// Several players can share a clip when duplicates are allowed; the first one met is returned,
    /// and a dictionary promises no order.
    /// </summary>
    private static Audio? FindIn(Dictionary<int, Audio> players, AudioType type, SoundClip? clip)
    {
        foreach (var player in players.Values)
        {
            if (player.Clip == clip && player.Type == type)
                return player;
        }
        return null;
    }
}
