/*
 * Checks the arithmetic of stats: added modifiers count only after an update, a linked stat feeds
 * another's maximum, and requests a stat cannot serve are logged instead of thrown.
 */
using Dashline.Game.Gameplay.Stats;
using Attribute = Dashline.Game.Gameplay.Stats.Attribute;

namespace Dashline.Tests.Game.Gameplay;

public sealed class StatTests
{
    /// <summary>
    /// Base kinds apply before total kinds, though listed last here: 10 + 10 * 0.5 + 2 = 17, then
    /// 17 * 1.1 + 1 = 19.7. Among modifiers that do not stack the largest counts, and it competes
    /// with the sum of the stacking ones: 5 against 4 gives 15. A lone negative one that does not
    /// stack has no effect, and a value stops at 0.
    /// </summary>
    public static TheoryData<StatModifier[], float> Modifiers =>
        new()
        {
            {
                [
                    new StatModTotalAdd(1),
                    new StatModTotalPercent(0.1f),
                    new StatModBaseAdd(2),
                    new StatModBasePercent(0.5f),
                ],
                19.7f
            },
            { [new StatModBaseAdd(3, stacks: false), new StatModBaseAdd(5, stacks: false), new StatModBaseAdd(4)], 15 },
            { [new StatModBaseAdd(-3, stacks: false)], 10 },
            { [new StatModBaseAdd(-30)], 0 },
        };

    [Theory]
    [MemberData(nameof(Modifiers))]
    public void Modifiers_apply_kind_by_kind_once_they_are_updated(StatModifier[] modifiers, float expected)
    {
        var stat = new StatModifiable { StatBaseValue = 10 };
        Array.ForEach(modifiers, stat.AddModifier);
        Assert.Equal(10, stat.StatValue);

        stat.UpdateModifiers();

        Assert.Equal(expected, stat.StatValue, 3);
    }

    [Fact]
    public void A_vital_follows_a_linked_stat_and_is_cut_silently_when_its_maximum_drops()
    {
        var (strength, health) = (new Attribute { StatBaseValue = 4 }, new Vital { StatBaseValue = 10 });
        health.AddLinker(new StatLinkerBasic(strength, ratio: 0.5f));
        strength.ScaleStat(3);
        health.SetCurrentValueToMax();
        Assert.Equal(13, health.StatCurrentValue);
        // Attached only after the filling, so that nothing but the correction below can trip it.
        health.OnCurrentValueChange += (_, _) => Assert.Fail("A correction is not a change.");

        // At scale 3 strength is 6 and adds 3 to the maximum; at scale 0 it is back at 4 and adds
        // 2, so the current 13 is cut to 12.
        strength.ScaleStat(0);

        Assert.Equal(12, health.StatCurrentValue);
    }

    [Fact]
    public void Asking_a_stat_for_what_it_cannot_do_is_logged()
    {
        using var host = new HeadlessHost();
        // Health is missing, and Attack can be neither modified nor scaled, so each of the three
        // calls logs one line and the next still runs.
        var stats = new StatCollection { StatDict = { [StatType.Attack] = new Stat() } };

        stats.AddStatModifier(StatType.Health, new StatModBaseAdd(1));
        stats.ClearStatModifiers();
        stats.ScaleStatCollection(2);

        Assert.Equal(
            [
                "[Stats] Trying to add Stat Modifier to \"Health\", but Stats does not contain that stat",
                "[Stats] Trying to clear Stat Modifiers from non modifiable stat \"Attack\"",
                "[Stats] Trying to Scale Stat with a non scalable stat \"Attack\"",
            ],
            host.Log.Select(entry => entry.Message)
        );
    }
}
