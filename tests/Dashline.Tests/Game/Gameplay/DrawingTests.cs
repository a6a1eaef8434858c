/*
 * Feeds finger movements to the path drawing and checks the line, the clock and the hero's state.
 * On release an accepted path empties the line and sends the hero running, while a discarded one
 * leaves him idle. Some tests hold the finger down to look at the state in between; others release
 * at once and see only the verdict. Walls, enemies, level number and segment all bear on which
 * paths are accepted.
 */
using Dashline.Engine.Effects;
using Dashline.Engine.Input;
using Dashline.Game.Gameplay.Characters;
using static Dashline.Tests.Game.Gameplay.Yard;

namespace Dashline.Tests.Game.Gameplay;

public sealed class DrawingTests
{
    private const string OneEnemy = "'enemies': [{ 'kind': 'brawler', 'at': [0, 3] }]";
    /// <summary>
    /// The wall leaves 0.3 units free at the arena's left edge (x = -6) and five at the right, from
    /// x = 1 to 6.
    /// </summary>
    private const string WallAcrossTheLeft = OneEnemy + ", 'walls': [[[-5.7, -2], [1, -2]]]";

    private static LineView Line => Manager.pathCreator!.Object.Get<LineView>();

    [Fact]
    public void The_line_follows_the_finger_in_slow_motion_and_the_hero_sets_off_on_release()
    {
        using var game = Start(OneEnemy);

        var finger = game.DrawAndHold(Route((0, -2.5f)));
        Assert.Equal((6, Manager.timeScale), (Line.Count, Clock.Scale));
        game.Release(finger);
        game.Step();

        Assert.Equal((0, 1f, StateCharacter.Run), (Line.Count, Clock.Scale, game.Hero.CurrentState));
    }

    [Theory]
    [InlineData(0, -8, 0, -5.5f, 7, 3001, false)] // Three points.
    [InlineData(3, -8, 0, 3, 7, 3001, false)] // Begun beside the hero.
    [InlineData(-3, -8, 5, -8, 7, 3001, true)] // Begun beside him, and drawn over him.
    [InlineData(0, -8, 5, 3, 7, 3002, false)] // Passes no enemy where it must.
    [InlineData(0, -8, 5, 3, 1, 3001, false)] // Misses an enemy in the tutorial.
    [InlineData(0, -8, 0, 9, 1, 3001, true)] // Passes him between two frames.
    [InlineData(0, -8, 0, 14, 1, 3001, true)] // And flies off the far edge.
    public void A_swipe_of_one_frame_is_accepted_or_discarded(
        float fromX,
        float fromY,
        float toX,
        float toY,
        int level,
        int segment,
        bool isAccepted
    )
    {
        using var game = Start(OneEnemy, level: level, segment: segment);

        // The finger covers the whole distance in one frame, so the hero and the enemies have to
        // be found along the stretch between the two ends, not just where the finger was seen.
        game.Draw([new(fromX, fromY), new(toX, toY)], Hand.Instant);

        Assert.Equal(isAccepted, game.Hero.CurrentState == StateCharacter.Run);
        // Acceptance also bars further drawing; a discarded path leaves the player free to try
        // again.
        Assert.Equal(isAccepted, Manager.isBlockDraw);
    }

    [Fact]
    public void Even_the_fastest_swipe_is_stopped_by_a_wall_and_flickers_until_the_player_tries_again()
    {
        using var game = Start(WallAcrossTheLeft);
        var path = Manager.pathCreator!;

        var finger = game.DrawAndHold(Route((0, 3)), Hand.Instant);
        Assert.Equal(path.colorNormal, Line.StartColor);
        game.Run(seconds: 0.2);
        Assert.Equal(path.colorWarning, Line.StartColor);
        game.Run(seconds: 2);
        Assert.Equal(path.colorNormal, Line.StartColor);
        // The warning colour ends by itself after a while, but the line stays until the finger
        // lifts.
        Assert.NotEqual(0, Line.Count);
        game.Release(finger);
        Assert.Equal(StateCharacter.Idle, game.Hero.CurrentState);

        Assert.True(game.PlayLevel(Route((3, -2), (0, 3))));
    }

    [Fact]
    public void A_finger_may_slip_off_the_arena_but_not_to_get_round_a_wall()
    {
        using var game = Start(WallAcrossTheLeft);

        // Outside the left edge the way past the wall would be the 0.3 unit gap, and the path is
        // refused. The mirrored path on the right has room to pass and is accepted.
        game.Draw(Route((-8, -5), (-8, 1), (0, 3)));
        Assert.Equal(StateCharacter.Idle, game.Hero.CurrentState);

        Assert.True(game.PlayLevel(Route((8, -5), (8, 1), (0, 3))));
    }

    [Fact]
    public void After_a_cancelled_touch_the_next_path_must_begin_on_the_hero_again()
    {
        using var game = Start(OneEnemy);
        game.DrawAndHold(Route((0, -3)));

        PlayerInput.Cancel();
        game.Step();
        Assert.Equal(0, Line.Count);
        game.Draw([new(4, -3), new(0, 3)]);

        Assert.Equal(StateCharacter.Idle, game.Hero.CurrentState);
    }

    /// <summary>
    /// Level 1 keeps its hint up during the drawing, levels 2 and 6 drop it as soon as the line is
    /// begun, and level 3 has none.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(6, true, false)]
    public void The_hint_shows_in_the_first_levels_and_at_the_new_mechanic(int level, bool atFirst, bool whileDrawing)
    {
        using var game = Start(OneEnemy, level: level);
        var hint = Manager.pathCreator!.tutorialObject!;

        game.Run(seconds: 1);
        Assert.Equal(atFirst, hint.IsActive);
        var finger = game.DrawAndHold(Route((0, 3)));
        Assert.Equal(whileDrawing, hint.IsActive);
        game.Release(finger);

        Assert.False(hint.IsActive);
    }

    [Fact]
    public void The_hint_grows_by_a_corner_each_real_second_and_starts_over()
    {
        var route = Route((4, -4), (0, 3));
        using var game = Playthrough.InLevel(With(OneEnemy) with { Hint = route }, level: 2);
        game.StartLevel();
        var line = Manager.pathCreator!.tutorialObject!.Get<LineView>();

        // At 1.9 s the first corner is reached and the second nearly so; 0.2 s later the cycle of
        // two corners has begun again at the hero.
        game.Run(seconds: 1.9);
        Assert.Equal(route[1], line[1].OnPlan());
        Assert.InRange(Vector2.Distance(route[2], line[2].OnPlan()), 0, 0.3);
        game.Run(seconds: 0.2);

        Assert.Equal(route[0], line[1].OnPlan());
    }
}
