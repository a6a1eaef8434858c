/*
 * Builds the game's table of sounds from the content folder, pairing each listed sound with a clip
 * and its playback settings. The rows are read once, on first use, and then serve both Clips and
 * the catalog entry. Reading goes from patches to the table to each row's score, whose reader
 * reports mistakes at that point. Audio is computed only when a clip calls the delegate it was
 * given.
 */
using Dashline.Content.Files;
using Dashline.Content.Sound.Scores;
using Dashline.Content.Sound.Synthesis;
using Dashline.Engine.Audio;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;
using static Brask.Sound.Audio;

namespace Dashline.Content.Sound;

/// <summary>The sound table. Loading it reads and checks every score, and synthesises none.</summary>
public static class SoundContent
{
    /// <summary>
    /// A failure is kept as well: once reading has thrown, later uses throw the same exception
    /// without another attempt.
    /// </summary>
    private static readonly Lazy<SoundElement[]> rows = new(ReadRows);

    /// <summary>The effects, which are quick to render, and then the music.</summary>
    public static IEnumerable<SoundClip> Clips => rows.Value.Select(row => row.clip);

    /// <summary>
    /// Registering reads nothing yet; the rows are loaded when the catalog calls this function.
    /// </summary>
    public static void Register(AssetCatalog catalog) =>
        catalog.Add("Configuration/SoundData", () => new SoundData { soundElements = [.. rows.Value] });

    private static SoundElement[] ReadRows()
    {
        // The patches come first, because the score readers look them up by name.
        var patches = new PatchBook(ContentFolder.List("sound/patches", "*.json").Select(ContentFolder.ReadJson));
        var table = ContentFolder.ReadJson("sound/sounds.json").Allow("music", "effects");
        // Limits the table's keys to the names of the enum, so Enum.Parse finds each of them in
        // the rows below.
        var names = Enum.GetNames<SoundName>();
        return
        [
            .. table["effects"].Allow(names).Members().Select(row => ReadEffect(row.Name, row.Value, patches)),
            .. table["music"].Allow(names).Members().Select(row => ReadMusic(row.Name, row.Value, patches)),
        ];
    }

    private static SoundElement ReadEffect(string name, ContentNode row, PatchBook patches) =>
        new()
        {
            soundName = Enum.Parse<SoundName>(name),
            audioType = AudioType.Sound,
            clip = Clip(name, EffectReader.Read(ScoreFile("effects", row.Allow("score", "volume")), patches)),
            volume = row["volume"].Number(0, 1),
        };

    private static SoundElement ReadMusic(string name, ContentNode row, PatchBook patches) =>
        new()
        {
            soundName = Enum.Parse<SoundName>(name),
            audioType = AudioType.Music,
            clip = Clip(
                name,
                TuneReader.Read(ScoreFile("tunes", row.Allow("score", "volume", "fadeIn", "fadeOut")), patches)
            ),
            volume = row["volume"].Number(0, 1),
            loop = true,
            // A tune outlives its scene, to fade out under the next one's.
            persist = true,
            fadeInSeconds = row["fadeIn"].Number(0, 10),
            fadeOutSeconds = row["fadeOut"].Number(0, 10),
        };

    /// <summary>
    /// A row with the score "coin" in the folder "effects" reads sound/effects/coin.json.
    /// </summary>
    private static ContentNode ScoreFile(string folder, ContentNode row) =>
        ContentFolder.ReadJson($"sound/{folder}/{row["score"].Text()}.json");

    /// <summary>
    /// The length in frames follows from the score alone, so the clip knows it before anything is
    /// rendered. The delegate holds on to the score until then.
    /// </summary>
    private static SoundClip Clip(string name, Score score) => new(name, score.Frames, () => Synthesiser.Render(score));
}
