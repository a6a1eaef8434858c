/*
 * Shows the scenery of each theme with the same set of exhibits in it. Take builds a new
 * SceneryStudio for each theme, furnishes it, lets it run briefly and adds one picture to a sheet
 * that stays open across the themes. For the sky theme it also takes the close-ups, in the studio
 * that is already furnished.
 */
using Dashline.Content.Figures;
using Dashline.Content.Scenery;
using static Dashline.Playtest.Shots.SceneryStudio;

namespace Dashline.Playtest.Shots;

/// <summary>Every theme with all its props and one of each object, and the objects from close by.</summary>
public sealed class SceneryShots : IShotSet
{
    public string Name => "scenery";

    public void Take(Photographer photographer)
    {
        using var themes = photographer.Sheet("scenery-themes", columns: 3, height: 960);
        foreach (var theme in Themes.All.Values)
        {
            using var studio = new SceneryStudio(theme);
            Furnish();
            // Gives the warning and the other effects time to get under way before the picture.
            studio.Host.Run(seconds: 0.4);
            studio.Aim(new Vector3(0, 0, 0.3f), pitch: 51, distance: 48);
            themes.Shoot(theme.Name);
            // Has to happen inside the loop, while this theme's studio is still alive.
            if (theme.Name == "sky")
                TakeCloseUps(photographer, studio);
        }
    }

    private static void TakeCloseUps(Photographer photographer, SceneryStudio studio)
    {
        using var sheet = photographer.Sheet("scenery-objects", columns: 3, height: 960);
        foreach (var (caption, x, z) in new[] { ("spikes", -3f, -3f), ("pickups", 1, 0), ("goal", 1, 7) })
        {
            studio.Aim(new Vector3(x, 0, z), pitch: 42, distance: 22);
            sheet.Shoot(caption);
        }
    }

    private static void Furnish()
    {
        Stand(Costumes.Hero, Place(0, -8), turn: 0);
        var gunner = Place(2.8f, 6);
        Stand(Costumes.Gunner, gunner, turn: 200);
        MarkLooks.Ring(gunner, 0.9f, Color.Hex("FF7566"));
        MarkLooks.Warning(gunner, 2.9f).Play();
        ObjectLooks.Bullet(new SceneObject("Bullet") { Position = new Vector3(2, 1.2f, 3.5f) });

        ObjectLooks.Energy(Place(0.4f, -2));
        ObjectLooks.SpikedBall(Place(1.8f, 0.4f));
        ObjectLooks.Goal(Place(0, 8));
        var (bed, bedSize) = (Place(-3, -0.5f), new Vector2(3, 2));
        ObjectLooks.SpikeBed(bed, bedSize);
        // The switch is given the position and size of its bed, so the bed has to be placed first.
        ObjectLooks.Switch(Place(-4.2f, -5), bed.Position, bedSize);

        var path = MarkLooks.PathLine(new SceneObject("Path"));
        // Thirteen points, one unit apart from z -8 to 4, swaying up to 0.7 to either side.
        path.SetPoints(Enumerable.Range(0, 13).Select(i => new Vector3(0.7f * MathF.Sin(i * 1.1f), 0.05f, i - 8)));
        path.MainTex.Scale = new Vector2(path.Count / 1.5f, 0);
        var hint = MarkLooks.HintLine(new SceneObject("Hint"));
        // Both lines start at x 0, z -8. The hint lies at 0.04 and the path at 0.05, so they do
        // not share a height where they overlap.
        hint.SetPoints([new(0, 0.04f, -8), new(-2.4f, 0.04f, -6), new(-1.8f, 0.04f, -3)]);
        hint.MainTex.Scale = new Vector2(2.7f, 0);
    }
}
