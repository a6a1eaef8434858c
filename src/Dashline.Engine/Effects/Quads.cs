namespace Dashline.Engine.Effects;

/// <summary>A cut across a line or a ribbon: its centre, the way to its upper edge, and its place along the picture.</summary>
internal readonly record struct Rung(Vector3 Centre, Vector3 Aside, float Along, Color Color)
{
    public QuadCorner Upper => new(Centre + Aside, new Vector2(Along, 1), Color);

    public QuadCorner Lower => new(Centre - Aside, new Vector2(Along, 0), Color);
}

internal static class Quads
{
    /// <summary>The whole picture. <paramref name="right"/> and <paramref name="up"/> reach from its centre to its edges.</summary>
    public static void AddCard(this IQuadSink quads, Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        quads.AddBetween(new Rung(centre - right, up, 0, color), new Rung(centre + right, up, 1, color));

    public static void AddBetween(this IQuadSink quads, in Rung from, in Rung to) =>
        quads.Add(from.Lower, to.Lower, to.Upper, from.Upper);
}
