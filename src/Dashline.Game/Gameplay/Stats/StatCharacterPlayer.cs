/*
 * Fills a player's stats from its row of the player table, with Energy starting full, and lets
 * that energy be spent and regained.
 */
using Dashline.Game.Data;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Stats;

public sealed class StatCharacterPlayer(BaseCharacter character) : StatCharacterController(character)
{
    public Attribute? AttackSpeed => GetStat<Attribute>(StatType.AttackSpeed);

    /// <summary>
    /// May store a negative number; the next read brings it back to 0.
    /// </summary>
    public override void ReduceEnergy(int value) => Energy.StatCurrentValue -= value;

    /// <summary>
    /// With 90 of 100 left, adding 20 gives 100.
    /// </summary>
    public override void AddEnergy(int value) =>
        Energy.StatCurrentValue = Math.Min(Energy.StatCurrentValue + value, Energy.StatValue);

    protected override void ConfigureStats()
    {
        var row = ConfigureSpeeds(LoadResourcesController.Instance.LoadPlayerDataConfig());
        Configure<Vital>(StatType.Energy, row.energyStart).SetCurrentValueToMax();
    }
}
