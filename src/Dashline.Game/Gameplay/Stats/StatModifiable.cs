/*
 * Keeps a stat's modifiers and a cached total of what they add. Adding, removing and clearing edit
 * only the list and the subscriptions; UpdateModifiers recomputes the total and raises
 * OnValueChange, and also runs whenever an attached modifier's Value changes.
 */
namespace Dashline.Game.Gameplay.Stats;

public interface IStatModifiable
{
    float StatModifierValue { get; }

    void AddModifier(StatModifier modifier);

    void RemoveModifier(StatModifier modifier);

    void ClearModifiers();

    void UpdateModifiers();
}

/// <summary>A stat with modifiers on top. Adding or removing one shows only after <see cref="UpdateModifiers"/>.</summary>
public class StatModifiable : Stat, IStatModifiable, IStatValueChange
{
    /// <summary>
    /// Gives Max something to work on when a kind has no unstackable modifier, and is low enough
    /// for a negative stacked sum such as -5 to win against it.
    /// </summary>
    private const float LowestBest = -9999;

    private readonly List<StatModifier> statMods = [];
    private float statModValue;

    public event EventHandler? OnValueChange;

    /// <summary>
    /// Never negative: a base of 5 with modifiers worth -8 gives 0.
    /// </summary>
    public override float StatValue => Math.Clamp(StatBaseValue + statModValue, 0, float.MaxValue);

    public float StatModifierValue => statModValue;

    public void AddModifier(StatModifier modifier)
    {
        statMods.Add(modifier);
        modifier.OnValueChange += OnModifierChange;
    }

    public void RemoveModifier(StatModifier modifier)
    {
        statMods.Remove(modifier);
        modifier.OnValueChange -= OnModifierChange;
    }

    public void ClearModifiers()
    {
        foreach (var modifier in statMods)
            modifier.OnValueChange -= OnModifierChange;
        statMods.Clear();
    }

    /// <summary>Of each kind, either all that stack count, or the best that does not, whichever gives more.</summary>
    public void UpdateModifiers()
    {
        statModValue = 0;
        foreach (var kind in statMods.OrderBy(modifier => modifier.Order).GroupBy(modifier => modifier.Order))
        {
            var sum = kind.Where(modifier => modifier.Stacks).Sum(modifier => modifier.Value);
            var best = kind.Where(modifier => !modifier.Stacks)
                .Select(modifier => modifier.Value)
                .Append(LowestBest)
                .Max();
            // Later kinds see what earlier ones added. On a base of 100, a base percent of 0.1
            // adds 10, a base add of 5 makes 15, and a total percent of 0.1 then takes a tenth of
            // 115, for a total of 26.5.
            statModValue += kind.First().ApplyModifier(StatBaseValue + statModValue, Math.Max(sum, best));
        }
        TriggerValueChange();
    }

    protected void TriggerValueChange() => OnValueChange?.Invoke(this, EventArgs.Empty);

    private void OnModifierChange(object? sender, EventArgs args) => UpdateModifiers();
}
