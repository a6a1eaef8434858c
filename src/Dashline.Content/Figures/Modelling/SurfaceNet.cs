/*
 * Of walks the grid corners, and CoverEdgesFrom looks along the three edges that leave each one.
 * Where the sign changes along an edge, a quad joins the vertices of the four cells around it.
 * VertexIn makes those vertices on demand and remembers them, so neighbouring quads share them.
 * Negative distances are inside, and zero counts as outside.
 */
namespace Dashline.Content.Figures.Modelling;

/// <summary>Meshes the surface on which a signed distance is zero, with one vertex in each grid cell that it crosses.</summary>
internal sealed class SurfaceNet
{
    /// <summary>
    /// In cyclic order, so the two axes after any one span the plane across it with a known
    /// handedness, on which the winding depends.
    /// </summary>
    private static readonly Cell[] axes = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    private readonly Func<Vector3, float> distance;
    private readonly float cellSize;
    /// <summary>
    /// A cell goes by its lowest corner and leads to an index in the vertex list.
    /// </summary>
    private readonly Dictionary<Cell, int> vertexInCell = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    private SurfaceNet(Func<Vector3, float> distance, float cellSize) =>
        (this.distance, this.cellSize) = (distance, cellSize);

    /// <summary>The grid has a plane at x = 0, so a gap there stays open however narrow it is.</summary>
    public static Mesh Of(Func<Vector3, float> distance, Vector3 min, Vector3 max, float cellSize)
    {
        var net = new SurfaceNet(distance, cellSize);
        var (first, last) = (min / cellSize, max / cellSize);
        // The cast rounds towards zero: -1.15 with cells of 0.048 is -23.96 and starts at -23, or
        // -1.104. Leave a cell of margin round the shape.
        for (var x = (int)first.X; x <= last.X; x++)
        for (var y = (int)first.Y; y <= last.Y; y++)
        for (var z = (int)first.Z; z <= last.Z; z++)
            net.CoverEdgesFrom(new Cell(x, y, z));
        return new Mesh([.. net.vertices], [.. net.indices]);
    }

    private void CoverEdgesFrom(Cell corner)
    {
        var here = DistanceAt(corner);
        // An edge is one cell long, so a true distance above one cell cannot reach zero along it.
        // The extra half allows for functions that change faster, as Body's flattened trunk does
        // by up to 1 / 0.86.
        if (MathF.Abs(here) > 1.5f * cellSize)
            return;
        for (var axis = 0; axis < 3; axis++)
        {
            if (here < 0 == DistanceAt(corner + axes[axis]) < 0)
                continue;
            var (u, v) = (axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            // Swapping the two reverses the winding, so the quad faces outwards whichever end of
            // the edge is inside.
            if (here >= 0)
                (u, v) = (v, u);
            AddQuad(VertexIn(corner - u - v), VertexIn(corner - v), VertexIn(corner), VertexIn(corner - u));
        }
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        // Splits along the shorter diagonal; both splits keep the winding.
        if (Span(a, c) <= Span(b, d))
            indices.AddRange(a, b, c, a, c, d);
        else
            indices.AddRange(a, b, d, b, c, d);

        float Span(int from, int to) => Vector3.DistanceSquared(vertices[from].Position, vertices[to].Position);
    }

    private int VertexIn(Cell cell)
    {
        if (vertexInCell.TryGetValue(cell, out var index))
            return index;

        var point = MeanCrossing(cell);
        // The mean of the crossings lies slightly off a curved surface. Each step moves the point
        // back along the normal by its remaining distance.
        for (var step = 0; step < 2; step++)
            point -= NormalAt(point) * distance(point);
        vertices.Add(new Vertex(point, NormalAt(point), Color.White));
        return vertexInCell[cell] = vertices.Count - 1;
    }

    private Vector3 MeanCrossing(Cell cell)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            foreach (var from in (ReadOnlySpan<Cell>)[cell, cell + u, cell + v, cell + u + v])
            {
                var to = from + axes[axis];
                var (start, end) = (DistanceAt(from), DistanceAt(to));
                if (start < 0 == end < 0)
                    continue;
                // Crossing found by proportion: -0.01 and 0.03 give 0.25 of the way. The signs
                // differ, so the divisor is not zero.
                sum += Vector3.Lerp(PointAt(from), PointAt(to), start / (start - end));
                count++;
            }
        }
        // Never divides by zero, because VertexIn is asked only for cells that touch a crossed
        // edge.
        return sum / count;
    }

    private Vector3 NormalAt(Vector3 point)
    {
        // Only the direction matters, so the differences need no division by the step before they
        // are normalised.
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized();

        float Slope(Vector3 along) => distance(point + along * 0.01f) - distance(point - along * 0.01f);
    }

    private float DistanceAt(Cell corner) => distance(PointAt(corner));

    private Vector3 PointAt(Cell corner) => new Vector3(corner.X, corner.Y, corner.Z) * cellSize;

    /// <summary>
    /// Compared by value, as its use as a dictionary key requires.
    /// </summary>
    private readonly record struct Cell(int X, int Y, int Z)
    {
        public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

        public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    }
}
