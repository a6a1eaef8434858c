using Dashline.Content.Files;
using Dashline.Content.Scenery;
using Dashline.Content.Shapes;

namespace Dashline.Content.Bonus;

/// <summary>Places the models of content/models/bonus.json.</summary>
internal static class StageProps
{
    private static readonly Lazy<Dictionary<string, Mesh>> models = new(() =>
        ModelReader
            .ReadAll(ContentFolder.ReadJson("models/bonus.json"))
            .ToDictionary(model => model.Key, model => model.Value.WithFillLight())
    );

    public static IReadOnlyDictionary<string, Mesh> Models => models.Value;

    /// <summary>What the fight stands on and in. The shadows are fitted round it.</summary>
    public static SceneObject AddSet(this SceneObject parent, string model) =>
        parent.AddModel(model, Vector3.Zero, Material.Matte, ShadowCasting.Still);

    /// <summary>Something too far off to cast a shadow.</summary>
    public static SceneObject AddBackdrop(this SceneObject parent, string model, Vector3 at = default) =>
        parent.AddModel(model, at, Material.Matte, ShadowCasting.None);

    public static SceneObject AddModel(
        this SceneObject parent,
        string model,
        Vector3 at,
        Material material,
        ShadowCasting shadow
    )
    {
        var placed = new SceneObject(model, parent) { LocalPosition = at };
        placed.Add(new MeshView(Models[model], material) { Shadow = shadow });
        return placed;
    }
}
