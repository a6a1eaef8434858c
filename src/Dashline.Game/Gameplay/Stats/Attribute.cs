/*
 * Extends a stat's base value with two cached parts, one set by ScaleStat and one summed from
 * linkers, so that modifiers work on the sum of all three. A linker added or removed counts only
 * from the next UpdateLinkers, which also runs when an attached linker reports a change.
 */
namespace Dashline.Game.Gameplay.Stats;

public interface IStatScalable
{
    void ScaleStat(float level);
}

public interface IStatLinkable
{
    float StatLinkerValue { get; }

    void AddLinker(StatLinker linker);

    void RemoveLinker(StatLinker linker);

    void ClearLinkers();

    void UpdateLinkers();
}

/// <summary>A stat whose base value grows with a level and with other stats.</summary>
public class Attribute : StatModifiable, IStatScalable, IStatLinkable
{
    private readonly List<StatLinker> statLinkers = [];
    private float statLevelValue;
    private float statLinkerValue;

    public float StatLevelValue => statLevelValue;

    public float StatLinkerValue => statLinkerValue;

    /// <summary>
    /// A base of 10, a level part of 2 and linkers worth 3 give 15. Assigning still sets the
    /// inherited part alone.
    /// </summary>
    public override float StatBaseValue => base.StatBaseValue + StatLevelValue + StatLinkerValue;

    public virtual void ScaleStat(float level)
    {
        // The level is itself the amount added, not a factor: 5 adds 5.
        statLevelValue = level;
        TriggerValueChange();
    }

    public void AddLinker(StatLinker linker)
    {
        statLinkers.Add(linker);
        linker.OnValueChange += OnLinkerChange;
    }

    public void RemoveLinker(StatLinker linker)
    {
        statLinkers.Remove(linker);
        linker.OnValueChange -= OnLinkerChange;
    }

    public void ClearLinkers()
    {
        foreach (var linker in statLinkers)
            linker.OnValueChange -= OnLinkerChange;
        statLinkers.Clear();
    }

    public void UpdateLinkers()
    {
        statLinkerValue = statLinkers.Sum(linker => (float)linker.Value);
        TriggerValueChange();
    }

    private void OnLinkerChange(object? sender, EventArgs args) => UpdateLinkers();
}
