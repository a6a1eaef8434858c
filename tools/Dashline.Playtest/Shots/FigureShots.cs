/*
 * Photographs character figures on a plain stage: sheets of close-ups first, then single pictures
 * of a crowd, of greyed enemies and of the skin cards. Take uses one FigureStudio throughout, so
 * each group is cleared away before the next is set up. A group is placed, the camera aimed and
 * the host stepped before the picture is taken. CloseUps goes through the same steps for one
 * figure at a time, and gathers the results on a sheet.
 */
using Dashline.Content.Figures;
using Dashline.Content.Figures.Wardrobe;

namespace Dashline.Playtest.Shots;

/// <summary>Every character close up from both sides, and all of them together from the height of a level's camera.</summary>
public sealed class FigureShots : IShotSet
{
    public string Name => "figures";

    public void Take(Photographer photographer)
    {
        using var studio = new FigureStudio();
        Costume[] skins = [.. Skins.All.Select(skin => Costumes.Hero with { Design = skin })];
        Costume[] others = [Costumes.Brawler, Costumes.Gunner, Costumes.Brute, Costumes.Hostage];
        CloseUps("skins", skins, Detail.Fine);
        CloseUps("skins-in-levels", skins, Detail.Level);
        CloseUps("enemies-and-hostage", others, Detail.Level);
        CloseUps("bad-guys", Costumes.BadGuys, Detail.Fine);

        // The offset centres the four figures, at x -3.3, -1.1, 1.1 and 3.3.
        foreach (var (index, costume) in others.Index())
            studio.Add(costume, Detail.Level, 180, new Vector2(index * 2.2f - 3.3f, 4));
        foreach (var (index, skin) in skins.Index())
        {
            // Integer division starts a new row after three skins: index 4 stands at (0, -3.6),
            // and its turn is 0 where its neighbours have 40 and -40.
            var at = new Vector2(index % 3 * 2.6f - 2.6f, index / 3 * -3.6f);
            studio.Add(skin, Detail.Level, 40 - index % 3 * 40, at).Animator["state"] = 1;
        }
        studio.Aim(Vector3.UnitY, pitch: 51, distance: 34);
        studio.Host.Step();
        photographer.Shoot("from-above");
        studio.Clear();

        foreach (var (index, costume) in others[..3].Index())
        {
            var figure = studio.Add(costume, Detail.Level, 180, new Vector2(index * 1.7f - 1.9f, 0));
            figure.View.Material = figure.GreyMaterial;
        }
        studio.Aim(Vector3.UnitY, pitch: 31, distance: 20);
        studio.Host.Step();
        photographer.Shoot("knocked-out");

        studio.Clear();
        new SceneObject("Cards").Add<CardWall>();
        photographer.Shoot("cards");

        void CloseUps(string name, IReadOnlyList<Costume> costumes, Detail detail)
        {
            using var sheet = photographer.Sheet(name, costumes.Count);
            foreach (var (turn, pitch) in new[] { (160, 14), (-40, 31) })
            foreach (var costume in costumes)
            {
                // Sizes below 1 count as 1, which keeps the camera from coming too close. Distance
                // grows with the square of the size: at 1.5 the camera aims 1.8 high from 13.95
                // away.
                var size = Math.Max(costume.Design.Skeleton.Size, 1);
                studio.Add(costume, detail, turn);
                studio.Aim(Vector3.UnitY * 1.2f * size, pitch, 6.2f * size * size);
                studio.Host.Run(0.25);
                sheet.Shoot($"{costume.Design.Name}, {costume.Design[detail].Mesh.Indices.Length / 3} triangles");
                studio.Clear();
            }
        }
    }

    private sealed class CardWall : FlatView
    {
        public override void Paint(IPainter painter)
        {
            foreach (var (index, card) in SkinCards.All.Index())
            {
                // Two columns and falling rows, 520 apart for cards of 480: index 3 lands at (800,
                // 960).
                var place = Matrix3x2.CreateTranslation(280 + index % 2 * 520, 1480 - index / 2 * 520);
                painter.Paint(null, new Vector2(480), place, Color.Hex("E7E5FC"), Vector2.Zero, Vector2.One);
                painter.Paint(card, new Vector2(480), place, Color.White, Vector2.Zero, Vector2.One);
            }
        }
    }
}
