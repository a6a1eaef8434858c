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

    public float StatLevelValue { get; private set; }

    public float StatLinkerValue { get; private set; }

    public override float StatBaseValue => base.StatBaseValue + StatLevelValue + StatLinkerValue;

    public virtual void ScaleStat(float level)
    {
        StatLevelValue = level;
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
        StatLinkerValue = statLinkers.Sum(linker => (float)linker.Value);
        TriggerValueChange();
    }

    private void OnLinkerChange(object? sender, EventArgs args) => UpdateLinkers();
}
