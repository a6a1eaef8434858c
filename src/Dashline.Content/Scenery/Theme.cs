using Dashline.Content.Effects;
using Dashline.Content.Files;
using Dashline.Content.Shapes;

namespace Dashline.Content.Scenery;

/// <summary>The colours, sky and props of a stretch of the campaign, from a file in content/themes.</summary>
public sealed class Theme
{
    private const float TileSize = 1.5f;

    private readonly Lazy<Dressing> dressing;

    internal Theme(string name, ContentNode file)
    {
        file.Allow(
            "sky",
            "clouds",
            "floor",
            "rim",
            "sides",
            "wall",
            "wallCap",
            "shade",
            "props",
            "trim",
            "floaters",
            "life"
        );
        Name = name;
        SkyGradient = Colors(file["sky"]);
        Clouds = file.Each("clouds", ReadCloud);
        var floor = file["floor"].Allow("light", "dark", "grout");
        Floor = new Material
        {
            Tiles = new TilePattern(floor["light"].Color(), floor["dark"].Color(), floor["grout"].Color(), TileSize)
            {
                // The centre line, where the hero so often stands, runs down the middle of a row of tiles.
                Origin = new Vector2(TileSize / 2),
            },
        };
        Rim = file["rim"].Color();
        Sides = Colors(file["sides"]);
        WallBands = Colors(file["wall"]);
        WallCap = file["wallCap"].Color();
        Shade = file["shade"].Color();
        dressing = new Lazy<Dressing>(() => ReadDressing(file));
    }

    public string Name { get; }

    /// <summary>What a level can place, by name.</summary>
    public IReadOnlyDictionary<string, Prop> Props => dressing.Value.Props;

    internal Color[] SkyGradient { get; }

    internal Cloud[] Clouds { get; }

    internal Material Floor { get; }

    internal Color Rim { get; }

    /// <summary>The slab's steps, from the top down.</summary>
    internal Color[] Sides { get; }

    /// <summary>The stripes of a wall, from the floor up.</summary>
    internal Color[] WallBands { get; }

    internal Color WallCap { get; }

    /// <summary>The soft shade where something meets the floor.</summary>
    internal Color Shade { get; }

    /// <summary>Repeated along the rim.</summary>
    internal Mesh Trim => dressing.Value.Trim;

    /// <summary>Things that hang in the air round the slab.</summary>
    internal Mesh[] Floaters => dressing.Value.Floaters;

    /// <summary>Small things that drift about below the slab.</summary>
    internal EffectLayer[] Life => dressing.Value.Life;

    private static Color[] Colors(ContentNode list) =>
        list.Items() is [_, ..] items
            ? [.. items.Select(item => item.Color())]
            : throw list.Problem("expected a colour");

    private static Cloud ReadCloud(ContentNode cloud) =>
        new(
            ContentFolder.Art(cloud.Allow("picture", "at", "scale", "speed", "tint")["picture"].Text()),
            cloud["at"].Vector2(),
            cloud["scale"].Number(),
            cloud["speed"].Number(),
            cloud["tint"].Color()
        );

    private static Dressing ReadDressing(ContentNode file)
    {
        var models = ModelReader.ReadAll(file["props"]);
        return new Dressing(
            models.ToDictionary(model => model.Key, model => new Prop(model.Value)),
            ModelReader.Read(file["trim"], models),
            file.Each("floaters", floater => ModelReader.Read(floater, models).WithFillLight()),
            EffectLayer.ReadAll(file["life"])
        );
    }

    private sealed record Dressing(Dictionary<string, Prop> Props, Mesh Trim, Mesh[] Floaters, EffectLayer[] Life);
}
