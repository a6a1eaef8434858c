/*
 * Holds the gestures that Mischief can pick: taps, holds, swipes, drawn routes, the wheel and
 * typing. Each one plays its gesture through the playthrough, mostly lets some time pass, and
 * returns a line for the log. All choices come from the shared random source, so adding, dropping
 * or reordering a draw changes everything that follows for a given seed.
 */
using Dashline.Engine.Input;
using Dashline.Engine.Widgets;

namespace Dashline.Playtest.Monkey;

// What the finger does.
public sealed partial class Mischief
{
    private string TapControl()
    {
        // With no control in reach the tap goes to a random point instead.
        if (AnyControl() is not { } control)
            return TapAnywhere();
        // At most a third of the size from the centre, so a control 300 wide is hit within 100 of
        // its middle, short of its edge at 150.
        Game.Tap(control.Centre + new Vector2(Spread(control.Size.X / 3), Spread(control.Size.Y / 3)));
        Settle();
        return $"tap {control.Object}";
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        Game.Tap(point);
        Settle();
        return $"tap {point}";
    }

    /// <summary>Mostly on a control, where a second tap before the first has shown its effect may pay twice.</summary>
    private string DoubleTap()
    {
        var control = random.Next(4) == 0 ? null : AnyControl();
        var point = control?.Centre ?? AnyPoint();
        // From 0 to 7, as the upper bound is excluded; at 0 no frames are added between the taps.
        var frames = random.Next(0, 8);
        Game.Tap(point);
        Game.Step(frames);
        Game.Tap(point);
        Settle();
        return $"double tap {control?.Object.ToString() ?? point.ToString()}, {frames} frames apart";
    }

    private string Hold()
    {
        var point = AnyPoint();
        var seconds = 0.3 + 3 * random.NextDouble();
        Game.Press(point);
        Game.Run(seconds);
        Game.Release(point);
        return $"hold {point} for {seconds:0.0} s";
    }

    private string SwipeAnywhere()
    {
        var finger = AnyPoint();
        Game.Press(finger);
        // From 1 to 29 moves of up to 150 along each axis. Nothing here keeps the finger on the
        // screen.
        for (var moves = random.Next(1, 30); moves > 0; moves--)
            Game.MoveTo(finger += new Vector2(Spread(150), Spread(150)));
        Game.Release(finger);
        Settle();
        return $"swipe to {finger}";
    }

    private string SwipeFromHero()
    {
        var level = Game.Level;
        // The route is in the level's coordinates, not the screen's, and its one to five corners
        // may well fall in walls or outside the level.
        List<Vector2> route = [level.Plan.Hero];
        for (var corners = random.Next(1, 6); corners > 0; corners--)
            route.Add(route[^1] + new Vector2(Spread(8), Spread(8)));
        var hand = hands[random.Next(hands.Length)];
        Game.Draw(route, hand);
        Settle();
        return $"draw {route.Count - 1} strokes from the hero, {hand.Name}";
    }

    private string DrawHint()
    {
        var hand = hands[random.Next(hands.Length)];
        Game.Draw(Game.Level.HintRoute, hand);
        // One to five seconds, in place of the usual short look, give the hero time to run.
        Game.Run(1 + 4 * random.NextDouble());
        return $"draw the hint, {hand.Name}";
    }

    private string Scroll()
    {
        // From -3 to 3, so a turn of nothing is possible.
        var notches = random.Next(-3, 4);
        PlayerInput.TurnWheel(notches);
        Game.Run(0.5);
        return $"scroll {notches}";
    }

    private string TypeSomething()
    {
        // One to seven characters. The 14 must match the length of the string: ten digits, three
        // letters and a backspace.
        var text = new string([
            .. Enumerable.Range(0, random.Next(1, 8)).Select(_ => "0123456789abc\b"[random.Next(14)]),
        ]);
        Game.Type(text);
        return $"type {text.Length} characters";
    }

    /// <summary>One of the controls that a finger would reach now, wherever it is in its arrival.</summary>
    private Widget? AnyControl()
    {
        List<Widget> controls = [];
        foreach (var control in Stage.Running<Control>())
        {
            // The hit test at the widget's centre must lead back to this same control; one that is
            // covered by something else is left out.
            if (
                control.IsInteractable
                && control.Object.Find<Widget>() is { } widget
                && WidgetInput.TargetAt(widget.Centre)?.Object.FindInParents<Control>() == control
            )
                controls.Add(widget);
        }
        return controls.Count == 0 ? null : controls[random.Next(controls.Count)];
    }

    /// <summary>
    /// Screen positions run from zero up to, but not including, 1080 by 1920.
    /// </summary>
    private Vector2 AnyPoint() => new(1080 * random.NextSingle(), 1920 * random.NextSingle());

    /// <summary>
    /// Evenly spread from -size to just under size: a draw of 0 gives -size, 0.5 gives 0 and 0.75
    /// gives half of size.
    /// </summary>
    private float Spread(float size) => size * (2 * random.NextSingle() - 1);

    /// <summary>Most taps are followed by a moment's look at what they did.</summary>
    private void Settle() => Game.Run(random.NextDouble() < 0.3 ? 0 : 1.2 * random.NextDouble());
}
