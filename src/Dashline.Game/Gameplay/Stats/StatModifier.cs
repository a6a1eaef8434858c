namespace Dashline.Game.Gameplay.Stats;

/// <summary>Changes a stat. Kinds apply in their order, each to the base value plus what the earlier ones added.</summary>
public abstract class StatModifier(float value = 0, bool stacks = true)
{
    private float value = value;
    private bool stacks = stacks;

    public event EventHandler? OnValueChange;

    public abstract int Order { get; }

    public bool Stacks
    {
        get => stacks;
        set => stacks = value;
    }

    public float Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;
            this.value = value;
            OnValueChange?.Invoke(this, EventArgs.Empty);
        }
    }

    /// <summary>What the modifier adds to <paramref name="statValue"/>.</summary>
    public abstract float ApplyModifier(float statValue, float modValue);
}

/// <summary>The value is a fraction: 0.1 adds a tenth.</summary>
public sealed class StatModBasePercent(float value, bool stacks = true) : StatModifier(value, stacks)
{
    public override int Order => 1;

    public override float ApplyModifier(float statValue, float modValue) => statValue * modValue;
}

public sealed class StatModBaseAdd(float value, bool stacks = true) : StatModifier(value, stacks)
{
    public override int Order => 2;

    public override float ApplyModifier(float statValue, float modValue) => modValue;
}

/// <inheritdoc cref="StatModBasePercent"/>
public sealed class StatModTotalPercent(float value, bool stacks = true) : StatModifier(value, stacks)
{
    public override int Order => 3;

    public override float ApplyModifier(float statValue, float modValue) => statValue * modValue;
}

public sealed class StatModTotalAdd(float value, bool stacks = true) : StatModifier(value, stacks)
{
    public override int Order => 4;

    public override float ApplyModifier(float statValue, float modValue) => modValue;
}
