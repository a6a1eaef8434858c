/*
 * Holds the state behind the static sound calls and drives the players frame by frame. The first
 * read of Current sets that state up: it loads the stored volumes and finds or makes the manager
 * component. OnFrame updates the players of each category and moves those that have ended to a
 * common pool, and a scene load drops the ones that do not persist. The state lives outside the
 * component, so when Instance replaces a destroyed manager, volumes and players are kept.
 */
using Dashline.Engine.Audio;
using Dashline.Engine.Storage;
using static Brask.Sound.Audio;

namespace Brask.Sound;

/// <summary>
/// Plays every sound of the game, through players that it keeps by category and pools when they finish. It makes
/// itself when it is first asked for anything, and outlives scenes.
/// </summary>
public sealed partial class SoundManager : Component
{
    /// <summary>
    /// The frame update, the scene sweep, PauseAll and ResumeAll walk this list. A new type must be
    /// added here, in PlayersOf and in the switches for volume and duplicates.
    /// </summary>
    private static readonly AudioType[] categories = [AudioType.Music, AudioType.Sound, AudioType.UISound];
    private static readonly RunLocal<State> state = new(() => new State());

    /// <summary>
    /// Reading Current runs Init if need be, which already sets the instance; FindOrMake is called
    /// here only when that instance is no longer alive.
    /// </summary>
    public static SoundManager Instance => Current.instance.IsAlive() ? Current.instance : FindOrMake(Current);

    public static SceneObject Gameobject => Instance.Object;

    public static ref bool IgnoreDuplicateMusic => ref Current.IgnoreDuplicateMusic;

    public static ref bool IgnoreDuplicateSounds => ref Current.IgnoreDuplicateSounds;

    public static ref bool IgnoreDuplicateUISounds => ref Current.IgnoreDuplicateUISounds;

    /// <summary>
    /// The ref leads to the field itself, so an assignment is neither clamped nor written to
    /// Preferences.
    /// </summary>
    public static ref float GlobalVolume => ref Current.GlobalVolume;

    public static ref float GlobalMusicVolume => ref Current.GlobalMusicVolume;

    public static ref float GlobalSoundsVolume => ref Current.GlobalSoundsVolume;

    public static ref float GlobalUISoundsVolume => ref Current.GlobalUISoundsVolume;

    /// <summary>The speaker that the one-shot players share.</summary>
    public static ref Speaker? GlobalAudioSource => ref Current.GlobalAudioSource;

    private static State Current
    {
        get
        {
            var current = state.Value;
            if (!current.initialized)
                Init(current);
            return current;
        }
    }

    public static bool GetAudioTypeIgnoreDuplicateSetting(AudioType type) =>
        type switch
        {
            AudioType.Music => IgnoreDuplicateMusic,
            AudioType.Sound => IgnoreDuplicateSounds,
            AudioType.UISound => IgnoreDuplicateUISounds,
            _ => false,
        };

    /// <summary>
    /// GlobalVolume is not multiplied in. Null marks a type that has no volume of its own.
    /// </summary>
    internal static float? VolumeOf(AudioType type) =>
        type switch
        {
            AudioType.Music => GlobalMusicVolume,
            AudioType.Sound => GlobalSoundsVolume,
            AudioType.UISound => GlobalUISoundsVolume,
            _ => null,
        };

    protected override void OnEnable() => Stage.SceneLoaded += OnSceneLoaded;

    /// <summary>
    /// Without this the event would go on calling a disabled manager, and enabling it again would
    /// subscribe it twice.
    /// </summary>
    protected override void OnDisable() => Stage.SceneLoaded -= OnSceneLoaded;

    protected override void OnFrame()
    {
        foreach (var type in categories)
            UpdateAllAudio(PlayersOf(type));
    }

    private static void Init(State fresh)
    {
        // Set first, so that a read of Current while the manager is being made gets this state
        // instead of entering Init again.
        fresh.initialized = true;
        fresh.GlobalMusicVolume = StoredVolume("VolumeMusic");
        fresh.GlobalSoundsVolume = StoredVolume("VolumeSoundFx");
        FindOrMake(fresh);
    }

    /// <summary>
    /// A missing key gives 1, and a stored number is held between 0 and 1: 1.5 becomes 1, and -0.2
    /// becomes 0.
    /// </summary>
    private static float StoredVolume(string key) => Math.Clamp(Preferences.GetNumber(key, 1), 0, 1);

    private static SoundManager FindOrMake(State current)
    {
        // A manager already on the stage is adopted as it is. A new one gets a speaker only if no
        // live one is left.
        if (Stage.Find<SoundManager>() is not { } manager)
        {
            manager = new SceneObject("VelmoSoundManager").Add<SoundManager>();
            if (!current.GlobalAudioSource.IsAlive())
                current.GlobalAudioSource = manager.Object.Add<Speaker>();
        }
        manager.Object.KeepAcrossScenes();
        return current.instance = manager;
    }

    /// <summary>
    /// An unlisted type gets a fresh empty dictionary on each call, so loops and searches find
    /// nothing and a player added to it is lost.
    /// </summary>
    private static Dictionary<int, Audio> PlayersOf(AudioType type) =>
        type switch
        {
            AudioType.Music => Current.musicAudio,
            AudioType.Sound => Current.soundsAudio,
            AudioType.UISound => Current.UISoundsAudio,
            _ => [],
        };

    private static void UpdateAllAudio(Dictionary<int, Audio> players)
    {
        // Modern .NET lets a loop remove entries from the dictionary it walks, but adding one to
        // players here would make the loop throw.
        foreach (var (id, player) in players)
        {
            // Update comes before the test, so a player that ends in it is pooled in the same
            // frame.
            player.Update();
            // Without a speaker (its object was destroyed, say) a player has nothing left to play on.
            if (player.AudioSource is not null && (player.IsPlaying || player.Paused))
                continue;
            player.AudioSource?.Enabled = false;
            Current.audioPool.TryAdd(id, player);
            players.Remove(id);
        }
    }

    private static void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        foreach (var type in categories)
            RemoveNonPersistAudio(PlayersOf(type));
    }

    private static void RemoveNonPersistAudio(Dictionary<int, Audio> players)
    {
        foreach (var player in players.Values.Where(EndsWithTheScene))
        {
            player.DestroySource();
            players.Remove(player.AudioID);
        }
        // The pool holds all types together, so this sweep is not limited to the category passed
        // in.
        foreach (var player in Current.audioPool.Values.Where(EndsWithTheScene))
            Current.audioPool.Remove(player.AudioID);
    }

    /// <summary>
    /// Persist keeps a player through a scene load, and so does an Activated that is still false.
    /// </summary>
    private static bool EndsWithTheScene(Audio player) => player is { Persist: false, Activated: true };

    private sealed class State
    {
        public readonly Dictionary<int, Audio> musicAudio = [];
        public readonly Dictionary<int, Audio> soundsAudio = [];
        public readonly Dictionary<int, Audio> UISoundsAudio = [];
        public readonly Dictionary<int, Audio> audioPool = [];
        public bool IgnoreDuplicateMusic;
        public bool IgnoreDuplicateSounds;
        public bool IgnoreDuplicateUISounds;
        public float GlobalVolume = 1;
        /// <summary>
        /// Stays 0 until Init loads the stored value; the UI volume and GlobalVolume are not stored
        /// and start at 1.
        /// </summary>
        public float GlobalMusicVolume;
        public float GlobalSoundsVolume;
        public float GlobalUISoundsVolume = 1;
        public Speaker? GlobalAudioSource;
        public SoundManager? instance;
        public bool initialized;
    }
}
