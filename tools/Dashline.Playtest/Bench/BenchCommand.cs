/*
 * Times drawing and simulation in set scenes and enters each result on one Scorecard, which
 * decides the exit code. Run measures the process first, then opens a window and a FrameMeter that
 * the remaining measurements share. Each of those starts its own Playthrough, has the meter watch
 * it, and collects frame costs with During. ReportDrawing and ReportSimulation turn the frames
 * into ratios, so the budgets are multiples and not milliseconds.
 */
using Dashline.Content.Levels;
using Dashline.Content.Levels.Plans;
using Dashline.Desktop.Windowing;
using Dashline.Game.Gameplay;
using Dashline.Playtest.Driver;

namespace Dashline.Playtest.Bench;

/// <summary>Measures the game against its budgets, in a real window. Fails when one is missed.</summary>
internal static class BenchCommand
{
    private const int SegmentWithEveryLevel = 3002;

    /// <summary>
    /// An empty part runs everything. "process" and "tour" stop after their own measurement, and
    /// "process" returns before a window is opened. The result is 0 within budget and 1 otherwise.
    /// </summary>
    public static int Run(string part)
    {
        var card = new Scorecard();
        if (part is "" or "process")
            RealProcess.Measure(card);
        if (part is "process")
            return card.IsWithinBudget ? 0 : 1;

        using var window = new GlWindow();
        // Waiting for the display would hold each frame to its refresh rate and hide what the
        // frame costs.
        window.SyncToDisplay(false);
        var meter = new FrameMeter(window);
        var box = window.Letterbox;
        Console.WriteLine($"     {box.Width} x {box.Height} on {meter.Driver}, {Environment.ProcessorCount} cores");

        // The tour comes first: it is about first times, so nothing may have been compiled or cached for it.
        if (part is "" or "tour")
            FirstTour.Measure(meter, card);
        if (part is "tour")
            return card.IsWithinBudget ? 0 : 1;
        MeasureCrowd(meter, card, figures: 5, budget: 15);
        MeasureCrowd(meter, card, figures: 12, budget: 22);
        MeasureRagdolls(meter, card);
        MeasureBusiestLevel(meter, card);
        return card.IsWithinBudget ? 0 : 1;
    }

    private static void MeasureCrowd(FrameMeter meter, Scorecard card, int figures, double budget)
    {
        // The hero is one of the figures, so 12 figures need 11 enemies.
        using var game = Playthrough.InLevel(Crowd(figures - 1));
        game.StartLevel();
        meter.Watch(game);
        ReportDrawing(meter, card, $"drawing {figures} figures", budget, meter.During(() => game.Run(seconds: 3)));
    }

    private static void MeasureRagdolls(FrameMeter meter, Scorecard card)
    {
        using var game = Playthrough.InLevel(Crowd(12));
        game.StartLevel();
        meter.Watch(game);
        // Felled all at once, because by the end of a real run the first would long be asleep.
        foreach (var enemy in LevelManager.Instance.enemies.ToArray())
            enemy.Dead();
        ReportSimulation(card, "simulating 12 ragdolls", meter.During(() => game.Run(seconds: 3)));
    }

    private static void MeasureBusiestLevel(FrameMeter meter, Scorecard card)
    {
        // Tuples compare from the left: the number of enemies decides, and pickups plus props only
        // break a tie. Six enemies and 1 extra beat five enemies and 9 extras.
        var (scene, plan) = LevelContent
            .SceneNames.Select(name => (name, LevelContent.Plan(name)))
            .MaxBy(level => (level.Item2.Enemies.Length, level.Item2.Pickups.Length + level.Item2.Props.Length));
        using var game = Playthrough.InLevel(plan, level: 30, segment: SegmentWithEveryLevel);
        game.StartLevel();
        game.Draw(game.Level.HintRoute);
        meter.Watch(game);
        var run = meter.During(() => game.RunUntil(() => LevelManager.Instance.isGameOver));
        ReportDrawing(meter, card, $"drawing the busiest level, {scene}", 18, run);
        ReportSimulation(card, "simulating it", run);
    }

    private static void ReportDrawing(
        FrameMeter meter,
        Scorecard card,
        string what,
        double budget,
        List<FrameCost> frames
    )
    {
        // The median keeps a stray slow frame from deciding. Dividing by an empty frame takes out
        // much of the machine's speed: 12 ms against 1 ms is 12 times, within a budget of 15.
        var (drawing, empty) = (frames.Select(frame => frame.Drawing).Median(), meter.EmptyFrame());
        card.AtMost(budget, "x empty frame", what, drawing / empty, $"{drawing:0.0} ms against {empty:0.00} ms");
    }

    private static void ReportSimulation(Scorecard card, string what, List<FrameCost> frames)
    {
        var simulating = frames.Average(frame => frame.Simulating);
        // A frame at 60 a second lasts 16.67 ms, so 8 times real time allows about 2.08 ms of
        // simulation on average.
        card.AtLeast(8, "x real time", what, 1000.0 / 60 / simulating, $"{simulating:0.00} ms a frame");
    }

    /// <summary>
    /// Keeps the rest of Level1 and sets the enemies in rows of three. Column and kind both come
    /// from i % 3, while i / 3 is a whole-number row: enemy 4 is kind 1 at x 0, y 0.6.
    /// </summary>
    private static LevelPlan Crowd(int enemies) =>
        LevelContent.Plan("Level1") with
        {
            Enemies =
            [
                .. Enumerable
                    .Range(0, enemies)
                    .Select(i => new EnemyPlan(
                        (EnemyKind)(i % 3),
                        new Vector2(i % 3 * 3 - 3, i / 3 * 2.6f - 2),
                        Facing: 180,
                        Range: 1
                    )),
            ],
        };
}
