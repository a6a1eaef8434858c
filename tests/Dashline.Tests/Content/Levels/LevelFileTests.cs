/*
 * Checks level plans from two sides. Faulty members go through Yard.With, which must throw a
 * ContentException whose message names the file, the place and the trouble. The game's own scenes
 * are loaded by name, and their arena outlines are projected to the screen, where they must stay
 * inside a fixed region.
 */
using Dashline.Content.Files;
using Dashline.Content.Levels;
using Dashline.Content.Levels.Cameras;
using Dashline.Content.Shapes;
using Dashline.Tests.Game.Gameplay;

namespace Dashline.Tests.Content.Levels;

public sealed class LevelFileTests
{
    [Theory]
    [InlineData(
        "'enemies': [{ 'kind': 'gunnr', 'at': [0, 0] }]",
        "enemies[0].kind: \"gunnr\" is not one of brawler, gunner, brute"
    )]
    [InlineData("'enemies': [{ 'kind': 'brute', 'at': [0, -6] }]", "enemies[0].at: this is too close to the hero")]
    [InlineData("'pickups': [[0, 0], [7, 0]]", "pickups[1]: this is off the arena's floor")]
    [InlineData("'walls': [[[-2, 0], [2, 0]]], 'goal': [1, 0.5]", "goal: this is too close to walls[0]")]
    [InlineData("'walls': [[[-2, -7], [2, -7]]]", "hint[0]: the way here crosses a wall or the arena's edge")]
    public void A_mistake_is_reported_with_its_place(string members, string complaint) =>
        Assert.Equal(
            $"content/levels/Yard.json: {complaint}",
            Assert.Throws<ContentException>(() => Yard.With(members)).Message
        );

    [Fact]
    public void Every_arena_is_framed_clear_of_the_display_and_the_banner()
    {
        foreach (var plan in LevelContent.SceneNames.Select(LevelContent.Plan))
        {
            var view = Overview.Of(plan);
            // The bounds are exclusive, so a corner at exactly Y 340 fails. The message carries
            // the plan's idea because one loop covers all the scenes.
            Assert.All(
                Outline.Rounded(plan.Arena, radius: 1).Points.Select(corner => view.ToScreen(corner.At.AtHeight())),
                corner => Assert.True(corner is { X: > 0 and < 1080, Y: > 340 and < 1640 }, $"{corner}: {plan.Idea}")
            );
        }
    }
}
