using Dashline.Game.Data.Tables;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Stats;

/// <summary>The stats of a character, from its id's row of a stat table. Ask only for those that its kind has.</summary>
public abstract class StatCharacterController : StatCollection
{
    protected readonly BaseCharacter control;

    protected StatCharacterController(BaseCharacter character)
    {
        control = character;
        ConfigureStats();
    }

    public Vital Energy => GetStat<Vital>(StatType.Energy)!;

    /// <summary>The energy that it costs to knock this character down.</summary>
    public Attribute EnergyKill => GetStat<Attribute>(StatType.EnergyKill)!;

    public Attribute MoveSpeed => GetStat<Attribute>(StatType.MoveSpeed)!;

    public Vital? Health => GetStat<Vital>(StatType.Health);

    public float GetMoveSpeed => MoveSpeed.StatValue;

    public float GetRotateSpeed => GetStat<Attribute>(StatType.RotateSpeed)!.StatValue;

    public float? GetCurrentHealth => Health?.StatCurrentValue;

    public static StatCharacterController? GetInstance(BaseCharacter character) =>
        character.TypeCharacter switch
        {
            TypeCharacter.Player => new StatCharacterPlayer(character),
            TypeCharacter.Enemy => new StatCharacterEnemy(character),
            _ => null,
        };

    public virtual void ReduceEnergy(int value) { }

    public virtual void AddEnergy(int value) { }

    /// <summary>Finds the character's row and takes the speeds from it.</summary>
    protected PlayerData ConfigureSpeeds(PlayerDataConfig? table)
    {
        var row =
            table?.playerDatas.Find(candidate => candidate.id == control.Id)
            ?? throw new InvalidOperationException($"The {control.TypeCharacter} stat table has no id {control.Id}.");
        Configure<Attribute>(StatType.MoveSpeed, row.moveSpeed);
        Configure<Attribute>(StatType.RotateSpeed, row.rotateSpeed);
        return row;
    }

    protected T Configure<T>(StatType type, float baseValue)
        where T : Stat, new()
    {
        var stat = CreateOrGetStat<T>(type);
        (stat.StatName, stat.StatBaseValue) = (type.ToString(), baseValue);
        return stat;
    }
}
