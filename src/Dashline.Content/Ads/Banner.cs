/*
 * Builds the bottom banner as one clickable strip with a face for each product, stacked in the
 * same place. Build makes the faces up front, and a timer then switches between them, so a change
 * of product creates nothing. AddFace lays out a face over the plate that Plate draws.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;

namespace Dashline.Content.Ads;

/// <summary>The strip along the bottom of the screen. It keeps still, so as not to draw the eye from the level.</summary>
internal static class Banner
{
    private const float Height = 150;
    private const float SecondsPerProduct = 30;

    private static readonly Vector2 face = new(Display.Width - 12, Height - 12);

    public static void Build(SceneObject root, Color background, Action clicked)
    {
        var strip = root.AddWidget(
            "Strip",
            Place.Bottom(Height / 2),
            new Image
            {
                Size = new(Display.Width, Height),
                Color = background,
                IsInputTarget = true,
            }
        );
        strip.Object.Add<Button>().Clicked += clicked;

        SceneObject[] faces = [.. Product.All.Select(product => AddFace(strip.Object, product))];
        var turn = 0;
        // Called once directly, so that a single face shows from the start without waiting for the
        // timer. With three products the turn goes 0, 1, 2, 0, a round of 90 seconds.
        ShowNext();
        FrameTimer.Every(strip, SecondsPerProduct, ShowNext, unscaled: true);

        void ShowNext()
        {
            for (var i = 0; i < faces.Length; i++)
                faces[i].SetActive(i == turn);
            turn = (turn + 1) % faces.Length;
        }
    }

    private static SceneObject AddFace(SceneObject strip, Product product)
    {
        var plate = strip.AddPicture(product.Name, default, Plate(product.Hue)).Object;
        plate.AddArt(product.Art, Place.Left(104), 128);
        var name = Lettering.Ink(52) with { Alignment = TextAlignment.Left };
        // Places give an element's centre, so its width decides where the text starts: 560 - 620 /
        // 2 = 250, and for the slogan 640 - 780 / 2 = 250. Change a width and its place together
        // to keep both lines flush.
        plate.AddLabel("Name", Place.Left(560, 26), new(620, 64), name, product.Name);
        var slogan = Lettering.Note(36) with { Alignment = TextAlignment.Left, Wraps = false };
        plate.AddText(product.SloganKey, Place.Left(640, -32), new(780, 52), slogan);
        plate
            .AddPicture("Mark", Place.TopRight(84, 36), Plates.Rounded(new(140, 46)), Palette.SoftInk)
            .Object.AddText(
                "ad_mark_short",
                default,
                new(116, 40),
                Lettering.White(28) with
                {
                    Weight = TextWeight.Bold,
                }
            );
        return plate;
    }

    /// <summary>
    /// The paper starts at 100, under the coloured end, whose curved edge runs from 200 out to 220
    /// at mid-height. The overlap leaves no gap between them.
    /// </summary>
    private static Picture Plate(Hue hue) =>
        Plates.Draw(
            "banner",
            face,
            $"""
            {Plates.Gradient("paper", Color.White, Palette.Well)}
            {Plates.Gradient("sky", hue.Main, hue.Light)}
            <rect x="100" width="{face.X - 100}" height="{face.Y}" rx="14" fill="url(#paper)"/>
            <path d="M14 0H200Q240 {face.Y / 2} 200 {face.Y}H14q-14 0-14-14V14Q0 0 14 0Z" fill="url(#sky)"/>
            """
        );
}
