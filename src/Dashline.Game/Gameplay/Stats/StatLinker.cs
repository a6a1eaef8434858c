namespace Dashline.Game.Gameplay.Stats;

/// <summary>Derives a value from one stat, for an <see cref="Attribute"/> to add to its own.</summary>
public abstract class StatLinker : IStatValueChange
{
    protected StatLinker(Stat stat)
    {
        LinkedStat = stat;
        if (stat is IStatValueChange changing)
            changing.OnValueChange += (_, _) => OnValueChange?.Invoke(this, EventArgs.Empty);
    }

    public event EventHandler? OnValueChange;

    public Stat LinkedStat { get; }

    public abstract int Value { get; }
}

public sealed class StatLinkerBasic(Stat stat, float ratio) : StatLinker(stat)
{
    public override int Value => (int)(LinkedStat.StatValue * ratio);
}
