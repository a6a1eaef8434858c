/*
 * Checks how gained or lost experience turns into levels and which events tell of it. Rank asks
 * for 100 times the level, so the numbers can be worked out by hand, and the handlers append to
 * one string, which fixes the order of the events as well as their content.
 */
using Dashline.Game.Gameplay.Experience;

namespace Dashline.Tests.Game.Gameplay;

public sealed class ExperienceTests
{
    /// <summary>
    /// At level 1, 350 pays 100 for level 2 and 200 for level 3, leaving 50. Losing 20 at level 3
    /// with nothing in hand leaves 200 - 20 = 180 at level 2. At the top, experience is capped at
    /// 400 and "up 4" is told without a level change.
    /// </summary>
    [Theory]
    [InlineData(1, 350, 3, 50, "+350 up 2, up 3, 1 to 3")]
    [InlineData(3, -20, 2, 180, "-20 down 2, 3 to 2")]
    [InlineData(2, -500, 1, 0, "-500 down 1, down 1, 2 to 1")]
    [InlineData(4, 9000, 4, 400, "+9000 up 4, ")]
    public void Experience_moves_the_level_within_its_limits(int from, int gain, int level, int left, string told)
    {
        using var host = new HeadlessHost();
        var hero = new SceneObject("Hero").Add(
            new Rank
            {
                Level = from,
                LevelMin = 1,
                LevelMax = 4,
            }
        );
        var heard = "";
        hero.OnEntityExpGain += (_, change) => heard += $"{change.ExpGained:+0;-0} ";
        hero.OnEntityLevelUp += (_, change) => heard += $"up {change.NewLevel}, ";
        hero.OnEntityLevelDown += (_, change) => heard += $"down {change.NewLevel}, ";
        hero.OnEntityLevelChange += (_, change) => heard += $"{change.OldLevel} to {change.NewLevel}";

        hero.ModifyExp(gain);

        Assert.Equal((level, left, told), (hero.Level, hero.ExpCurrent, heard));
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 2, 150)]
    public void Setting_the_level_clears_the_experience_or_settles_it_anew(bool clearExp, int level, int left)
    {
        using var host = new HeadlessHost();
        var hero = new SceneObject("Hero").Add(new Rank { Level = 5 });
        hero.SetCurrentExp(250);

        // Kept experience is settled against the new level: 250 - 100 gives level 2 with 150 in
        // hand.
        hero.SetLevel(1, clearExp);

        Assert.Equal((level, left, level * 100), (hero.Level, hero.ExpCurrent, hero.ExpRequired));
    }

    private sealed class Rank : BaseLevel
    {
        public override int GetExpRequiredForLevel(int level) => 100 * level;
    }
}
