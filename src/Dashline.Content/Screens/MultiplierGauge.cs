/*
 * Draws the victory window's arc as one picture and sets the parts that must line up with it: a
 * label for each band, mirrored to both sides, and a group that carries the pointer. The picture
 * and the pivot are both worked out from the same top edge and radii, so the labels and the
 * pointer turn about the very centre the arc is drawn from. ResultLayouts passes Best and Arrow on
 * to the window.
 */
using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Results;

namespace Dashline.Content.Screens;

/// <summary>The victory window's arc. It is drawn from the window's own bands, so what is seen is what is paid.</summary>
internal sealed class MultiplierGauge
{
    private const float Radius = 800;
    private const float Thickness = 130;
    /// <summary>
    /// With a radius of 800 and a thickness of 130 the ring runs from 735 (Inner) to 865 (Outer).
    /// </summary>
    private const float Outer = Radius + Thickness / 2;
    private const float Inner = Radius - Thickness / 2;
    private const float Rim = 12;

    private static readonly Vector2 size = new(920, 280);
    /// <summary>
    /// Matched to the bands by index, from the middle outwards. The labels index this array
    /// directly, so there must be a hue for each band.
    /// </summary>
    private static readonly Hue[] hues = [Hue.Gold, Hue.Teal, Hue.Blue];

    public MultiplierGauge(SceneObject parent, float top)
    {
        parent.AddPicture("Gauge", Place.Centre(0, top - size.Y / 2), Arc());
        // The circle's centre lies 12 + 865 = 877 below the top edge, the same distance by which
        // Arc shifts its drawing. Change one without the other and the labels leave the arc.
        var pivot = Place.Centre(0, top - Rim - Outer);
        Best = Mark(0, band: 0);
        for (var band = 1; band < VictoryWindow.Bands.Count; band++)
        {
            // A band's label stands halfway between the previous band's edge and its own: reaches
            // of 10 and 30 would give 20 and -20.
            var middle = (VictoryWindow.Bands[band - 1].Reach + VictoryWindow.Bands[band].Reach) / 2;
            Mark(middle, band);
            Mark(-middle, band);
        }

        Arrow = parent.AddGroup("Arrow", pivot, Vector2.Zero);
        Arrow.AddArt("icons/pointer", Place.Centre(0, Inner - 32), 92);

        Label Mark(float angle, int band)
        {
            // The label sits up the spoke, so turning the spoke both carries it along the arc and
            // tilts it.
            var spoke = parent.AddGroup("Mark", pivot, Vector2.Zero);
            spoke.LocalRotation = Rotations.Euler(0, 0, angle);
            var style = Lettering.Outlined(76 - 8 * band, hues[band]);
            return spoke.AddLabel(
                "Text",
                Place.Centre(0, Radius + 8),
                new(150, 100),
                style,
                $"×{VictoryWindow.Bands[band].Multiplier}"
            );
        }
    }

    /// <summary>Turns about the middle of the arc's circle.</summary>
    public SceneObject Arrow { get; }

    /// <summary>The label of the middle band.</summary>
    public Label Best { get; }

    private static Picture Arc()
    {
        // From the widest inwards, each over the last.
        var bands = VictoryWindow.Bands.Zip(hues, (band, hue) => Band(band.Reach, hue)).Reverse();
        // The white backing's stroke is 24 wide, and half of it falls outside the sector, which
        // leaves a rim of 12 showing around the bands.
        return Plates.Draw(
            "gauge",
            size,
            $"""
            <g transform="translate({size.X / 2} {Outer + Rim})" stroke-linejoin="round">
              <path d="{Sector(VictoryWindow.Swing, Inner)}" stroke="#FFF" stroke-width="{2 * Rim}"/>
              {string.Concat(bands)}
            </g>
            """
        );
    }

    /// <summary>
    /// Paints four layers, each over the last: the lip over the full thickness, the main colour
    /// from radius 751, a translucent light from 814, and a white outline.
    /// </summary>
    private static string Band(float reach, Hue hue) =>
        $"""
            <path d="{Sector(reach, Inner)}" fill="{hue.Lip.ToHex()}"/>
            <path d="{Sector(reach, Inner + 16)}" fill="{hue.Main.ToHex()}"/>
            <path d="{Sector(reach, Radius + 14)}" fill="{hue.Light.ToHex()}" opacity="0.6"/>
            <path d="{Sector(reach, Inner)}" fill="none" stroke="#FFF" stroke-width="6"/>
            """;

    /// <summary>The part of the arc from <paramref name="inner"/> outwards, so many degrees to either side.</summary>
    private static string Sector(float reach, float inner) =>
        FormattableString.Invariant(
            $"""
            M{Plates.OnCircle(Outer, -reach)}A{Outer} {Outer} 0 0 1 {Plates.OnCircle(Outer, reach)}
            L{Plates.OnCircle(inner, reach)}A{inner} {inner} 0 0 0 {Plates.OnCircle(inner, -reach)}Z
            """
        );
}
