/*
 * Fills an enemy's stats from its row of the enemy table: both speeds and EnergyKill, but no
 * Energy or Health.
 */
using Dashline.Game.Data;
using Dashline.Game.Gameplay.Characters;

namespace Dashline.Game.Gameplay.Stats;

public sealed class StatCharacterEnemy(BaseCharacter character) : StatCharacterController(character)
{
    protected override void ConfigureStats()
    {
        var row = ConfigureSpeeds(LoadResourcesController.Instance.LoadEnemyDataConfig());
        Configure<Attribute>(StatType.EnergyKill, row.energyKill);
    }
}
