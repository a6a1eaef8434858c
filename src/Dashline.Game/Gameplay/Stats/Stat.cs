/*
 * Holds a stat's name and base value, and defines the StatType keys under which a StatCollection
 * files stats. StatValue reads the virtual StatBaseValue, so a subclass that overrides the base
 * changes both.
 */
namespace Dashline.Game.Gameplay.Stats;

public class Stat
{
    private string statName = "";
    private float statBaseValue;

    public string StatName
    {
        get => statName;
        set => statName = value;
    }

    public virtual float StatValue => StatBaseValue;

    public virtual float StatBaseValue
    {
        get => statBaseValue;
        set => statBaseValue = value;
    }
}

public enum StatType
{
    None = 0,
    Attack = 1,
    AttackSpeed = 2,
    MoveSpeed = 3,
    RotateSpeed = 4,
    Health = 5,
    Energy = 6,
    EnergyKill = 7,
}

public interface IStatValueChange
{
    event EventHandler? OnValueChange;
}
