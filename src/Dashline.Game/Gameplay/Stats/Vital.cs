namespace Dashline.Game.Gameplay.Stats;

public interface IStatCurrentValueChange
{
    event EventHandler? OnCurrentValueChange;
}

/// <summary>A stat that is a maximum, with a current value that runs down and fills up.</summary>
public sealed class Vital : Attribute, IStatCurrentValueChange
{
    private float statCurrentValue;

    public event EventHandler? OnCurrentValueChange;

    /// <summary>Brought within bounds when it is read, since the maximum may have dropped meanwhile.</summary>
    public float StatCurrentValue
    {
        get => statCurrentValue = Math.Clamp(statCurrentValue, 0, StatValue);
        set
        {
            if (statCurrentValue == value)
                return;
            statCurrentValue = value;
            OnCurrentValueChange?.Invoke(this, EventArgs.Empty);
        }
    }

    public void SetCurrentValueToMax() => StatCurrentValue = StatValue;
}
