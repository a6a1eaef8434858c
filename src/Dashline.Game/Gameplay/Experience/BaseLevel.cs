namespace Dashline.Game.Gameplay.Experience;

/// <summary>A level that experience moves up and down, between a minimum and a maximum.</summary>
public abstract class BaseLevel : Component
{
    private int _Level;
    private int _LevelMin;
    private int _LevelMax = 100;
    private int _expCurrent;
    private int _expRequired;

    public event EventHandler<ExpGainEventArgs>? OnEntityExpGain;

    /// <summary>Once for a whole change, however many levels it spans.</summary>
    public event EventHandler<LevelChangeEventArgs>? OnEntityLevelChange;

    /// <summary>Once for each step, even one that the maximum stops.</summary>
    public event EventHandler<LevelChangeEventArgs>? OnEntityLevelUp;

    /// <summary>Once for each step, even one that the minimum stops.</summary>
    public event EventHandler<LevelChangeEventArgs>? OnEntityLevelDown;

    public int Level
    {
        get => _Level;
        set => _Level = value;
    }

    public int LevelMin
    {
        get => _LevelMin;
        set => _LevelMin = value;
    }

    public int LevelMax
    {
        get => _LevelMax;
        set => _LevelMax = value;
    }

    public int ExpCurrent
    {
        get => _expCurrent;
        private set => _expCurrent = value;
    }

    public int ExpRequired
    {
        get => _expRequired;
        private set => _expRequired = value;
    }

    /// <summary>The experience that leads from this level to the next.</summary>
    public abstract int GetExpRequiredForLevel(int level);

    public void ModifyExp(int amount) => SetCurrentExp(ExpCurrent + amount);

    public void SetCurrentExp(int value)
    {
        var gained = value - ExpCurrent;
        ExpCurrent = value;
        OnEntityExpGain?.Invoke(this, new ExpGainEventArgs(gained));
        CheckCurrentExp();
    }

    public void CheckCurrentExp() => Announcing(SettleExp);

    public void IncreaseCurrentLevel() => Announcing(() => LevelUp());

    public void DecreaseCurrentLevel() => Announcing(LevelDown);

    /// <summary>The target may lie beyond the minimum or the maximum.</summary>
    public void SetLevel(int target, bool clearExp = true) =>
        Announcing(() =>
        {
            MoveTo(target);
            if (clearExp)
                SetCurrentExp(0);
            else
                SettleExp();
        });

    protected override void OnWake() => MoveTo(Level);

    private void Announcing(Action change)
    {
        var old = Level;
        change();
        if (Level != old)
            OnEntityLevelChange?.Invoke(this, new LevelChangeEventArgs(Level, old));
    }

    private void SettleExp()
    {
        while (ExpCurrent >= ExpRequired || ExpCurrent < 0)
        {
            if (ExpCurrent >= ExpRequired)
            {
                ExpCurrent -= ExpRequired;
                if (!LevelUp())
                    return;
            }
            else
            {
                ExpCurrent += GetExpRequiredForLevel(Level - 1);
                LevelDown();
            }
        }
    }

    /// <summary>False when the maximum stopped it, which leaves the bar full.</summary>
    private bool LevelUp()
    {
        var (old, isAtTop) = (Level, Level >= LevelMax);
        MoveTo(isAtTop ? LevelMax : old + 1);
        if (isAtTop)
            ExpCurrent = ExpRequired;
        OnEntityLevelUp?.Invoke(this, new LevelChangeEventArgs(Level, old));
        return !isAtTop;
    }

    private void LevelDown()
    {
        var (old, isAtBottom) = (Level, Level <= LevelMin);
        MoveTo(isAtBottom ? LevelMin : old - 1);
        if (isAtBottom)
            ExpCurrent = 0;
        OnEntityLevelDown?.Invoke(this, new LevelChangeEventArgs(Level, old));
    }

    private void MoveTo(int level) => (Level, ExpRequired) = (level, GetExpRequiredForLevel(level));
}

public sealed record ExpGainEventArgs(int ExpGained);

public sealed record LevelChangeEventArgs(int NewLevel, int OldLevel);
