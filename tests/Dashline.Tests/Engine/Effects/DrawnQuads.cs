namespace Dashline.Tests.Engine.Effects;

/// <summary>Collects what an effect would draw for a camera that looks straight down.</summary>
internal sealed class DrawnQuads : IQuadSink
{
    private readonly List<QuadCorner> corners = [];

    public static List<QuadCorner> Of(EffectView view)
    {
        var quads = new DrawnQuads();
        view.AddQuads(quads, new Viewpoint(new Vector3(0, 1000, 0), Rotations.Euler(90, 0, 0), 30));
        return quads.corners;
    }

    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) => corners.AddRange(a, b, c, d);
}
