using Dashline.Content.Screens.Kit;
using Dashline.Engine.Widgets;
using Dashline.Game.UI.Results;

namespace Dashline.Content.Screens;

/// <summary>The victory window's arc. It is drawn from the window's own bands, so what is seen is what is paid.</summary>
internal sealed class MultiplierGauge
{
    private const float Radius = 800;
    private const float Thickness = 130;
    private const float Rim = 12;

    private static readonly Vector2 size = new(920, 280);
    private static readonly Hue[] hues = [Hue.Gold, Hue.Teal, Hue.Blue];

    public MultiplierGauge(SceneObject parent, float top)
    {
        parent.AddPicture("Gauge", Place.Centre(0, top - size.Y / 2), Arc());
        var pivot = Place.Centre(0, top - Rim - Thickness / 2 - Radius);
        Best = Mark(0, band: 0);
        for (var band = 1; band < VictoryWindow.Bands.Count; band++)
        {
            var middle = (VictoryWindow.Bands[band - 1].Reach + VictoryWindow.Bands[band].Reach) / 2;
            Mark(middle, band);
            Mark(-middle, band);
        }

        Arrow = parent.AddGroup("Arrow", pivot, Vector2.Zero);
        Arrow.AddArt("icons/pointer", Place.Centre(0, Radius - Thickness / 2 - 32), 92);

        Label Mark(float angle, int band)
        {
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
        const float Outer = Radius + Thickness / 2;
        const float Inner = Radius - Thickness / 2;

        // From the widest inwards, each over the last.
        var bands = VictoryWindow
            .Bands.Zip(hues)
            .Reverse()
            .Select(band =>
                FormattableString.Invariant(
                    $"""
                    <path d="{Sector(band.First.Reach, Inner, Outer)}" fill="{band.Second.Lip.ToHex()}"/>
                    <path d="{Sector(band.First.Reach, Inner + 16, Outer)}" fill="{band.Second.Main.ToHex()}"/>
                    <path d="{Sector(
                        band.First.Reach,
                        Radius + 14,
                        Outer
                    )}" fill="{band.Second.Light.ToHex()}" opacity="0.6"/>
                    <path d="{Sector(
                        band.First.Reach,
                        Inner,
                        Outer
                    )}" fill="none" stroke="#FFF" stroke-width="6" stroke-linejoin="round"/>
                    """
                )
            );
        return Plates.Draw(
            "gauge",
            size,
            $"""
            <g transform="translate({size.X / 2} {Outer + Rim})">
              <path d="{Sector(VictoryWindow.Swing, Inner, Outer)}" stroke="#FFF" stroke-width="{2
                * Rim}" stroke-linejoin="round"/>
              {string.Concat(bands)}
            </g>
            """
        );
    }

    private static string Sector(float reach, float inner, float outer) =>
        FormattableString.Invariant(
            $"M{Plates.OnCircle(outer, -reach)}A{outer} {outer} 0 0 1 {Plates.OnCircle(outer, reach)}L{Plates.OnCircle(inner, reach)}A{inner} {inner} 0 0 0 {Plates.OnCircle(inner, -reach)}Z"
        );
}
