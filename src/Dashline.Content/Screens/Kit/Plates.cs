using System.Collections.Concurrent;

namespace Dashline.Content.Screens.Kit;

/// <summary>The shapes that screens are built from, each drawn for its exact size so that corners never stretch.</summary>
public static class Plates
{
    /// <summary>How far above the middle of a button the middle of its face is.</summary>
    public const float FaceLift = 9;

    private const int Rays = 14;

    private static readonly ConcurrentDictionary<string, VectorPicture> drawn = new();

    /// <summary>A glossy face on a darker lip, inside a white rim.</summary>
    public static Picture Button(Vector2 size, Hue hue, float? corner = null)
    {
        var (w, h) = (size.X, size.Y);
        var (rim, lip) = h < 130 ? (6, 10) : (8, 18);
        var r = corner ?? h * 0.36f;
        var face = h - 6 - 2 * rim - lip;
        var gloss = Math.Min(face * 0.32f, 44);
        return Draw(
            "button",
            size,
            $"""
            {Gradient("face", hue.Light, hue.Main)}
            {Shadow(size, r)}
            <rect width="{w}" height="{h - 6}" rx="{r}" fill="#FFF"/>
            <rect x="{rim}" y="{rim}" width="{w - 2 * rim}" height="{face + lip}" rx="{r
                - rim}" fill="{hue.Lip.ToHex()}"/>
            <rect x="{rim}" y="{rim}" width="{w - 2 * rim}" height="{face}" rx="{r - rim}" fill="url(#face)"/>
            <rect x="{rim + r * 0.42f}" y="{rim + 7}" width="{w - 2 * rim - r * 0.84f}" height="{gloss}" rx="{gloss
                / 2}" fill="#FFF" opacity="0.3"/>
            """
        );
    }

    /// <summary>White with a pale lip; a disc when it is as wide as it is high.</summary>
    public static Picture Pill(Vector2 size) => Slab("pill", size, Hue.White, (size.Y - 6) / 2, lip: 8);

    public static Picture Card(Vector2 size, Hue? hue = null, float corner = 64) =>
        Slab("card", size, hue ?? Hue.White, corner, lip: corner / 3);

    /// <summary>A plain white rounded box, to be tinted.</summary>
    public static Picture Rounded(Vector2 size, float? corner = null) =>
        Draw(
            "rounded",
            size,
            $"""<rect width="{size.X}" height="{size.Y}" rx="{corner ?? size.Y / 2}" fill="#FFF"/>"""
        );

    /// <summary>What fills a bar, or one pip of it.</summary>
    public static Picture Gel(Vector2 size, Hue hue, float? corner = null)
    {
        var (w, h) = (size.X, size.Y);
        var r = corner ?? h / 2;
        return Draw(
            "gel",
            size,
            $"""
            {Gradient("gel", hue.Light, hue.Main)}
            <rect width="{w}" height="{h}" rx="{r}" fill="url(#gel)"/>
            <rect x="{r * 0.6f}" y="{h * 0.12f}" width="{w - r * 1.2f}" height="{h * 0.24f}" rx="{h
                * 0.12f}" fill="#FFF" opacity="0.65"/>
            """
        );
    }

    /// <summary>A banner with folded tails. Its face is the upper four fifths, less a tail's width at either end.</summary>
    public static Picture Ribbon(Vector2 size, Hue hue)
    {
        var (w, h) = (size.X, size.Y);
        var (tail, face) = (h * 0.5f, h * 0.82f);
        var end = FormattableString.Invariant(
            $"""
            <path d="M8 {h * 0.3f}H{tail * 1.6f}V{h - 8}H8L{tail * 0.5f} {h
                * 0.63f}Z" fill="{hue.Lip.ToHex()}" stroke="{hue.Lip.ToHex()}" stroke-width="14" stroke-linejoin="round"/>
            <path d="M{tail + 6} {face - 10}H{tail * 1.6f + 7}V{h - 2}Z" fill="{hue.Outline.ToHex()}"/>
            """
        );
        return Draw(
            "ribbon",
            size,
            $"""
            {Gradient("face", hue.Light, hue.Main)}
            {end}
            <g transform="translate({w} 0) scale(-1 1)">{end}</g>
            <rect x="{tail}" width="{w - 2 * tail}" height="{face}" rx="26" fill="{hue.Lip.ToHex()}"/>
            <rect x="{tail}" width="{w - 2 * tail}" height="{face - 12}" rx="26" fill="url(#face)"/>
            <rect x="{tail + 18}" y="10" width="{w - 2 * tail - 36}" height="{face * 0.22f}" rx="{face
                * 0.11f}" fill="#FFF" opacity="0.28"/>
            """
        );
    }

    /// <summary>White rays that fade outwards, to be tinted and turned behind a prize.</summary>
    public static Picture Sunburst(float diameter)
    {
        var r = diameter / 2;
        var rays = Enumerable
            .Range(0, Rays)
            .Select(i =>
                FormattableString.Invariant(
                    $"M0 0L{OnCircle(r, 360f * i / Rays)}L{OnCircle(r, 360f * (i + 0.5f) / Rays)}Z"
                )
            );
        return Draw(
            "sunburst",
            new Vector2(diameter),
            $"""
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="{r}">
              <stop offset="0.15" stop-color="#FFF"/><stop offset="0.97" stop-color="#FFF" stop-opacity="0"/>
            </radialGradient>
            <g transform="translate({r} {r})" fill="url(#fade)"><circle r="{r}" fill-opacity="0.3"/><path d="{string.Concat(
                rays
            )}"/></g>
            """
        );
    }

    /// <summary>A picture from the inside of an SVG, with numbers written invariantly. Equal drawings share one picture.</summary>
    public static Picture Draw(string name, Vector2 size, FormattableString shapes) =>
        drawn.GetOrAdd(
            FormattableString.Invariant(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}">{FormattableString.Invariant(shapes)}</svg>"""
            ),
            svg => new VectorPicture(name, size, svg)
        );

    /// <summary>A fill for <see cref="Draw"/> that runs from top to bottom.</summary>
    public static string Gradient(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/></linearGradient>""";

    /// <summary>A point for a path in <see cref="Draw"/>, so many degrees clockwise from straight up.</summary>
    public static string OnCircle(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return FormattableString.Invariant($"{radius * sin:0.##} {-radius * cos:0.##}");
    }

    private static Picture Slab(string name, Vector2 size, Hue hue, float corner, float lip) =>
        Draw(
            name,
            size,
            $"""
            {Gradient("face", hue.Light, hue.Main)}
            {Shadow(size, corner)}
            <rect width="{size.X}" height="{size.Y - 6}" rx="{corner}" fill="{hue.Lip.ToHex()}"/>
            <rect width="{size.X}" height="{size.Y - 6 - lip}" rx="{corner}" ry="{Math.Min(
                corner,
                (size.Y - 6 - lip) / 2
            )}" fill="url(#face)"/>
            """
        );

    private static string Shadow(Vector2 size, float corner) =>
        FormattableString.Invariant(
            $"""<rect y="6" width="{size.X}" height="{size.Y - 6}" rx="{corner}" fill="{Palette.Ink.ToHex()}" opacity="0.25"/>"""
        );
}
