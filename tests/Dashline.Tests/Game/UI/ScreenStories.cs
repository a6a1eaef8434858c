using Dashline.Content.Levels.Plans;
using Dashline.Engine.Widgets;
using Dashline.Game.Data;
using Dashline.Game.UI.Results;
using Dashline.Tests.Game.Gameplay;

namespace Dashline.Tests.Game.UI;

internal static class ScreenStories
{
    /// <summary>A brawler straight ahead, and a spiked ball to the right.</summary>
    private static readonly LevelPlan arena = Yard.With(
        "'enemies': [{ 'kind': 'brawler', 'at': [0, 0] }], 'spikedBalls': [[4, -2]]"
    );

    public static long Gold => ResourcesUtil.Instance.GetResourceGold();

    /// <summary>On the home panel, unless it is the tutorial.</summary>
    public static Playthrough AtHome(int level = 7, int segment = 3001, PlaythroughOptions? options = null) =>
        Playthrough.InLevel(
            arena,
            level: level,
            segment: segment,
            options: options ?? new() { HasInterstitials = false }
        );

    public static void PlayToWin(this Playthrough game) => Assert.True(game.PlayLevel(Yard.Route((0, 0))));

    public static void PlayToLose(this Playthrough game) => Assert.False(game.PlayLevel(Yard.Route((4, -2), (5, 0))));

    public static VictoryWindow Win(this Playthrough game)
    {
        game.PlayToWin();
        return game.WaitFor<VictoryWindow>();
    }

    public static LoseWindow Lose(this Playthrough game)
    {
        game.PlayToLose();
        return game.WaitFor<LoseWindow>();
    }

    /// <summary>Where a control is, whether or not it is ready for a tap.</summary>
    public static Vector2 PlaceOf(this Playthrough game, string name) => Stage.FindNamed(name)!.Get<Widget>().Centre;

    /// <summary>The events that <paramref name="story"/> reports about screens and levels.</summary>
    public static List<string> Reports(this Playthrough game, Action story)
    {
        var before = game.Events.Count;
        story();
        string[] kinds = ["button_", "popup_", "level_", "prepare_"];
        return
        [
            .. game
                .Events.Skip(before)
                .Where(reported => kinds.Any(kind => reported.Name.StartsWith(kind, StringComparison.Ordinal)))
                .Select(reported =>
                    reported.Name is "level_end" or "prepare_level" ? reported.ToString() : reported.Name
                ),
        ];
    }
}
