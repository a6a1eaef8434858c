using System.Collections.Concurrent;

namespace Dashline.Content.Screens.Kit;

/// <summary>The shapes that screens are built from, each drawn for its exact size so that corners never stretch.</summary>
public static class Plates
{
    /// <summary>How far above the middle of a button the middle of its face is.</summary>
    public const float FaceLift = 9;

    private const float ShadowDrop = 6;
    private const int Rays = 14;

    private static readonly ConcurrentDictionary<string, VectorPicture> drawn = new();

    /// <summary>A glossy face on a darker lip, inside a white rim.</summary>
    public static Picture Button(Vector2 size, Hue hue, float? corner = null)
    {
        var (w, h) = (size.X, size.Y);
        var (rim, lip) = h < 130 ? (6, 10) : (8, 18);
        var r = corner ?? h * 0.36f;
        var (inner, innerR) = (w - 2 * rim, r - rim);
        var face = h - ShadowDrop - 2 * rim - lip;
        var (gloss, glossInset) = (Math.Min(face * 0.32f, 44), rim + r * 0.42f);
        return Draw(
            "button",
            size,
            $"""
            {Gradient("face", hue.Light, hue.Main)}
            {Shadow(size, r)}
            <rect width="{w}" height="{h - ShadowDrop}" rx="{r}" fill="#FFF"/>
            <rect x="{rim}" y="{rim}" width="{inner}" height="{face + lip}" rx="{innerR}" fill="{hue.Lip.ToHex()}"/>
            <rect x="{rim}" y="{rim}" width="{inner}" height="{face}" rx="{innerR}" fill="url(#face)"/>
            {Gloss(w, glossInset, top: rim + 7, gloss, opacity: 0.3f)}
            """
        );
    }

    /// <summary>White with a pale lip; a disc when it is as wide as it is high.</summary>
    public static Picture Pill(Vector2 size) => Slab("pill", size, Hue.White, (size.Y - ShadowDrop) / 2, lip: 8);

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
            {Gloss(w, inset: r * 0.6f, top: h * 0.12f, height: h * 0.24f, opacity: 0.65f)}
            """
        );
    }

    /// <summary>A banner with folded tails. Its face is the upper four fifths, less a tail's width at either end.</summary>
    public static Picture Ribbon(Vector2 size, Hue hue)
    {
        var (w, h) = (size.X, size.Y);
        var (tail, face) = (h * 0.5f, h * 0.82f);
        var lip = hue.Lip.ToHex();
        var end = FormattableString.Invariant(
            $"""
            <path d="M8 {h * 0.3f}H{tail * 1.6f}V{h - 8}H8L{tail * 0.5f} {h * 0.63f}Z"
              fill="{lip}" stroke="{lip}" stroke-width="14" stroke-linejoin="round"/>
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
            <rect x="{tail}" width="{w - 2 * tail}" height="{face}" rx="26" fill="{lip}"/>
            <rect x="{tail}" width="{w - 2 * tail}" height="{face - 12}" rx="26" fill="url(#face)"/>
            {Gloss(w, inset: tail + 18, top: 10, height: face * 0.22f, opacity: 0.28f)}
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
            <g transform="translate({r} {r})" fill="url(#fade)">
              <circle r="{r}" fill-opacity="0.3"/><path d="{string.Concat(rays)}"/>
            </g>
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

    private static Picture Slab(string name, Vector2 size, Hue hue, float corner, float lip)
    {
        var face = size.Y - ShadowDrop - lip;
        return Draw(
            name,
            size,
            $"""
            {Gradient("face", hue.Light, hue.Main)}
            {Shadow(size, corner)}
            <rect width="{size.X}" height="{face + lip}" rx="{corner}" fill="{hue.Lip.ToHex()}"/>
            <rect width="{size.X}" height="{face}" rx="{corner}" ry="{Math.Min(corner, face / 2)}" fill="url(#face)"/>
            """
        );
    }

    /// <summary>A streak of light across a plate of that width.</summary>
    private static string Gloss(float width, float inset, float top, float height, float opacity) =>
        FormattableString.Invariant(
            $"""
            <rect x="{inset}" y="{top}" width="{width - 2 * inset}" height="{height}" rx="{height / 2}"
              fill="#FFF" opacity="{opacity}"/>
            """
        );

    private static string Shadow(Vector2 size, float corner) =>
        FormattableString.Invariant(
            $"""<rect y="{ShadowDrop}" width="{size.X}" height="{size.Y - ShadowDrop}" rx="{corner}" fill="{Palette.Ink.ToHex()}" opacity="0.25"/>"""
        );
}
