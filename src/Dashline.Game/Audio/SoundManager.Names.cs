using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using static Brask.Sound.Audio;

namespace Brask.Sound;

// Playing the rows of the sound table. A name without a row plays nothing.
public sealed partial class SoundManager
{
    private static readonly RunLocal<Dictionary<SoundName, SoundElement?>> soundDict = new(() => []);

    /// <summary>Music takes over from the music that is playing; an effect plays once, without fades.</summary>
    public static void PlaySound(SoundName soundName)
    {
        if (RowOf(soundName) is not { } row)
            return;
        switch (row.audioType)
        {
            case AudioType.Music:
                PlayMusic(row.clip, row.volume, row.loop, row.persist, row.fadeInSeconds, row.fadeOutSeconds);
                break;
            case AudioType.Sound:
                PlaySound(row.clip, row.volume);
                break;
            case AudioType.UISound:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(soundName), row.audioType, "Unknown audio type.");
        }
    }

    /// <summary>Plays the row as music, and leaves other music playing.</summary>
    public static void PlayPersistMusic(SoundName soundName) => PrepareAsMusic(soundName)?.Play();

    /// <summary>Stops the row's music without a fade: preparing it has already put its volume at 0.</summary>
    public static void StopPersistMusic(SoundName soundName) => PrepareAsMusic(soundName)?.Stop();

    private static Audio? PrepareAsMusic(SoundName soundName) =>
        RowOf(soundName) is { } row
            ? PrepareAudio(
                AudioType.Music,
                row.clip,
                row.volume,
                row.loop,
                row.persist,
                row.fadeInSeconds,
                row.fadeOutSeconds
            )
            : null;

    private static SoundElement? RowOf(SoundName soundName) =>
        soundDict.Value.TryGetValue(soundName, out var row) ? row : soundDict.Value[soundName] = LookUp(soundName);

    private static SoundElement? LookUp(SoundName soundName) =>
        LoadResourcesController
            .Instance.LoadSoundData()
            ?.soundElements.FirstOrDefault(row => row.soundName == soundName);
}
