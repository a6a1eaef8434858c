/*
 * Turns content nodes into meshes. ReadAll reads named models in turn, so that a later one can use
 * those before it, and Read merges one model's parts through a MeshBuilder. For each part AddPart
 * finds the solid, settles its colours, and adds it once per copy with a pose built from the
 * part's keys. No state is kept between calls.
 */
using Dashline.Content.Files;

namespace Dashline.Content.Shapes;

/// <summary>
/// Reads models from content files. A model is a list of parts, each a solid or an earlier model. A part is scaled,
/// turned, moved "out", repeated "around" the y axis, given a "tilt" as a whole, and put "at" its place.
/// </summary>
public static class ModelReader
{
    /// <summary>
    /// One list serves all shapes, so a key that a shape has no use for, such as "tube" on a box,
    /// is passed over silently. A new key must be added here as well as read below.
    /// </summary>
    private static readonly string[] partKeys =
    [
        "shape",
        "model",
        "size",
        "radius",
        "height",
        "bevel",
        "sides",
        "tube",
        "profile",
        "corners",
        "color",
        "colors",
        "slices",
        "scale",
        "turn",
        "out",
        "around",
        "tilt",
        "at",
    ];

    /// <summary>
    /// The "shape" key is read as one of these. Plate is handled by the default arm in ReadSolid,
    /// so a new member without an arm of its own would be read as a plate.
    /// </summary>
    private enum Shape
    {
        Box,
        Sphere,
        Dome,
        Capsule,
        Cone,
        Cylinder,
        Torus,
        Lathe,
        Star,
        Plate,
    }

    /// <summary>Reads an object whose members are models, and adds them to those <paramref name="known"/> already.</summary>
    public static Dictionary<string, Mesh> ReadAll(ContentNode models, Dictionary<string, Mesh>? known = null)
    {
        // A copy, so the caller's dictionary is left as it was. A model that reuses a known name
        // replaces it here, though it can still build on the old one while being read.
        Dictionary<string, Mesh> all = new(known ?? []);
        foreach (var (name, model) in models.Members())
            all[name] = Read(model, all);
        return all;
    }

    public static Mesh Read(ContentNode model, IReadOnlyDictionary<string, Mesh> known)
    {
        var mesh = new MeshBuilder();
        foreach (var part in model.Items())
            AddPart(mesh, part.Allow(partKeys), known);
        return mesh.Build();
    }

    private static void AddPart(MeshBuilder mesh, ContentNode part, IReadOnlyDictionary<string, Mesh> known)
    {
        // "model" wins over "shape": when it is given, the keys that describe a solid are not
        // read.
        var solid = part.Optional("model")?.OneOf(known) ?? ReadSolid(part);
        // A list with at least one colour wins over "color". White is the default because colours
        // are multiplied, so it leaves an earlier model's own colours as they are.
        var colors = part.Each("colors", color => color.Color()) is [_, ..] several
            ? several
            : [part.Optional("color")?.Color() ?? Color.White];
        // With slices the colours go to the wedges instead of the copies. They are now in the
        // vertices, so white follows to keep the copies from being tinted a second time.
        if (part.Optional("slices") is { } slices)
            (solid, colors) = (Sliced(solid, slices.Whole(), colors), [Color.White]);

        var scale = part.Optional("scale") is { Kind: System.Text.Json.JsonValueKind.Number } evenly
            ? new Vector3(evenly.Number())
            : part.Optional("scale")?.Vector3();
        var own = MeshBuilder.Pose(Vector("out"), Vector("turn"), scale);
        var placed = MeshBuilder.Pose(Vector("at"), Vector("tilt"));
        var copies = part.Optional("around")?.Whole() ?? 1;
        // The leftmost matrix acts first, so a copy is moved out before it is swung round the y
        // axis. With "around" 4 and "out" (2, 0, 0), the copies stand at (2, 0, 0), (0, 0, -2),
        // (-2, 0, 0) and (0, 0, 2), before tilt and place. Colours are dealt out in turn and start
        // again when they run out.
        for (var i = 0; i < copies; i++)
            mesh.Add(
                solid,
                colors[i % colors.Length],
                own * Matrix4x4.CreateRotationY(MathF.Tau * i / copies) * placed
            );

        Vector3 Vector(string name) => part.Optional(name)?.Vector3() ?? Vector3.Zero;
    }

    private static Mesh ReadSolid(ContentNode part)
    {
        // A fraction is cut off, so 7.9 sides become 7.
        var sides = (int)(part.Optional("sides")?.Number(3, 64) ?? 10);
        var bevel = part.Optional("bevel")?.Number() ?? 0;
        return part["shape"].OneOf<Shape>() switch
        {
            Shape.Box => Solids.Box(part["size"].Vector3(), bevel),
            Shape.Sphere => Solids.Sphere(Radius(), sides),
            Shape.Dome => Solids.Dome(Radius(), sides),
            Shape.Capsule => Solids.Capsule(Radius(), Height(), sides),
            Shape.Cone => Solids.Cone(Radius(), Height(), sides),
            Shape.Cylinder => Solids.Cylinder(Radius(), Height(), bevel, sides),
            Shape.Torus => Solids.Torus(Radius(), part["tube"].Number(), sides),
            Shape.Lathe => Solids.Lathe([.. part["profile"].Items().Select(ReadRing)], sides),
            Shape.Star => Solids.Extrude(Outline.Sharp(Outline.Star(5, Radius(), Radius() * 0.52f)), Height(), bevel),
            _ => Solids.Extrude(
                Outline.Sharp([.. part["corners"].Items().Select(at => at.Vector2())]),
                Height(),
                bevel
            ),
        };

        float Radius() => part["radius"].Number();

        float Height() => part["height"].Number();
    }

    /// <summary>
    /// Two items give a white ring, three a ring of its own colour; any other number is reported as
    /// a problem with this node.
    /// </summary>
    private static Ring ReadRing(ContentNode ring) =>
        ring.Items() switch
        {
            [var radius, var height] => new Ring(radius.Number(), height.Number()),
            [var radius, var height, var color] => new Ring(radius.Number(), height.Number(), color.Color()),
            _ => throw ring.Problem("expected a radius, a height and perhaps a colour"),
        };

    /// <summary>Paints wedges round the y axis in turn, like a beach ball's.</summary>
    private static Mesh Sliced(Mesh solid, int slices, Color[] colors)
    {
        // Gives each triangle three vertices of its own, since a vertex shared across the border
        // of two wedges could hold only one colour.
        Vertex[] vertices = [.. solid.Indices.Select(index => solid.Vertices[index])];
        for (var first = 0; first < vertices.Length; first += 3)
        {
            // The sum does for the average, as only its direction is used.
            var middle = vertices[first].Position + vertices[first + 1].Position + vertices[first + 2].Position;
            // Adding 1 keeps the value positive, as the cast rounds towards zero and would
            // otherwise merge the wedges on either side of angle 0. With 4 slices, -90 degrees
            // gives 0.75 * 4 = 3, and 90 degrees gives 1.25 * 4 = 5, which wraps to 1. Slices must
            // not be 0.
            var slice = (int)((MathF.Atan2(middle.Z, middle.X) / MathF.Tau + 1) * slices) % slices;
            foreach (ref var vertex in vertices.AsSpan(first, 3))
                vertex = vertex with { Color = vertex.Color * colors[slice % colors.Length] };
        }
        return new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
