using Dashline.Game.Foundation;
using Dashline.Game.Foundation.Timekeeping;

namespace Dashline.Game.Data;

/// <summary>Gives a readable record with impossible values the nearest valid ones. It takes nothing owned away.</summary>
public static class RecordRepair
{
    /// <summary>Mends what is wrong whatever the game's content: missing lists, negative counts, false dates.</summary>
    public static void MendShape(DataCreatePlayer record)
    {
        Clamp(ref record.interstitialAds, 0, int.MaxValue, nameof(record.interstitialAds));
        Clamp(ref record.numberAds, 0, int.MaxValue, nameof(record.numberAds));
        Clamp(ref record.gameCount, 0, int.MaxValue, nameof(record.gameCount));
        Clamp(ref record.countLevel, 1, int.MaxValue, nameof(record.countLevel));
        record.lastTimeLogin ??= new TimeInGame();

        var inventory = record.inventoryNew ??= new Inventory();
        inventory.resources = WithoutGaps(inventory.resources);
        inventory.artifacts = WithoutGaps(inventory.artifacts);
        inventory.fragments = WithoutGaps(inventory.fragments);
        inventory.ownedSkins = [.. WithoutGaps(inventory.ownedSkins).Distinct()];
        inventory.ownerTrails = [.. WithoutGaps(inventory.ownerTrails).Distinct()];

        record.countAdsSkins = WithoutGaps(record.countAdsSkins);
        record.countAdsSkins.ForEach(MendCounter);
    }

    /// <summary>Brings the levels within the segment's, and takes off a skin or trail that the game does not have.</summary>
    public static void FitToContent(DataCreatePlayer record, int highestLevel)
    {
        Clamp(ref record.currentLevel, 1, highestLevel, nameof(record.currentLevel));
        Clamp(ref record.lastLevel, 1, highestLevel, nameof(record.lastLevel));

        // The nearest id could be one that was never paid for; everybody owns number 0.
        var tables = LoadResourcesController.Instance;
        var (skin, trail) = (record.currentSkinIdEquip, record.currentTrailIdEquip);
        if (skin != 0 && tables.LoadSkinMeshConfig()?.skinMeshes.ElementAtOrDefault(skin) is null)
            Replace(ref record.currentSkinIdEquip, 0, nameof(record.currentSkinIdEquip));
        if (trail != 0 && tables.LoadTrailDataConfig()?.trailData.Find(row => row.id == trail) is null)
            Replace(ref record.currentTrailIdEquip, 0, nameof(record.currentTrailIdEquip));
    }

    private static void MendCounter(CountAdsSkin counter)
    {
        Clamp(ref counter.count, 0, int.MaxValue, $"video count for skin {counter.id}");
        if (counter.timeCountSave is { IsValid: true })
            return;

        // A guess that lay ahead could lock the skin's videos for months.
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var nearest = counter.timeCountSave?.NearestValid ?? now;
        var mended = new TimeInGame(nearest < now ? nearest : now);
        Replace(ref counter.timeCountSave!, mended, $"video date for skin {counter.id}");
    }

    private static List<T> WithoutGaps<T>(List<T>? list) => list?.FindAll(entry => entry is not null) ?? [];

    private static void Clamp(ref int value, int min, int max, string name) =>
        Replace(ref value, Math.Clamp(value, min, max), name);

    private static void Replace<T>(ref T value, T mended, string name)
    {
        if (!EqualityComparer<T>.Default.Equals(value, mended))
            EngineLog.Warning($"The saved {name} cannot be \"{value}\": it is now {mended}.");
        value = mended;
    }
}
