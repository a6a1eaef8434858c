/*
 * Files stats by StatType and forwards modifier, update and scale requests to them. Those requests
 * go through Require, which looks the stat up, checks that it has the needed interface, and
 * otherwise logs and gives null. Modify builds on it to make a change and, if asked, recalculate.
 * Subclasses fill the collection in ConfigureStats, by way of CreateOrGetStat.
 */
namespace Dashline.Game.Gameplay.Stats;

/// <summary>One character's stats. Asking a stat for something it cannot do is logged and changes nothing.</summary>
public class StatCollection
{
    private Dictionary<StatType, Stat>? statDict;

    public Dictionary<StatType, Stat> StatDict => statDict ??= [];

    public bool ContainStat(StatType type) => StatDict.ContainsKey(type);

    public Stat? GetStat(StatType type) => StatDict.GetValueOrDefault(type);

    /// <summary>
    /// Null means either that the stat is absent or that it is of another class.
    /// </summary>
    public T? GetStat<T>(StatType type)
        where T : Stat => GetStat(type) as T;

    /// <summary>
    /// Without update, the modifier is held but leaves the value alone until the next
    /// recalculation. When adding several, pass true with the last one only, to recalculate once.
    /// </summary>
    public void AddStatModifier(StatType type, StatModifier modifier, bool update = false) =>
        Modify(type, "add Stat Modifier to", stat => stat.AddModifier(modifier), update, holder: "Stats");

    public void RemoveStatModifier(StatType type, StatModifier modifier, bool update = false) =>
        Modify(type, "remove Stat Modifier from", stat => stat.RemoveModifier(modifier), update);

    public void ClearStatModifier(StatType type, bool update = false) =>
        Modify(type, "clear Stat Modifiers from", stat => stat.ClearModifiers(), update);

    public void ClearStatModifiers(bool update = false)
    {
        // Changes the stats but not the dictionary, so its keys can be walked directly.
        foreach (var type in StatDict.Keys)
            ClearStatModifier(type, update);
    }

    public void UpdateStatModifer(StatType type) =>
        Require<IStatModifiable>(type, "Update Stat Modifiers for", "Update Stat Modifiers for a non modifiable stat")
            ?.UpdateModifiers();

    public void UpdateStatModifiers()
    {
        foreach (var type in StatDict.Keys)
            UpdateStatModifer(type);
    }

    public void ScaleStat(StatType type, int level) =>
        Require<IStatScalable>(type, "Scale Stat for", "Scale Stat with a non scalable stat")?.ScaleStat(level);

    public void ScaleStatCollection(int level)
    {
        foreach (var type in StatDict.Keys)
            ScaleStat(type, level);
    }

    /// <summary>
    /// StatCharacterController calls this from its constructor, so an override runs before the
    /// constructor body of its own class and can rely only on what the base has set, such as
    /// control.
    /// </summary>
    protected virtual void ConfigureStats() { }

    protected T CreateStat<T>(StatType type)
        where T : Stat, new()
    {
        var stat = new T();
        StatDict.Add(type, stat);
        return stat;
    }

    /// <summary>
    /// If the type is already taken by a stat of another class, the lookup gives null and the Add
    /// in CreateStat throws ArgumentException, rather than replacing the stat.
    /// </summary>
    protected T CreateOrGetStat<T>(StatType type)
        where T : Stat, new() => GetStat<T>(type) ?? CreateStat<T>(type);

    private void Modify(
        StatType type,
        string attempt,
        Action<IStatModifiable> change,
        bool update,
        string holder = nameof(StatCollection)
    )
    {
        if (Require<IStatModifiable>(type, attempt, $"{attempt} non modifiable stat", holder) is not { } stat)
            return;
        change(stat);
        if (update)
            stat.UpdateModifiers();
    }

    private T? Require<T>(StatType type, string attempt, string unfitAttempt, string holder = nameof(StatCollection))
        where T : class
    {
        var stat = GetStat(type);
        if (stat is null)
            EngineLog.Info($"[Stats] Trying to {attempt} \"{type}\", but {holder} does not contain that stat");
        else if (stat is not T)
            EngineLog.Info($"[Stats] Trying to {unfitAttempt} \"{type}\"");
        // Null in both logged cases, so callers need just one check.
        return stat as T;
    }
}
