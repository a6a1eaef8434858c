/*
 * Turns a folder and a name into a path and keeps what the catalog gave for it. The typed methods
 * differ only in path and type, and all go through Load. Callers share the cached object, so a
 * change to a loaded table is seen by everyone who loads it later.
 */
using Dashline.Game.Data.Tables;
using Dashline.Game.Foundation;

namespace Dashline.Game.Data;

/// <summary>
/// Loads tables, effects and skin cards, each path once. A path that holds nothing gives null; the tables always ship
/// with the game, so their callers need not test for that.
/// </summary>
public sealed class LoadResourcesController : SingletonMono<LoadResourcesController>
{
    private readonly Dictionary<string, object?> resourceCache = [];

    public PlayerDataConfig LoadPlayerDataConfig() => Table<PlayerDataConfig>("PlayerDataConfig");

    /// <summary>
    /// Same type as the hero's table, but another path, so the two are cached apart.
    /// </summary>
    public PlayerDataConfig LoadEnemyDataConfig() => Table<PlayerDataConfig>("EnemyDataConfig");

    public SkinDataConfig LoadSkinDataConfig() => Table<SkinDataConfig>("SkinDataConfig");

    public LuckySpinDataConfig LoadLuckySpinDataConfig() => Table<LuckySpinDataConfig>("SpinDataConfig");

    public SkinMeshConfig LoadSkinMeshConfig() => Table<SkinMeshConfig>("SkinMeshConfig");

    public TrailDataConfig LoadTrailDataConfig() => Table<TrailDataConfig>("TrailDataConfig");

    public SoundData LoadSoundData() => Table<SoundData>("SoundData");

    public LevelData LoadLevelData() => Table<LevelData>("LevelData");

    public BonusStageConfig LoadBonusStageConfig() => Table<BonusStageConfig>("BonusStageConfig");

    public PunchingBadGuyDataConfig LoadPunchingBadGuyData() =>
        Table<PunchingBadGuyDataConfig>("PunchingBadGuyDataConfig");

    public PunchingBagDataConfig LoadPunchingBagData() => Table<PunchingBagDataConfig>("PunchingBagDataConfig");

    public RequirementStageConfig LoadRequirementStageConfig(int number) =>
        Table<RequirementStageConfig>(FormattableString.Invariant($"RequirementStageConfig_{number}"));

    public Template? LoadHitImpact() => Load<Template>(ResourcesFolderPath.FOLDER_VFX, "Hit_Impact");

    public Template? LoadHitSplash() => Load<Template>(ResourcesFolderPath.FOLDER_VFX, "Hit_Splash");

    /// <summary>
    /// The id is padded to at least two digits: 3 gives "skinCard_03" and 12 gives "skinCard_12".
    /// </summary>
    public Picture? LoadSpriteSkin(int id) =>
        Load<Picture>(ResourcesFolderPath.FOLDER_SKIN, FormattableString.Invariant($"skinCard_{id:00}"));

    public T? Load<T>(string folder, string name)
        where T : class
    {
        var path = folder + name;
        // Tests for the key, not the value, so a path that gave null is remembered and not
        // searched for again.
        if (!resourceCache.TryGetValue(path, out var asset))
            resourceCache[path] = asset = AssetCatalog.Load<T>(path);
        // The key holds no type: a path first loaded as one type gives null when asked for as an
        // unrelated one.
        return asset as T;
    }

    private T Table<T>(string name)
        where T : class => Load<T>(ResourcesFolderPath.FOLDER_CONFIGURATION, name)!;
}
