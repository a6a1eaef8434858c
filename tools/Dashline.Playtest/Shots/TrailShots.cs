/*
 * Runs a hero along a set route with each trail in turn and photographs what the trail leaves
 * behind. Take makes two sheets, one for a bend on the arena's floor and one for a straight run
 * seen from the side. Run does the work for one picture: it builds a new studio, attaches the
 * trail, moves the hero frame by frame, and then adds the icon and aims the camera.
 */
using Dashline.Content.Figures;
using Dashline.Content.Scenery;
using Dashline.Engine.Animation;
using Dashline.Game.Data;
using Dashline.Game.Data.Tables;

namespace Dashline.Playtest.Shots;

/// <summary>Each trail behind a hero who runs a bend, and from the side at the speed of the shop's model.</summary>
public sealed class TrailShots : IShotSet
{
    /// <summary>
    /// Used as an index limit into trailData, so the table must have at least this many rows.
    /// </summary>
    private const int TrailCount = 9;
    private const int Frames = 50;

    public string Name => "trails";

    public void Take(Photographer photographer)
    {
        using (var sheet = photographer.Sheet("trails-level", columns: 5))
        {
            for (var row = 0; row < TrailCount; row++)
                Run(sheet, row, Bend, pitch: 51, lookBehind: new Vector3(0.6f, 0, 2));
        }
        using (var sheet = photographer.Sheet("trails-shop", columns: 5))
        {
            // Starts at 99 on each axis, far from the arena, and moves along x at 20 units a
            // second.
            for (var row = 0; row < TrailCount; row++)
                Run(sheet, row, seconds => new Vector3(99 + 20 * seconds, 99, 99), pitch: 10, new Vector3(2, -1, 0));
        }

        // Swings x between 1 and -3 while z advances: from (1, -8) at the start to about (0.7,
        // -1.1) at the last frame.
        static Vector3 Bend(float seconds) => new(2 * MathF.Cos(seconds * 7) - 1, 0, seconds * 8.5f - 8);
    }

    private static void Run(ContactSheet sheet, int row, Func<float, Vector3> route, float pitch, Vector3 lookBehind)
    {
        // A new studio for each trail keeps the one before out of the picture.
        using var studio = new SceneryStudio(Themes.Named("sky"));
        var table = AssetCatalog.Load<TrailDataConfig>(ResourcesFolderPath.FOLDER_CONFIGURATION + "TrailDataConfig")!;
        var hero = new SceneObject("Hero");
        var figure = SceneryStudio.Stand(Costumes.Hero, hero, turn: 0);
        figure.Animator[new AnimatorParameter("state")] = 1;
        var trail = table.trailData[row].trailObject.Create(figure.TrailParent);
        (trail.LocalPosition, trail.LocalRotation, trail.LocalScale) = (
            new(0, 23, 4.8f),
            Rotations.Euler(0, -90, 0),
            new(30)
        );

        for (var frame = 0; frame < Frames; frame++)
        {
            hero.Position = route(frame / 60f);
            // Faces the place where the next frame will put the hero, so the figure turns with the
            // bend.
            hero.Rotation = Rotations.LookAlong(route((frame + 1) / 60f) - hero.Position);
            // One step for each move lets the trail grow along the route; a single jump to the end
            // would not trace the bend.
            studio.Host.Step();
        }
        new SceneObject("Icon").Add(new IconCard(table.trailData[row].icon));
        // Aims at the trail instead of the hero: in the shop view, 2 behind along x and 1 higher.
        studio.Aim(hero.Position - lookBehind, pitch, distance: 22);
        sheet.Shoot(trail.Name);
    }

    private sealed class IconCard(Picture? icon) : FlatView
    {
        public override void Paint(IPainter painter)
        {
            var place = Matrix3x2.CreateTranslation(Display.Width / 2f, 320);
            painter.Paint(null, new Vector2(520), place, Color.White, Vector2.Zero, Vector2.One);
            painter.Paint(icon, new Vector2(480), place, Color.White, Vector2.Zero, Vector2.One);
        }
    }
}
